/*
 * Lists who staffs each facade, pairing a Look with the method that models the tool. The two
 * halves have different targets: the look's trims and accessories take a Figure and run inside
 * AddTorso and AddHead, while the tool takes a bare MeshBuilder and has to be run separately,
 * since Figure does not know of it. Within a look, garments after the sleeves are trims and things
 * after Unseen are accessories. Each group is added from left to right, once the torso or the face
 * is in place.
 */
using static Zephoria.Content.People.Looks.Garments;
using static Zephoria.Content.People.Looks.Gear;
using static Zephoria.Content.People.Looks.Headwear;
using static Zephoria.Content.People.Looks.Tones;

namespace Zephoria.Content.People.Looks;

/// <summary>The staff, by facade id, each with the tool of their job. They are only ever seen in portraits.</summary>
internal static class WorkerLooks
{
    /// <summary>
    /// Must stay above All. Static fields are set in the order they are written, so below it the
    /// looks would be built with a null Bottom. One record can serve all of them because it is
    /// immutable.
    /// </summary>
    private static readonly Bottom Unseen = new(Cut.Trousers, Charcoal, Ink);

    /// <summary>
    /// The position stands for the facade id, from index 0 for the contract to 13 for the hanger,
    /// so moving an entry changes who works where. EyeHeight scales the half-height of the eye:
    /// 0.78 gives 0.078 instead of 0.1, and the brow sinks by the same 0.022. SleeveColour falls
    /// back to the top's colour; the last entry sets it apart, which gives an orange top with white
    /// sleeves.
    /// </summary>
    public static readonly (Look Look, Action<MeshBuilder> Tool)[] All =
    [
        (new(new(Light, BrownEyes, EyeHeight: 0.78f, HasLashes: false),
            new(BlackHair, Hairstyles.Slick),
            new(Navy, Sleeves.Long, Lapels(White), Tie(Red)),
            Unseen), JobTools.Contract),
        (new(new(Tan, GreenEyes, EyeHeight: 0.92f),
            new(BrownHair, Hairstyles.Ponytail),
            new(Teal, Sleeves.Long, Neckband(White, 0.09f), Whistle()),
            Unseen), JobTools.Stopwatch),
        (new(new(Fair, GreyEyes, EyeHeight: 0.8f, HasLashes: false),
            new(DarkHair, Hairstyles.SideParting),
            new(0xD8B078, Sleeves.Long, Lapels(White), Tie(Charcoal)),
            Unseen,
            Brimmed(Leather, Ink, brim: 0.7f), Moustache()), JobTools.Magnifier),
        (new(new(Fair, BlueEyes, HasFreckles: true),
            new(GingerHair, Hairstyles.ShortCurls),
            new(Yellow, Sleeves.Long, Jacket(Pink, White)),
            Unseen,
            PartyHat(Purple, Cyan), Hoops(Pink)), JobTools.Balloon),
        (new(new(WarmBrown, BrownEyes, EyeHeight: 0.9f),
            new(BlackHair, Hairstyles.SweptBob),
            new(Blue, Sleeves.Long, Lapels(White)),
            Unseen,
            Headphones(Steel, Charcoal, size: 0.75f), Boom(Charcoal)), JobTools.Telephone),
        (new(new(LightTan, HazelEyes, EyeHeight: 0.9f, HasLashes: false),
            new(BrownHair, Hairstyles.Spiky),
            new(Orange, Sleeves.Short, Bib(0x8791A8, Gold)),
            Unseen,
            Shades(Leather, Cyan)), JobTools.Spanner),
        (new(new(Fair, BlueEyes, EyeHeight: 0.84f, HasLashes: false),
            new(BlondHair, Hairstyles.Quiff),
            new(Pink, Sleeves.Long, Lapels(White), BowTie(Purple)),
            Unseen), JobTools.Megaphone),
        (new(new(Brown, HazelEyes, EyeHeight: 0.92f),
            new(DarkHair, Hairstyles.Pixie),
            new(Green, Sleeves.Short, Yoke(White), Neckband(White)),
            Unseen,
            Cap(Green, White)), JobTools.Trophy),
        (new(new(Tan, BrownEyes, EyeHeight: 0.8f, HasLashes: false),
            new(DarkHair, Hairstyles.SideParting),
            new(White, Sleeves.Long, Buttons(Charcoal), Scarf(Purple)),
            Unseen,
            ChefsHat(), Moustache()), JobTools.Ladle),
        (new(new(DeepBrown, BrownEyes, EyeHeight: 0.92f),
            new(BlackHair, Hairstyles.TopBun),
            new(Orange, Sleeves.Long, Lapels(White)),
            Unseen,
            Hoops(Gold)), JobTools.PriceTag),
        (new(new(Pale, GreenEyes, EyeHeight: 0.94f),
            new(Lilac, Hairstyles.ShoulderLength),
            new(Pink, Sleeves.Long, Scarf(Cream)),
            Unseen,
            Beret(Pink)), JobTools.StarWand),
        (new(new(Olive, BrownEyes, EyeHeight: 0.86f, HasLashes: false),
            new(DarkHair, Hairstyles.Crop),
            new(0x2E8F6B, Sleeves.Long, Hood(White)),
            Unseen,
            Beanie(Green), Glasses(Ink, squareness: 1)), JobTools.PixelHeart),
        (new(new(Light, HazelEyes),
            new(BrownHair, Hairstyles.Plait),
            new(Cream, Sleeves.Short, Bib(Purple, Gold)),
            Unseen,
            Bandana(0xFFB52E)), JobTools.Cupcake),
        (new(new(DarkBrown, BrownEyes, EyeHeight: 0.8f, HasLashes: false),
            new(SilverHair, Hairstyles.Slick),
            new(Orange, Sleeves.Long, Lapels(White), BowTie(Navy)) { SleeveColour = White },
            Unseen,
            Glasses(Gold)), JobTools.Hanger),
    ];
}
