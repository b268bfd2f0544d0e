/*
 * Builds four free-standing models for a shop floor: a trolley stacked with gifts, a gown on a
 * stand, a drone lifting a parcel and a cut gem under glass. The public methods share no mutable
 * state and can run in any order; each adds its shapes to the builder it receives, whose origin is
 * the middle of the piece at floor level. Placement calls such as Up, At and Turn give a new
 * frame, and most shapes hand back the frame they were drawn in, so a chained call measures from
 * there. LitPlinth supplies the stand for three of them, and Brilliant cuts the gem.
 */
using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The showpieces of the Shopping studio's four rooms.</summary>
internal static class ShoppingShowpieces
{
    private static readonly AreaTheme Theme = AreaTheme.Shopping;

    public static void GiftTrolley(MeshBuilder floor)
    {
        const float length = 1.14f, width = 0.9f, height = 0.56f;
        foreach (var corner in floor.Corners(0.9f, 0.7f))
        {
            // Extrude centres its depth on the frame, so the hub goes forward by 0.045, half the
            // wheel's 0.09. Raising the wheel by its own radius, 0.13, rests it on the floor.
            corner.Up(0.13f).Extrude(Outline.Polygon(10, 0.13f), 0.09f, Slate).Forward(0.045f).Dot(0.06f, Gold);
            corner.Up(0.2f).Box(0.06f, 0.3f, 0.06f, Gold);
        }

        floor.Up(0.24f).Box(1.02f, 0.05f, 0.76f, Gold);
        var basket = floor.At(0.04f, 0.5f, 0).Box(length, 0.06f, width, Gold, bevel: 0.02f);
        foreach (var (i, side) in basket.Around(4).Index())
        {
            // Even sides face along the depth, so they are 1.14 long and stand 0.45 out; odd ones
            // are 0.9 long and stand 0.57 out. Swapping the pairs would leave the corners open.
            var (span, reach) = i % 2 == 0 ? (length, width / 2) : (width, length / 2);
            var mesh = side.Forward(reach - 0.03f).Tilt(7);
            Array.ForEach(mesh.Row(i % 2 == 0 ? 6 : 5, 0.2f), wire => wire.Box(0.04f, height, 0.04f, Gold));
            mesh.Up(height / 2).Box(span, 0.04f, 0.045f, Gold).Up(height / 2)
                .Box(span + 0.14f, 0.08f, 0.08f, Gold, bevel: 0.025f);
        }

        // Both bars start at the basket's top rim, y = height, and end at x -0.7, y 0.86. The
        // handle below runs through those same two points and overhangs each by 0.08, so move them
        // together.
        Array.ForEach([-0.42f, 0.42f], z => basket.Tube([new(-0.58f, height, z), new(-0.7f, 0.86f, z)], 0.035f, Gold));
        basket.Rod(new(-0.7f, 0.86f, -0.5f), new(-0.7f, 0.86f, 0.5f), 0.06f, Theme.Accent);
        (Vector3 Place, float Side, float Turn, Colour Paper)[] gifts =
        [
            (new(-0.14f, 0.06f, 0), 0.76f, 0, Theme.Second), (new(0.38f, 0.4f, 0.18f), 0.38f, 20, Confetti[5]),
            (new(-0.1f, 0.7f, -0.02f), 0.6f, 22, Theme.Accent), (new(-0.04f, 1.2f, 0), 0.44f, -12, Confetti[3]),
            (new(0.4f, 0.52f, -0.22f), 0.34f, -15, Green), (new(-0.08f, 1.57f, 0), 0.32f, 25, Red),
        ];
        // Places are measured from the basket's underside. The middle column sinks each gift a
        // little into the one below: the first reaches 0.06 + 0.76 = 0.82 and the next starts at
        // 0.7. List order also picks the ribbon, cream for even places and gold for odd.
        foreach (var (i, (place, side, turn, paper)) in gifts.Index())
        {
            Goods.Gift(basket.At(place).Turn(turn), side, paper, i % 2 == 0 ? Cream : Gold);
        }

        // Shares the x of the top gift, -0.08, and its turn of 25, and sits just above its top at
        // 1.57 + 0.32 = 1.89. Restacking the gifts means moving this too.
        basket.At(-0.08f, 1.91f, 0).Turn(25).Bow(0.6f, Gold);
        basket.At(0.1f, 0.3f, 0.52f).Extrude(Outline.Star(0.27f, 10, 0.8f), 0.04f, Red).Forward(0.02f).Discount(0.26f, Cream);
        basket.At(0.46f, 1.4f, 0.1f).Twinkle(0.14f);
        basket.At(-0.5f, 1.66f, 0.1f).Twinkle(0.1f);
    }

