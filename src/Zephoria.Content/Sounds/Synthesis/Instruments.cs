/*
 * Defines the instruments that Effects and Music play, each as an attack, a release and a list of
 * overtones given as ratio, level and decay. Instrument.Sound fills a new array for each note, so
 * these shared instances can serve many tracks.
 */
namespace Zephoria.Content.Sounds.Synthesis;

internal static class Instruments
{
    public static readonly Instrument Bell =
        new(Attack: 0.004f, Release: 0.7f, new(1, 1, 0.45f), new(2, 0.25f, 0.25f), new(3, 0.08f, 0.15f), new(4.2f, 0.06f, 0.05f));

    public static readonly Instrument Chime =
        new(Attack: 0.003f, Release: 0.3f, new(1, 1, 0.13f), new(2, 0.15f, 0.08f), new(2.76f, 0.1f, 0.03f));

    /// <summary>
    /// Instrument.Sound leaves out overtones from 9000 hertz up, so the one at 9.9 is heard only in
    /// notes below about 909 hertz; a C6 goes without it.
    /// </summary>
    public static readonly Instrument Marimba =
        new(Attack: 0.003f, Release: 0.25f, new(1, 1, 0.16f), new(4, 0.22f, 0.035f), new(9.9f, 0.04f, 0.01f));

    public static readonly Instrument Woodblock =
        new(Attack: 0.001f, Release: 0.02f, new(1, 1, 0.012f), new(1.58f, 0.4f, 0.007f), new(2.6f, 0.2f, 0.004f));

    // The second sine lies a hair above the first: their beating is the shimmer.
    public static readonly Instrument Vibraphone =
        new(Attack: 0.006f, Release: 0.3f, new(1, 0.85f, 0.7f), new(1.005f, 0.15f, 0.9f), new(2, 0.1f, 0.3f), new(4, 0.1f, 0.1f));

    public static readonly Instrument Keys =
        new(Attack: 0.008f, Release: 0.25f, new(1, 1, 0.8f), new(2, 0.4f, 0.45f), new(3, 0.16f, 0.25f), new(5, 0.05f, 0.1f));

    public static readonly Instrument Flute =
        new(Attack: 0.07f, Release: 0.16f, new(1, 0.9f, 3), new(1.006f, 0.1f, 9), new(2, 0.2f, 2), new(3, 0.08f, 1.2f));

    public static readonly Instrument Reed =
        new(Attack: 0.02f, Release: 0.12f, new(1, 1, 0.8f), new(2, 0.25f, 0.6f), new(3, 0.3f, 0.35f), new(5, 0.08f, 0.2f));

    /// <summary>
    /// Attack equals Release, so when one chord follows another directly, the new one swells in
    /// exactly while the old one fades. The long decays keep it level through a bar.
    /// </summary>
    public static readonly Instrument Pad =
        new(Attack: 0.6f, Release: 0.6f, new(1, 1, 9), new(1.003f, 0.4f, 9), new(1.998f, 0.3f, 6), new(3.004f, 0.1f, 4));

    // Rich enough in overtones to be heard on a laptop's speakers.
    public static readonly Instrument Bass =
        new(Attack: 0.012f, Release: 0.1f, new(1, 1, 0.9f), new(2, 0.6f, 0.5f), new(3, 0.25f, 0.3f), new(4, 0.1f, 0.15f));
}
