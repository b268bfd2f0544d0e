/*
 * Describes passers-by and dancers purely as data; no mesh is made here. A Figure later reads each
 * Look: AddHead uses the face and runs the accessories, AddHair calls the hairdresser's style,
 * AddTorso runs the trims, and AddLegs and AddFeet share the Bottom. Calls such as Lapels(White)
 * run once, when the arrays are first filled, and yield delegates that run again for each figure
 * modelled from the look. The looks are therefore shared, and a variant is made as a copy using
 * "with", as MixedFigure does for the skin.
 */
using static Zephoria.Content.People.Looks.Garments;
using static Zephoria.Content.People.Looks.Gear;
using static Zephoria.Content.People.Looks.Headwear;
using static Zephoria.Content.People.Looks.Tones;

namespace Zephoria.Content.People.Looks;

/// <summary>The people in the streets and on the stages.</summary>
internal static class TownLooks
{
    /// <summary>
    /// The order matters at the front: MixedFigure takes the first four and swaps their parts
    /// freely, showing the first to begin with. Trims travel with the torso but accessories travel
    /// with the head, so a cap on one of those four would end up over the hair of the others. None
    /// of the four has an accessory.
    /// </summary>
    public static readonly Look[] Pedestrians =
    [
        new(new(Light, BrownEyes, HasLashes: false),
            new(BrownHair, Hairstyles.SideParting),
            new(Navy, Sleeves.Long, Lapels(White)),
            new(Cut.Trousers, Navy, Leather)),
        new(new(Brown, BrownEyes),
            new(DarkHair, Hairstyles.Ponytail),
            new(Pink, Sleeves.None),
            new(Cut.Shorts, Charcoal, White)),
        new(new(Fair, BlueEyes),
            new(BlondHair, Hairstyles.SweptBob),
            new(Coral, Sleeves.Short, Belt(White)),
            new(Cut.Skirt, Coral, White)),
        new(new(DeepBrown, BrownEyes, HasLashes: false),
            new(BlackHair, Hairstyles.ShortCurls),
            new(Yellow, Sleeves.Long, Hood(White)),
            new(Cut.Trousers, Denim, White)),
        new(new(Tan, HazelEyes, HasLashes: false),
            new(DarkHair, Hairstyles.Crop),
            new(White, Sleeves.Short),
            new(Cut.Shorts, Teal, Orange),
            Cap(Red, White)),
        new(new(Light, BrownEyes),
            new(BlackHair, Hairstyles.LongStraight),
            new(Lilac, Sleeves.Long),
            new(Cut.Skirt, Navy, White)),
        new(new(Fair, GreyEyes),
            new(SilverHair, Hairstyles.TopBun),
            new(Teal, Sleeves.Long, Scarf(Cream)),
            new(Cut.Skirt, Leather, Ink)),
        new(new(Olive, GreenEyes, HasLashes: false),
            new(BlackHair, Hairstyles.Quiff),
            new(Red, Sleeves.Long, Jacket(White, Cream)),
            new(Cut.Trousers, Charcoal, White)),
        new(new(Fair, GreenEyes, HasLashes: false),
            new(GingerHair, Hairstyles.Crop),
            new(Green, Sleeves.Long, Rucksack(Orange)),
            new(Cut.Trousers, Cream, Leather)),
        new(new(DarkBrown, HazelEyes),
            new(BlackHair, Hairstyles.Afro),
            new(Orange, Sleeves.Short),
            new(Cut.Trousers, White, Teal)),
        new(new(LightTan, BrownEyes),
            new(BrownHair, Hairstyles.Pigtails),
            new(Sky, Sleeves.Long, Rucksack(Pink)),
            new(Cut.Trousers, Denim, Yellow)),
        new(new(WarmBrown, BrownEyes, HasLashes: false),
            new(SilverHair, Hairstyles.SideParting),
            new(0xD8B078, Sleeves.Long, Scarf(Red)),
            new(Cut.Trousers, Charcoal, Leather),
            Moustache()),
        new(new(Pale, BlueEyes, HasLashes: false),
            new(BlondHair, Hairstyles.Crop),
            new(Blue, Sleeves.Long, Yoke(White)),
            new(Cut.Trousers, Steel, Red),
            Beanie(Orange)),
        new(new(Tan, GreenEyes),
            new(0xB24E30, Hairstyles.LongParted),
            new(Cream, Sleeves.Long, Belt(Leather)),
            new(Cut.Trousers, Green, Leather)),
    ];

    /// <summary>
    /// Hair may take any colour, and the brows follow it: PaintBrow darkens look.Hair.Colour, so
    /// the first dancer has dark pink brows and the last has dark blue ones.
    /// </summary>
    public static readonly Look[] Dancers =
    [
        new(new(Fair, VioletEyes),
            new(Pink, Hairstyles.Pigtails),
            new(White, Sleeves.None, Belt(Gold)),
            new(Cut.Skirt, Purple, Gold)),
        new(new(DeepBrown, HazelEyes, HasLashes: false),
            new(BlackHair, Hairstyles.Afro),
            new(Purple, Sleeves.Long, Lapels(Gold)),
            new(Cut.Trousers, White, Gold)),
        new(new(Tan, BrownEyes),
            new(BlondHair, Hairstyles.Ponytail),
            new(Cyan, Sleeves.None, Belt(White)),
            new(Cut.Skirt, Pink, White)),
        new(new(Light, BrownEyes, HasLashes: false),
            new(Blue, Hairstyles.Quiff),
            new(Gold, Sleeves.Long, Jacket(Ink, White)),
            new(Cut.Trousers, Ink, White)),
    ];
}