    /// <summary>
    /// Works upwards from the plinth: three overlapping flounces, then the waist, from which the
    /// bodice, arms, head and hat are measured. Moving the waist carries all of those, but not the
    /// skirt.
    /// </summary>
    public static void BallGown(MeshBuilder floor)
    {
        Colour silk = 0x5A55E0, porcelain = 0xFFEEDD;
        var stage = LitPlinth(floor, Cream, Gold).Turn(25);
        (float Hem, float Height, float Radius)[] flounces = [(0, 0.52f, 0.62f), (0.32f, 0.48f, 0.54f), (0.62f, 0.42f, 0.42f)];
        foreach (var (i, (hem, height, radius)) in flounces.Index())
        {
            var colour = silk.Lighter(i * 0.16f);
            // Gives a point of the skirt for a fraction of the way round and up. The cosine makes
            // twelve folds, so 24 steps land on ridge and groove in turn: 0.657 and 0.583 for the
            // lowest hem. Twelve steps would hit just the ridges and lose the folds.
            Vector3 Fold(float round, float up)
            {
                // Squaring the height keeps the flare low down: halfway up, the cloth has drawn in
                // by a quarter. The top flounce closes to 0.11 to hide inside the 0.14 waist; the
                // others stop at 0.55 of their radius, under the next flounce.
                var reach = float.Lerp(
                    radius * (1 + (0.06f * float.CosPi(round * 24))), i == 2 ? 0.11f : radius * 0.55f, up * up);
                return new(reach * float.SinPi(2 * round), up * height, reach * float.CosPi(2 * round));
            }

            stage.Up(hem).Surface(24, 3, Fold, Coat.Fade(colour.Lighter(0.25f), colour.Darker(0.1f)));
            // Twelve sequins match the twelve ridges, and 1.05 of the radius sets them close to
            // the ridge's 1.06.
            Array.ForEach(stage.Up(hem + 0.07f).Around(12, radius * 1.05f), sequin => sequin.Tilt(-8).Twinkle(0.055f));
        }

        var waist = stage.Up(1.02f).Cylinder(0.14f, 0.07f, Gold);
        waist.At(0, 0.03f, 0.15f).Bow(0.38f, Gold);
        // The flattening to 0.8 in depth lasts through this chain, neck included, and leaves waist
        // itself unscaled. Profile points are radius, then height; the skin starts at 0.36, where
        // the silk ends.
        waist.Scale(1, 1, 0.8f).Lathe([new(0.12f, 0.05f), new(0.21f, 0.28f), new(0.2f, 0.36f)], silk)
            .Lathe([new(0.19f, 0.36f), new(0.17f, 0.43f), new(0.06f, 0.49f), new(0.055f, 0.6f)], porcelain);
        waist.Up(0.47f).Tilt(18).Torus(0.11f, 0.025f, Gold);
        foreach (var side in waist.BothSides())
        {
            side.At(0.24f, 0.36f, 0).Sphere(0.11f, silk.Lighter(0.35f));
            side.Tube(
                [new(0.27f, 0.32f, 0), new(0.42f, 0.14f, 0), new(0.17f, 0.03f, 0.05f)], 0.048f, porcelain, endRadius: 0.036f);
        }

        // The sphere's lowest point is 0.76 - 0.21 = 0.55, just under the neck's top at 0.6, so no
        // gap shows.
        var head = waist.Up(0.76f).Sphere(0.21f, porcelain);
        head.Up(0.1f).Roll(-14).Tilt(-16).Lathe([new(0.4f, 0), new(0.2f, 0.06f), new(0.18f, 0.2f), new(0, 0.24f)], silk)
            .Up(0.05f).Cylinder(0.215f, 0.06f, Gold).At(-0.1f, 0.1f, 0.2f).Bow(0.3f, Cream);
    }

