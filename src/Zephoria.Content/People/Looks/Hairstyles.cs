/*
 * Lists haircuts as recipes: each takes a Hairdresser and chains the steps that build the hair.
 * The base comes first, Cap for fitted hair or Cloud for the two round styles, and then fringe,
 * lengths and tied parts as needed. The methods share one signature, so any of them can be passed
 * where a haircut is wanted.
 */
using Zephoria.Content.People.Modelling;

namespace Zephoria.Content.People.Looks;

internal static class Hairstyles
{
    public static void Crop(Hairdresser hair) => hair.Cap().Ears().ChoppyFringe().Layers();

    public static void Pixie(Hairdresser hair) => hair.Cap().Ears().SweptFringe().Wisps(112).Layers();

    public static void SideParting(Hairdresser hair) => hair.Cap().Ears().SweptFringe().Layers();

    public static void Slick(Hairdresser hair) => hair.Cap().Ears().Combed().Layers();

    public static void Quiff(Hairdresser hair) => hair.Cap().Ears().Combed().Quiff().Layers();

    public static void Spiky(Hairdresser hair) => hair.Cap().Ears().ChoppyFringe().Layers().Spikes();

    /// <summary>
    /// Differs from ShortCurls just in the size given to Cloud.
    /// </summary>
    public static void Afro(Hairdresser hair) => hair.Cloud(0.28f).Ears();

    public static void ShortCurls(Hairdresser hair) => hair.Cloud(0.13f).Ears();

    /// <summary>
    /// The styles with a Curtain leave out Ears, unlike the cropped ones. The first number sets the
    /// length, from 0.4 for a bob to 0.95 for the longest.
    /// </summary>
    public static void Bob(Hairdresser hair) => hair.Cap().StraightFringe().Curtain(0.42f, tuck: 0.2f, bluntness: 1);

    public static void SweptBob(Hairdresser hair) => hair.Cap().SweptFringe().Curtain(0.4f, tuck: 0.16f, bluntness: 0.8f);

    /// <summary>
    /// The one negative tuck: its ends go the opposite way from those of the other curtains.
    /// </summary>
    public static void ShoulderLength(Hairdresser hair) => hair.Cap().ChoppyFringe().Curtain(0.6f, tuck: -0.06f, bluntness: 0.4f);

    public static void LongStraight(Hairdresser hair) => hair.Cap().StraightFringe().Curtain(0.95f, tuck: 0.2f);

    public static void LongParted(Hairdresser hair) => hair.Cap().PartedFringe().Curtain(0.88f, tuck: 0.16f, wave: 0.02f);

    public static void LongWavy(Hairdresser hair) => hair.Cap().SweptFringe().Curtain(0.85f, tuck: 0.18f, wave: 0.065f);

    public static void LongCurls(Hairdresser hair) =>
        hair.Cap().PartedFringe().Curtain(0.8f, tuck: 0, wave: 0.1f, bluntness: 0.9f);

    public static void Braids(Hairdresser hair) => hair.Cap().PartedFringe().Braids(0.72f, Tones.Gold);

    public static void Plait(Hairdresser hair) => hair.Cap().Ears().PartedFringe().Layers().Plait(Tones.Pink);

    /// <summary>
    /// The ties have fixed colours and do not follow the figure's clothes.
    /// </summary>
    public static void TopBun(Hairdresser hair) => hair.Cap().Ears().PartedFringe().Layers().Bun(180, 18, 0.22f, Tones.Cream);

    /// <summary>
    /// Pairs are made by calling the step twice with the first angle negated. A new pair needs the
    /// other numbers equal in both calls, or the head turns out lopsided.
    /// </summary>
    public static void TwinBuns(Hairdresser hair) =>
        hair.Cap().ChoppyFringe().Wisps().Layers().Bun(112, 54, 0.19f, Tones.White).Bun(-112, 54, 0.19f, Tones.White);

    public static void Puffs(Hairdresser hair) => hair.Cap().Ears().Wisps(104).Puff(100, 48, 0.25f).Puff(-100, 48, 0.25f);

    public static void Ponytail(Hairdresser hair) => hair.Cap().Ears().SweptFringe().Layers().Tail(118, 34, 0.85f, Tones.Red);

    public static void SidePonytail(Hairdresser hair) =>
        hair.Cap().Ears().SweptFringe().Layers().Tail(100, 52, 0.85f, Tones.Gold);

    public static void Pigtails(Hairdresser hair) =>
        hair.Cap().Ears().ChoppyFringe().Layers().Tail(108, 72, 0.7f, Tones.Red).Tail(-108, 72, 0.7f, Tones.Red);
}
