/*
 * Furnishes a room that nobody has bought, in one of two states: Hidden for a room still being
 * decorated, Ready for one on offer. Both take their frame from the plan and hints of the coming
 * colours from the room's look, then place props at fixed spots on the floor. The helpers draw
 * from the builder they are given, so moving or turning that builder moves the whole prop. Many
 * calls return a place to build on, and the props are stacked by chaining them.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>What stands in a room before it is bought.</summary>
internal static class VacantRoom
{
    private static readonly Colour Sheet = 0xFAF8FF;
    private static readonly Colour Warning = 0xFF9838;

    /// <summary>Not on offer yet: under dust sheets, with the decorators in.</summary>
    public static void Hidden(MeshBuilder model, RoomPlan plan)
    {
        var (room, look) = (plan.Oriented(model), RoomLook.Of(plan.Id));
        var cloth = room.At(1.2f, 0.01f, -1.7f).Turn(6).Tile(3.7f, 2.6f, Sheet);
        foreach (var (i, splash) in cloth.At(0, 0, 0.75f).Row(4, 0.8f).Index())
        {
            // Odd splashes are pushed 0.25 forward and shrink from 0.3 to 0.18, which breaks up
            // the straight row.
            splash.Forward(i % 2 * 0.25f).Lying()
                .Sticker(Motifs.Softened(Outline.Star(0.3f - (i % 2 * 0.12f), waist: 0.55f)), look.Wall);
        }

        CoveredSofa(room.At(-1.95f, 0, -2.3f));
        Ladder(room.At(1.9f, 0, -2.1f).Turn(20));
        PaintTin(room.At(0.6f, 0, -1.9f), look.Wall);
        PaintTin(room.At(2.5f, 0, -0.7f), look.Accent);
        // Rooms with even ids get the saw and odd ones the pasting table, so that neighbouring ids
        // differ. Both methods must keep the same signature to fit the delegate.
        Action<MeshBuilder, RoomLook> workbench = plan.Id % 2 == 0 ? Sawbench : PastingTable;
        workbench(room.At(-1.7f, 0, 1), look);
        Barrier(plan.Door.In(room).Forward(-0.55f));
        foreach (var cone in (MeshBuilder[])[room.At(-0.9f, 0, 2.1f), room.At(2.2f, 0, 0.7f)])
        {
            // The band starts 0.3 up, where the cone's radius is about 0.141. At 0.15 it stays
            // just outside the cone and is not hidden by it.
            cone.Box(0.5f, 0.06f, 0.5f, Warning).Frustum(0.21f, 0.05f, 0.7f, Warning).Up(0.3f)
                .Frustum(0.15f, 0.115f, 0.16f, Cream);
        }
    }

    /// <summary>On offer: swept, with the boxes packed for moving in and a ribbon across the door.</summary>
    public static void Ready(MeshBuilder model, RoomPlan plan)
    {
        var (room, look) = (plan.Oriented(model), RoomLook.Of(plan.Id));
        room.Up(0.01f).Disc(1.9f, Coat.Glow(new Colour(1, 1, 0.85f, 0), new Colour(1, 1, 0.85f, 0.75f)));
        // The inner call draws the lower carton first and returns the place where the smaller one
        // goes.
        Goods.Carton(Goods.Carton(room.At(0.2f, 0, -2.55f), 1.3f).Turn(20), 0.9f);
        Goods.Carton(room.At(-2.5f, 0, -2.5f).Turn(-10), 0.95f);
        Goods.PottedShrub(Goods.Carton(room.At(-2.5f, 0, 2.2f).Turn(80), 1.05f), look.Accent);
        // Both ends lie at the height of the radius, so the roll rests on the floor.
        room.Capsule(new(-2.7f, 0.22f, -1.1f), new(-2.3f, 0.22f, 0.7f), 0.22f, look.Accent);

        var weight = Goods.Carton(room.At(2.4f, 0, -2.3f).Turn(15), 0.8f);
        foreach (var (i, balloon) in ((Vector3[])[new(-0.4f, 1.4f, 0.2f), new(0.35f, 1.55f, -0.1f), new(0, 2, -0.2f)]).Index())
        {
            // Cords start at the weight's own place and end at the balloon's centre, so one vector
            // sets both.
            weight.Detail(0.6f).Rod(Vector3.Zero, balloon, 0.012f, Cream);
            weight.At(balloon).Ellipsoid(0.3f, 0.36f, 0.3f, ConfettiAt(i));
        }

        var ribbon = plan.Door.In(room).At(0, 0.55f, -RoomPlan.WallThickness / 2);
        // Lowered by half its height, to centre the band on the knot.
        ribbon.Up(-0.07f).Box(RoomPlan.DoorWidth, 0.14f, 0.03f, Red);
        foreach (var loop in ribbon.BothSides())
        {
            loop.Extrude([new(0, 0), new(0.36f, -0.2f), new(0.36f, 0.22f)], 0.1f, Red.Lighter(0.12f));
        }
    }

    private static void CoveredSofa(MeshBuilder floor)
    {
        var sofa = floor.Detail(0.7f).RoundedBox(2.3f, 0.62f, 1.3f, Sheet, 0.2f);
        sofa.Forward(-0.45f).RoundedBox(2.2f, 1.15f, 0.5f, Sheet, 0.22f);
        // The arms stand 1.025 either side of the middle, overlapping the ends of the seat.
        Array.ForEach(sofa.Row(2, 2.05f), arm => arm.RoundedBox(0.46f, 0.88f, 1.36f, Sheet, 0.2f));
        Goods.Carton(sofa.At(0.2f, 0.6f, 0.2f).Turn(15), 0.6f);
    }

    private static void Sawbench(MeshBuilder floor, RoomLook look)
    {
        // Trestles gives the height of the tops; going up by the board's 0.1 then puts the tools
        // on its surface.
        var top = Trestles(floor).Box(0.7f, 0.1f, 2.9f, Wood.Lighter(0.2f)).Up(0.1f);
        var toolbox = top.Forward(0.7f).Turn(80).Box(0.8f, 0.34f, 0.42f, Red, bevel: 0.05f);
        toolbox.Up(0.34f).Detail(0.7f).Arc(0.16f, 0.035f, 0, 180, Steel);
        top.Forward(-0.6f).Detail(0.8f).Cylinder(0.36f, 0.04f, Gold).Dome(0.28f, Gold);
        foreach (var (i, plank) in floor.At(-0.9f, 0, 0).Stack(3, 0.13f).Index())
        {
            // The planks turn by -4, 0 and 4 degrees and take on 0, 0.3 and 0.6 of the floor's
            // colour, from the bottom up.
            plank.Turn((i * 4) - 4).Box(0.5f, 0.12f, 2.6f, Colour.Lerp(Wood, look.Floor, i * 0.3f));
        }
    }

    private static void PastingTable(MeshBuilder floor, RoomLook look)
    {
        // Goes up 0.01 more than the board's thickness, so the paper does not share a plane with
        // the wood.
        var top = Trestles(floor).Box(1.1f, 0.08f, 2.7f, Wood.Lighter(0.35f)).Up(0.09f);
        var paper = top.Forward(0.3f).Tile(0.8f, 2.1f, look.Wall);
        // Once laid flat, up runs along the paper, so stacking spreads the stars lengthwise.
        Array.ForEach(paper.Lying().Up(-0.7f).Stack(3, 0.6f), star => star.Sticker(Outline.Star(0.17f), Cream));
        foreach (var (i, roll) in top.At(0, 0.14f, -0.95f).Turn(90).Row(2, 0.32f).Index())
        {
            // The radius equals the 0.14 by which the row was raised, so the rolls touch the
            // table.
            roll.Detail(0.8f).Rod(new(0, 0, -0.42f), new(0, 0, 0.42f), 0.14f, i == 0 ? look.Wall : look.Accent);
        }
    }

    /// <summary>A pair, one behind the other; returns the place between their tops.</summary>
    private static MeshBuilder Trestles(MeshBuilder floor)
    {
        const float height = 0.8f;
        // Turned so that the row runs from back to front, under the length of the table top.
        foreach (var trestle in floor.Turn(90).Row(2, 1.8f))
        {
            trestle.Detail(0.6f).Legs(0.08f, 0.6f, height - 0.05f, Warning, splay: 0.16f);
            trestle.Up(height - 0.1f).Box(0.16f, 0.1f, 0.9f, Warning);
        }

        // Built from the unturned floor, so the caller's table top keeps the caller's facing.
        return floor.Up(height);
    }

    private static void Ladder(MeshBuilder ladder)
    {
        foreach (var half in (MeshBuilder[])[ladder, ladder.Turn(180)])
        {
            // Leaning 14 degrees over a length of 2.1 brings the top back by about 0.51 of the
            // 0.55, so the halves nearly meet under the cap at height 2.
            var leaning = half.Forward(0.55f).Tilt(-14);
            foreach (var rail in leaning.Row(2, 0.7f))
            {
                rail.Box(0.09f, 2.1f, 0.09f, Steel);
            }

            foreach (var rung in leaning.Up(0.4f).Stack(4, 0.42f))
            {
                rung.Box(0.7f, 0.06f, 0.14f, Steel);
            }
        }

        ladder.Up(2).Box(0.86f, 0.1f, 0.34f, Warning, bevel: 0.03f);
    }

    private static void PaintTin(MeshBuilder tin, Colour paint)
    {
        tin.Cylinder(0.27f, 0.48f, Steel).Up(0.49f).Disc(0.23f, paint);
        // The spill lies at 0.02, above the dust sheet at 0.01, so it shows on the sheet as well
        // as on bare floor.
        tin.At(0.3f, 0.02f, 0.35f).Scale(1.3f, 1, 0.9f).Disc(0.3f, paint);
    }

    private static void Barrier(MeshBuilder barrier)
    {
        foreach (var leg in barrier.Row(2, 1.3f))
        {
            leg.Box(0.1f, 1, 0.1f, Slate).Box(0.14f, 0.08f, 0.5f, Slate);
        }

        foreach (var (i, stripe) in barrier.At(0, 0.6f, 0.06f).Row(7, 0.24f).Index())
        {
            // With seven stripes, both ends get the warning colour.
            stripe.Box(0.24f, 0.32f, 0.06f, i % 2 == 0 ? Warning : Cream);
        }
    }
}