    public static void DeliveryDrone(MeshBuilder floor)
    {
        var pad = LitPlinth(floor, Slate, Theme.Main);
        // Draws a ringed H. The bar reaches 0.15 to either side and the uprights begin at 0.13, so
        // they join.
        var mark = pad.Turn(25).Lying().Trace(Outline.Polygon(20, 0.56f), 0.12f, Coat.Glow(Water))
            .Stripe(0.3f, 0.1f, Coat.Glow(Colour.White));
        Array.ForEach(mark.Row(2, 0.36f), upright => upright.Stripe(0.1f, 0.5f, Coat.Glow(Colour.White)));
        // The beam ends 1.43 above the pad, just inside the drone's belly at 1.62 - 0.22 = 1.40.
        pad.Up(0.03f).Frustum(0.5f, 0.26f, 1.4f, Coat.Glow(Water.WithAlpha(0.4f), Water.WithAlpha(0.04f)));
        var parcel = pad.Up(0.56f).Turn(15);
        var lid = Goods.Carton(parcel, 0.6f);
        parcel.At(0.16f, 0.15f, 0.255f).Sticker(Outline.Heart(0.18f), Red);
        // Corner frames point outwards, so negative x and z draw the cords in: from 0.22 and 0.18
        // off centre to 0.06 and 0.06, under the body.
        Array.ForEach(lid.Corners(0.44f, 0.36f), corner => corner.Tube([Vector3.Zero, new(-0.16f, 0.5f, -0.12f)], 0.016f, Slate));
        var body = pad.Up(1.62f).Turn(30).Tilt(-4).Ellipsoid(0.36f, 0.22f, 0.38f, Colour.White);
        body.Up(0.12f).Dome(0.26f, Theme.Main, height: 0.17f).Up(0.15f)
            .Cylinder(0.015f, 0.2f, Slate).Up(0.22f).Bead(0.05f, Coat.Glow(Red));
        var visor = body.At(0, -0.09f, 0.31f).Box(0.4f, 0.2f, 0.16f, Styling.Night, bevel: 0.06f).At(0, 0.1f, 0.08f);
        Array.ForEach(visor.Row(2, 0.16f), eye => eye.Dot(0.05f, Coat.Glow(0x7FF0FF)));
        // Motors hang off the body's frame and so share its turn and tilt; the arms run inwards
        // and down to meet it.
        foreach (var motor in body.Up(0.26f).Corners(0.8f, 0.64f))
        {
            motor.Tube([new(0, -0.06f, 0), new(-0.24f, -0.24f, -0.2f)], 0.045f, Slate)
                .Up(-0.12f).Cylinder(0.07f, 0.17f, Colour.White);
            motor.Up(0.04f).Detail(0.9f).Torus(0.205f, 0.035f, Theme.Main).Disc(0.19f, Colour.White.WithAlpha(0.4f));
            motor.Up(0.06f).Turn(30).Box(0.34f, 0.015f, 0.07f, Slate);
        }
    }

