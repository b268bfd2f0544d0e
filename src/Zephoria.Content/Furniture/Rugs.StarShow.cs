using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    private static readonly Colour NightSky = 0x23265E;

    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] StarShowRooms =>
    [
        [SignMat, RedCarpet, StarCarpet, SpotlitStage],
        [SignMat, RecordRug, PianoRug, SheetMusicRug],
        [.. Enumerable.Range(1, 4).Select(DanceFloor)],
        [SignMat, CrescentRug, MoonPhaseRug, MoonlitRug],
    ];

    /// <summary>
    /// A runner laid for a first walk on stage, gold at its edges, with the room's sign along it. It runs across the view, so
    /// that it shows its whole length.
    /// </summary>
    private static void RedCarpet(MeshBuilder floor, AreaTheme theme)
    {
        var runner = Lay(floor.Turn(45), Oblong(2.3f, 1.16f, 0.05f), theme.Metal).Layer(Oblong(2.18f, 1.04f, 0.04f), theme.Main);
        runner.Layer(Oblong(2.04f, 0.9f, 0.03f), Coat.Fade(theme.Main.Darker(0.15f), theme.Main.Lighter(0.1f)));
        foreach (var end in (float[])[-1.2f, 1.2f])
        {
            var fringe = runner.At(end, -0.455f, 0).Stack(8, 0.13f);
            Array.ForEach(fringe, tassel => tassel.Layer(Oblong(0.14f, 0.06f, 0.02f), theme.Metal));
        }

        foreach (var (i, place) in runner.Row(3, 0.66f).Index())
        {
            place.Layer(theme.Motif(0.58f), Cream).Layer(theme.Motif(0.4f), i == 1 ? theme.Accent : theme.Second);
        }
    }

    /// <summary>A round carpet of stars on the walk to fame: a great star bordered in gold, smaller ones in its gaps.</summary>
    private static void StarCarpet(MeshBuilder floor, AreaTheme theme)
    {
        var carpet = Lay(floor.Turn(45), Circle(1.52f), theme.Metal).Layer(Circle(1.42f), theme.Second.Darker(0.2f));
        Array.ForEach(carpet.Dial(20, 1.33f), dot => dot.Layer(Outline.Polygon(6, 0.035f), Cream));
        carpet.Layer(Outline.Star(1.24f), Cream).Layer(Outline.Star(1.08f), theme.Main).Layer(Outline.Star(0.55f), theme.Metal)
            .Layer(Outline.Star(0.34f), Cream);
        Array.ForEach(carpet.Roll(36).Dial(5, 1.0f), gap => gap.Layer(Outline.Star(0.2f), theme.Accent.Lighter(0.3f)));
    }

    /// <summary>The stage of the last level: a round floor in lit bulbs, rays of colour, and the room's sign alight.</summary>
    private static void SpotlitStage(MeshBuilder floor, AreaTheme theme)
    {
        var stage = Lay(floor.Turn(45), Scalloped(16, 1.69f), theme.Metal).Layer(Circle(1.46f), theme.Second)
            .Layer(Circle(1.38f), Cream);
        Array.ForEach(stage.Dial(16, 1.56f), bulb => bulb.Layer(Outline.Polygon(8, 0.085f), Coat.Glow(Colour.White)));
        foreach (var (i, ray) in stage.Dial(10, 0).Index())
        {
            ray.Layer(Sector(1.31f, 36), Coat.Glow((i % 2 == 0 ? theme.Main : theme.Accent).Lighter(0.15f)));
        }

        stage.Forward(LayerGap).Layer(theme.Motif(1.7f), Coat.Glow(Colour.White))
            .Layer(theme.Motif(1.36f), Coat.Glow(Gold, theme.Light)).Layer(theme.Motif(0.6f), theme.Main);
    }

    /// <summary>A record to stand on: grooves that catch the light, and a label with the room's sign.</summary>
    private static void RecordRug(MeshBuilder floor, AreaTheme theme)
    {
        var record = Lay(floor.Turn(45), Circle(1.28f), Styling.Night).Layer(Circle(1.2f), Styling.Night.Lighter(0.08f));
        foreach (var side in (float[])[40, 220])
        {
            record.Roll(side).Layer(Sector(1.16f, 36), Styling.Night.Lighter(0.25f));
        }

        foreach (var radius in (float[])[1.02f, 0.82f])
        {
            record.Trace(Circle(radius), 0.03f, Slate);
        }

        var label = record.Forward(LayerGap).Layer(Circle(0.56f), theme.Main).Layer(Circle(0.5f), theme.Second);
        label.At(-0.05f, 0.04f, 0).Layer(theme.Motif(0.66f), Cream);
        label.Layer(Outline.Polygon(8, 0.05f), Styling.Night);
    }

    /// <summary>A keyboard of the room's own, its keys in groups of two and three, the name board lit with notes.</summary>
    private static void PianoRug(MeshBuilder floor, AreaTheme theme)
    {
        const int whiteKeys = 12;
        const float key = 0.2f;
        var piano = Lay(floor.Turn(45), Oblong(2.62f, 1.3f, 0.12f), Styling.Night).Layer(Oblong(2.5f, 1.18f, 0.08f), theme.Main);
        var keys = piano.Up(-0.14f);
        foreach (var white in keys.Row(whiteKeys, key))
        {
            white.Layer(Oblong(key - 0.03f, 0.8f, 0.03f), Cream);
        }

        foreach (var (i, gap) in keys.At(key / 2, 0.15f, 0).Row(whiteKeys - 1, key).Index())
        {
            if (i % 7 is not 2 and not 6)
            {
                gap.Forward(LayerGap).Layer(Oblong(0.11f, 0.46f, 0.02f), Styling.Night);
            }
        }

        var board = piano.Up(0.44f).Layer(Oblong(2.3f, 0.2f, 0.06f), theme.Second);
        foreach (var (i, note) in board.Row(5, 0.42f).Index())
        {
            note.Up(i % 2 * 0.03f).Layer(theme.Motif(0.17f), i == 2 ? theme.Accent : Cream);
        }
    }

    /// <summary>A round of sheet music: a stave across it with the room's notes, and a rim of lit bulbs.</summary>
    private static void SheetMusicRug(MeshBuilder floor, AreaTheme theme)
    {
        var rug = Lay(floor.Turn(45), Circle(1.68f), theme.Second).Layer(Circle(1.46f), Cream)
            .Layer(Circle(1.4f), Coat.Fade(theme.Main, theme.Main.Lighter(0.25f)));
        Array.ForEach(rug.Dial(18, 1.57f), bulb => bulb.Layer(Outline.Polygon(8, 0.07f), Coat.Glow(theme.Light)));
        var stave = rug.Up(-0.1f);
        foreach (var line in stave.At(0, -0.3f, 0).Stack(5, 0.15f))
        {
            line.Stripe(2.5f, 0.025f, Cream);
        }

        stave.At(-1.08f, 0, 0).Stripe(0.04f, 0.62f, Cream);
        float[] heights = [-0.22f, 0.08f, -0.08f, 0.3f, 0.15f];
        foreach (var (i, note) in stave.At(0.14f, 0, 0).Row(5, 0.44f).Index())
        {
            note.Up(heights[i] + 0.2f).Forward(0.012f).Layer(theme.Motif(0.56f), Coat.Glow(theme.Bright(i + 1).Lighter(0.2f)));
        }

        rug.Up(0.9f).Layer(Oblong(0.7f, 0.18f, 0.09f), theme.Second).Layer(theme.Motif(0.2f), Cream);
    }

    /// <summary>A little night sky: the room's moon in gold among small stars, in a gold rim.</summary>
    private static void CrescentRug(MeshBuilder floor, AreaTheme theme)
    {
        var sky = Lay(floor.Turn(45), Circle(1.28f), theme.Second).Layer(Circle(1.2f), NightSky)
            .Layer(Circle(1.04f), Coat.Fade(NightSky, theme.Main.Darker(0.3f)));
        sky.At(-0.12f, 0, 0).Layer(theme.Motif(1.5f), theme.Second).Layer(theme.Motif(1.2f), theme.Second.Lighter(0.45f));
        (float X, float Y, float Size)[] stars =
            [(0.55f, 0.45f, 0.16f), (0.7f, -0.1f, 0.1f), (0.4f, -0.6f, 0.13f), (0.1f, 0.8f, 0.09f)];
        foreach (var (x, y, size) in stars)
        {
            sky.At(x, y, 0).Layer(Outline.Star(size, points: 4, waist: 0.35f), theme.Accent.Lighter(0.4f));
        }
    }

    /// <summary>The moon's phases round a deep blue rug, from new to full and back, its crescent in the middle.</summary>
    private static void MoonPhaseRug(MeshBuilder floor, AreaTheme theme)
    {
        const float phase = 0.17f;
        var rug = Lay(floor.Turn(45), Scalloped(12, 1.52f), theme.Pale).Layer(Circle(1.34f), theme.Second)
            .Layer(Circle(1.28f), NightSky);
        foreach (var (i, place) in rug.Dial(8, 1.02f).Index())
        {
            var moon = place.Roll(-360f * i / 8).Layer(Circle(phase), theme.Main.Darker(0.35f));
            var lit = theme.Second.Lighter(0.4f);
            _ = (i % 4) switch
            {
                0 => moon.Layer(Circle(phase), lit),
                1 => moon.Roll(90).Layer(Sector(phase, 180), lit),
                2 => moon.Layer(Motifs.Moon(phase * 2), lit),
                _ => moon.Layer(Circle(phase * 0.3f), Slate),
            };
        }

        rug.Layer(Circle(0.62f), theme.Main.Darker(0.2f)).At(-0.06f, 0, 0).Layer(theme.Motif(1.04f), theme.Second)
            .Layer(theme.Motif(0.8f), theme.Second.Lighter(0.4f));
    }

    /// <summary>The full moon alight over a starry sky, in a rim of clouds and bulbs.</summary>
    private static void MoonlitRug(MeshBuilder floor, AreaTheme theme)
    {
        var rug = Lay(floor.Turn(45), Scalloped(14, 1.69f), theme.Pale).Layer(Circle(1.44f), theme.Second)
            .Layer(Circle(1.38f), Coat.Fade(NightSky, theme.Main.Darker(0.25f)));
        Array.ForEach(rug.Dial(14, 1.57f), bulb => bulb.Layer(Outline.Polygon(8, 0.07f), Coat.Glow(theme.Light)));
        foreach (var (i, place) in rug.Roll(20).Dial(9, 1.06f).Index())
        {
            place.Up(i % 3 * 0.1f).Layer(Outline.Star(0.1f + (i % 2 * 0.06f), points: 4, waist: 0.32f), Coat.Glow(0xFFFBE0));
        }

        var moon = rug.Layer(Circle(0.68f), Coat.Glow(theme.Second, theme.Second.Lighter(0.6f)));
        (float X, float Y, float Radius)[] craters = [(-0.22f, 0.18f, 0.14f), (0.24f, -0.1f, 0.1f), (0.02f, -0.34f, 0.08f)];
        foreach (var (x, y, radius) in craters)
        {
            moon.At(x, y, 0).Layer(Circle(radius), Coat.Glow(theme.Second.Lighter(0.25f)));
        }

        moon.At(0.3f, 0.3f, 0).Layer(theme.Motif(0.3f), Coat.Glow(Colour.White));
    }
}
