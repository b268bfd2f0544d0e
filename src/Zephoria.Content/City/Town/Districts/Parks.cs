/*
 * Lays out a park round a pond and a sports ground, and draws the pond that Countryside also uses.
 * Flat shapes are stacked by layer number, so rings and lines come from a smaller shape laid over
 * a larger one, not from outlines. Rim gives the one wavy circle behind each round shape; Blob
 * scales it into a surface and Pond sets plants and ducks by it, so that they follow the same
 * shore.
 */
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Districts;

internal static class Parks
{
    /// <summary>A pond inside a looping path, between a playground and a bandstand.</summary>
    public static void PondPark(TownBuilder town, Patch area)
    {
        var (middle, pond) = (new Vector2(area.Centre.X + 2, area.Centre.Z - 1), new Vector2(8, 5.6f));
        var (playground, bandstand) = (
            new Vector2(area.Min.X + 6, area.Max.Y - 5), new Vector2(area.Max.X - 4.5f, area.Max.Y - 5));
        // Both paths are 2.2 wide and cross at the pond's middle; the lawn and water laid later
        // hide the crossing.
        Patch[] paths =
        [
            Patch.Between(area.Min.X, middle.Y - 1.1f, area.Max.X, middle.Y + 1.1f),
            Patch.Between(middle.X - 1.1f, area.Min.Y, middle.X + 1.1f, area.Max.Y),
        ];
        town.Turf(area);
        Array.ForEach(paths, path => town.Lay(path, 3, Gravel));
        // Gravel reaches 4.2 beyond the pond and the lawn on the next layer covers all but the
        // outer 2.2, which leaves a loop as wide as the paths.
        Blob(town, middle, pond + new Vector2(4.2f), 3, Gravel);
        Blob(town, middle, pond + new Vector2(2), 4, Lawn);
        Pond(town, middle, pond);
        town.Put(Sights.Playground, playground.X, playground.Y);
        town.Put(Sights.Bandstand, bandstand.X, bandstand.Y);
        town.Put(StreetFurniture.Bench, area.Min.X + 6, middle.Y - 1.7f);
        town.Put(StreetFurniture.Bench, area.Max.X - 4, middle.Y - 1.7f);
        town.Scatter(Plants.Trees, area.Grown(-0.6f), 4.8f, spot => IsFree(spot, margin: 1.2f));
        town.Scatter(Plants.Undergrowth, area.Grown(-0.6f), 3.6f, spot => IsFree(spot, margin: 0.8f));

        bool IsFree(Vector2 spot, float margin) =>
            ((spot - middle) / (pond + new Vector2(4.6f + margin))).Length() > 1
            && Vector2.Distance(spot, playground) > 5 + margin
            && Vector2.Distance(spot, bandstand) > 3.6f + margin
            && !paths.Any(path => Neighbourhoods.Covers(path.Grown(margin + 0.4f), spot));
    }

    /// <summary>Water with a stony bank, lilies and ducks. It takes layers 5 to 8.</summary>
    public static void Pond(TownBuilder town, Vector2 middle, Vector2 radii)
    {
        // Each layer is smaller than the one below, which leaves a rim of kerb and then one of
        // paler water. Both radii must be over 1.1 for the innermost to exist.
        Blob(town, middle, radii + new Vector2(0.5f), 5, Kerb);
        Blob(town, middle, radii, 6, 0x93E0F7);
        Blob(town, middle, radii - new Vector2(1.1f), 7, 0x6CCDF3);
        for (var i = 0; i < 9; i++)
        {
            // Steps of 0.382 of a turn spread things round the pond while the distance grows from
            // 0.3 to 0.78 of the radius, so nothing reaches the bank. Steps 0, 3 and 6 are ducks
            // and the other six are lilies.
            var afloat = middle + (Rim(i * 0.382f) * radii * (0.3f + (i * 0.06f)));
            var bank = middle + (Rim(i * 0.27f) * (radii + Vector2.One));
            town.Plant(i % 3 == 0 ? Plants.Rocks : Plants.Undergrowth, bank.X, bank.Y);
            if (i % 3 == 0)
            {
                town.Plant([Seaside.Duck], afloat.X, afloat.Y);
            }
            else
            {
                town.Ground(afloat.X, afloat.Y, 8).Detail(0.5f).Disc(0.5f, Green).At(0.1f, 0, 0.1f).Dome(0.17f, ConfettiAt(0));
            }
        }
    }

    /// <summary>
    /// The pitch has a fixed size and sits 2 north of the centre, which leaves room for benches to
    /// the south. With its surround it takes 27 by 20, whatever the area.
    /// </summary>
    public static void SportsGround(TownBuilder town, Patch area)
    {
        const float line = 0.2f;
        var pitch = Patch.Around(area.Centre + new Vector3(0, 0, 2), 22, 15);
        town.Turf(area);
        town.Ground(pitch, 3).Detail(0.6f).Slab(pitch.Size.X + 5, 0.004f, pitch.Size.Y + 5, 0xF0A184, corner: 3);
        // The stripes on layer 6 cover all but the outer 0.2 of this cream sheet, and that edge is
        // the boundary line.
        town.Lay(pitch.Grown(line), 5, Cream);
        foreach (var (i, stripe) in TownBuilder.Cells(pitch, 2.2f, pitch.Size.Y).Index())
        {
            town.Lay(stripe, 6, Green.Lighter(0.1f + (i % 2 * 0.1f)));
        }

        town.Ground(pitch, 7).Tile(line, pitch.Size.Y, Cream).Ring(2.4f, 2.4f + line, Cream)
            .At(3, 0.35f, 1.5f).Detail(0.7f).Sphere(0.35f, Cream);
        town.Put(Sights.Goal, pitch.Min.X, pitch.Centre.Z, heading: 90);
        town.Put(Sights.Goal, pitch.Max.X, pitch.Centre.Z, heading: -90);
        // The row serves only to work out four places 4 apart; 3.3 from the pitch puts them 0.8
        // beyond the surround.
        foreach (var seat in town.Ground(pitch.Centre.X, pitch.Min.Y - 3.3f).Row(4, 4))
        {
            town.Put(StreetFurniture.Bench, seat.Origin.X, seat.Origin.Z);
        }

        town.Scatter(Plants.Trees, area with { Max = new(area.Max.X, area.Min.Y + 4) }, 4.4f);
        town.Scatter(Plants.Undergrowth, area with { Min = new(area.Min.X, area.Max.Y - 2.4f) }, 3);
    }

    /// <summary>A point on a circle that has been pushed a little out of shape.</summary>
    private static Vector2 Rim(float turns)
    {
        // The waves repeat a whole number of times in a turn, so the outline closes. They keep the
        // radius between 0.88 and 1.12; at 0 turns the point is (1.04, 0).
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(cos, sin) * (1 + (0.08f * float.SinPi(6 * turns)) + (0.04f * float.CosPi(4 * turns)));
    }

    private static void Blob(TownBuilder town, Vector2 middle, Vector2 radii, int layer, Colour colour)
    {
        const int corners = 40;
        // The shape is drawn upright and then tipped flat, which reverses its Y. Negating Y first
        // makes the outline agree with the spots that Pond takes straight from Rim.
        var outline = Enumerable.Range(0, corners).Select(i => Rim((float)i / corners) * radii * new Vector2(1, -1));
        town.Ground(middle.X, middle.Y, layer).Tilt(-90).Shape([.. outline], colour);
    }
}
