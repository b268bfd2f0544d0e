/*
 * Draws one of four sound devices on a shelf, chosen by level and coloured by the area's theme.
 * Each builds a body, finds its front or top by stepping half its depth or its full height, and
 * puts flat, lit parts on that face. Nothing is kept between calls.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The voice software as sound gear: a speaker, a mixer, a boom box, a synthesiser.</summary>
internal static class VoiceChangers
{
    /// <summary>
    /// The order is the level order. Levels count from 1, so anything outside 1 to 4 fails on the
    /// array's bounds.
    /// </summary>
    private static readonly Ladder.Look[] Looks = [Speaker, Mixer, BoomBox, Synthesiser];

    public static void Draw(MeshBuilder shelf, AreaTheme theme, int level) => Looks[level - 1](shelf, theme);

    private static void Speaker(MeshBuilder shelf, AreaTheme theme)
    {
        var face = shelf.Box(0.24f, 0.24f, 0.18f, theme.Second, bevel: 0.04f).At(0, 0.12f, 0.09f);
        face.Sticker(theme.Plaque(0.17f), Slate).Dot(0.03f, theme.Pale);
        shelf.At(0.06f, 0.23f, 0).Cylinder(0.03f, 0.04f, theme.Main);
    }

    private static void Mixer(MeshBuilder shelf, AreaTheme theme)
    {
        shelf.Box(0.38f, 0.1f, 0.26f, Slate);
        var desk = shelf.Up(0.12f).Tilt(32).Box(0.42f, 0.07f, 0.32f, theme.Second, bevel: 0.025f).Up(0.07f);
        foreach (var (i, channel) in desk.Row(3, 0.12f).Index())
        {
            channel.Forward(0.04f).Lying().Stripe(0.025f, 0.16f, Styling.Night);
            // The sliders stand at 0.08, 0.04 and 0, a falling line within the groove, which spans
            // -0.04 to 0.12.
            channel.Forward(0.08f - (i * 0.04f)).Box(0.08f, 0.035f, 0.04f, Cream);
            channel.Forward(-0.1f).Cylinder(0.034f, 0.04f, Coat.Glow(ConfettiAt(i)));
        }

        shelf.At(0, 0.33f, -0.13f).Badge(theme, 0.17f, theme.Main);
    }

    private static void BoomBox(MeshBuilder shelf, AreaTheme theme)
    {
        var face = shelf.Box(0.48f, 0.32f, 0.2f, theme.Main, bevel: 0.04f).Forward(0.1f);
        foreach (var cone in face.Up(0.12f).Row(2, 0.23f))
        {
            cone.Sticker(theme.Plaque(0.2f), Cream).Dot(0.06f, Slate).Dot(0.028f, theme.Glow);
        }

        // Bars stand on their place while the strip is centred on it, hence the step down. The
        // tallest is 0.055, from -0.028 to 0.027, within the strip's 0.03 either way.
        face.Up(0.255f).Stripe(0.36f, 0.06f, Styling.Night).Up(-0.028f).Equaliser(theme, 7, 0.34f, 0.055f);
        shelf.Tube([new(-0.17f, 0.3f, 0), new(-0.14f, 0.43f, 0), new(0.14f, 0.43f, 0), new(0.17f, 0.3f, 0)], 0.022f, theme.Metal);
    }

    private static void Synthesiser(MeshBuilder shelf, AreaTheme theme)
    {
        var top = shelf.Box(0.49f, 0.1f, 0.38f, theme.Metal, bevel: 0.025f).Up(0.1f);
        var keys = top.Forward(0.1f).Box(0.42f, 0.025f, 0.15f, Colour.White).Up(0.025f);
        Array.ForEach(keys.Forward(-0.025f).Row(5, 0.075f), key => key.Lying().Stripe(0.035f, 0.09f, Styling.Night));
        var display = top.Forward(-0.1f).Box(0.44f, 0.33f, 0.1f, theme.Main, bevel: 0.03f);
        // The same step for a larger screen: bars of at most 0.2 start at -0.1, inside a half
        // height of 0.115.
        display.At(0, 0.18f, 0.05f).Stripe(0.36f, 0.23f, Coat.Glow(Styling.Night)).Up(-0.1f).Equaliser(theme, 6, 0.33f, 0.2f);
        display.Up(0.33f).Crest(theme, 0.34f);
        foreach (var side in top.BothSides())
        {
            // Tilted forward into a horn; the step of 0.09 reaches its mouth, where Lying turns
            // the lit disc to face outwards.
            side.At(0.17f, 0.06f, -0.04f).Tilt(65).Frustum(0.02f, 0.07f, 0.09f, theme.Second)
                .Up(0.09f).Lying().Dot(0.052f, theme.Glow);
        }
    }
}