    public static void Diamond(MeshBuilder floor)
    {
        Colour velvet = 0x5B3AA8;
        var drum = LitPlinth(floor, Cream, Gold).Cylinder(0.5f, 0.5f, velvet);
        Array.ForEach(drum.Around(6, 0.54f), column => column.Cylinder(0.07f, 0.5f, Cream));
        // Columns stand 60 degrees apart, so a turn of 30 puts a crown midway between each pair.
        Array.ForEach(drum.Up(0.22f).Turn(30).Around(6, 0.5f), panel => panel.Sticker(Motifs.Crown(0.28f), Gold));
        var top = drum.Up(0.48f).Cylinder(0.73f, 0.12f, Gold, bevel: 0.04f).Up(0.12f);
        top.Up(0.01f).Disc(0.66f, velvet).Detail(0.8f).Frustum(0.26f, 0.14f, 0.14f, Gold);
        // The tip starts 0.06 above the top while its mount rises to 0.15, so the point is sunk in
        // the gold and the stone doesn't seem to float.
        Brilliant(top.Up(0.06f), 0.62f);
        var glass = Coat.Glow(Water.WithAlpha(0.34f), Water.Lighter(0.5f).WithAlpha(0.3f));
        // The glass rises straight to 0.82, then curves in to close at 0.82 + 0.68 = 1.50. The
        // finial starts at 1.47 to cover that point, and the stone's flat top, at about 1.00,
        // stays well inside.
        top.Lathe([new(0.68f, 0), .. Outline.Corner(new(0, 0.82f), 0.68f, 0, 90, 5)], glass);
        top.Up(1.47f).Frustum(0.2f, 0.08f, 0.08f, Gold).Up(0.16f).Sphere(0.11f, Gold);
        var air = top.Turn(30).Forward(0.58f);
        air.At(-0.3f, 0.98f, 0).Twinkle(0.19f);
        air.At(0.26f, 0.42f, 0).Twinkle(0.12f);
    }

    /// <summary>A cut stone on its point. Each facet has a light of its own, which shading alone would not give it.</summary>
    private static void Brilliant(MeshBuilder point, float radius)
    {
        const int facets = 8;
        Colour[] fire = [0x5CC8FA, 0xD9F8FF, 0x8FE0FF, 0x3FA3F0, 0xB8EEFF];
        var stone = point.Scale(radius);
        // Heights and reaches are in units of the stone's radius, since the frame is already
        // scaled. Step 8 comes back round to step 0, which closes the ring.
        Vector3 Rim(float step, float reach, float height) =>
            new(reach * float.SinPi(2 * step / facets), height, reach * float.CosPi(2 * step / facets));

        for (var i = 0; i < facets; i++)
        {
            // The upper ring is half a step off the girdle, so the crown is a zigzag of triangles.
            // Corners are ordered so that each facet's edges wind outwards; swapping two would
            // turn it to face inwards.
            var (left, right) = (Rim(i, 1, 1.1f), Rim(i + 1, 1, 1.1f));
            var (table, nextTable) = (Rim(i + 0.5f, 0.62f, 1.52f), Rim(i + 1.5f, 0.62f, 1.52f));
            // Neighbours differ in colour even where the ring closes: facet 7 takes colour 2 and
            // facet 0 takes colour 0. Six facets would put colour 0 on both sides of the join.
            stone.Triangle(right, left, Vector3.Zero, Coat.Glow(fire[i % 5], fire[3]));
            stone.Triangle(left, right, table, Coat.Glow(fire[(i + 2) % 5]));
            stone.Triangle(nextTable, table, right, Coat.Glow(fire[(i + 4) % 5].Lighter(0.3f)));
            stone.Triangle(table, nextTable, Vector3.UnitY * 1.52f, Coat.Glow(fire[4], Colour.White));
        }
    }

    /// <summary>A round stage with lamps in its edge. Returns its top.</summary>
    private static MeshBuilder LitPlinth(MeshBuilder floor, Colour top, Colour edge)
    {
        floor.Cylinder(0.73f, 0.18f, edge, bevel: 0.03f).Up(0.18f).Cylinder(0.68f, 0.06f, top);
        Array.ForEach(floor.Up(0.08f).Around(14, 0.725f), lamp => lamp.Dot(0.048f, Coat.Glow(Colour.White)));
        // The two discs, 0.18 and 0.06 thick, add up to this height. Callers build on it, so
        // change all three together.
        return floor.Up(0.24f);
    }
}
