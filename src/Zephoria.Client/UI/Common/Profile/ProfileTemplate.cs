/*
 * Lays out the profile card in a tall and a compact form, and hands each widget to the ProfileCard
 * as it is created. Poster builds the stage, name, facts, stats and talents, and so assigns every
 * field of the card. Compact leaves out the stats and talents: its caller has to add blocks that
 * assign those five labels, such as Stats and Talents, before ProfileCard.Show runs. A block built
 * twice for one card overwrites its fields, and the first copy gets no more updates.
 */
namespace Zephoria.Client.UI.Common.Profile;

/// <summary>The two cuts of the profile card, and the blocks that they are made of.</summary>
internal static class ProfileTemplate
{
    private const float Gap = 12;
    private const float PosterStage = 560;
    private const float CompactStage = 350;

    /// <summary>
    /// White, so that the studio colour which ProfileCard.Show gives to topImage comes out
    /// unaltered.
    /// </summary>
    private static readonly Skin NameBand = new(Colour.White, 28) { Lip = 7 };
    private static readonly TextStyle Fact = TextStyles.Small with { Colour = Palette.Slate };

    /// <summary>A large portrait above the details.</summary>
    /// <param name="onStage">Laid over the portrait.</param>
    public static Widget Poster(ProfileCard card, out Widget details, params IEnumerable<Node> onStage) =>
        Frame(
            Stack(card.stage = new PortraitStage(PosterStage)).Holding(onStage),
            details = Column(Gap,
                Name(card, 96, TextStyles.Title),
                card.mDescription = Label(TextStyles.Body with { Size = 38 }).Wrapped(2).Centred().Tall(92),
                Row(Space.L, Facts(card)).Packed(Align.Centre).Tall(64),
                Stats(card),
                Talents(card)));

    /// <summary>A portrait beside the name, with the screen's own blocks under them.</summary>
    public static Widget Compact(ProfileCard card, params IEnumerable<Node> below) =>
        Frame(
            Row(Space.S,
                card.stage = new PortraitStage(CompactStage).Wide(420),
                Column(Space.XS,
                    Name(card, 88, TextStyles.Rimmed with { Size = 58 }),
                    card.mDescription = Label(TextStyles.Body with { Size = 36 }).Wrapped(3).Padded(Space.XS, 0).Grow(),
                    Grid(2, Space.XS, Facts(card))).Tall(CompactStage).Grow()))
            .Holding(below);

    public static Widget Stats(ProfileCard card) =>
        Grid(3, Gap,
            Stat(Emoji("mirror", 54), "Profile_Beauty", out card.mBeauty),
            Stat(Emoji("flexed-biceps", 54), "Profile_Body", out card.mBody),
            Stat(Emoji("glowing-star", 54), "Profile_Skill", out card.mSkill));

    /// <summary>
    /// The new label goes back through value, straight into the caller's field. It grows over the
    /// space that the icon and caption leave, and its end alignment holds the figure at the far
    /// edge.
    /// </summary>
    public static Widget Stat(Image icon, string key, out Label value) =>
        Row(Space.XS,
            icon,
            Caption(key, TextStyles.Small),
            value = Label(TextStyles.Heading with { Size = 42 }).Ranged(Align.End).Grow())
            .Skinned(Skins.Well).Padded(Space.S, 0).Tall(74);

    public static Widget Talents(ProfileCard card) =>
        Column(0,
            Talent("performing-arts", "Profile_Talents", out card.mSpecialSkills),
            Talent("trophy", "Profile_Bonus", out card.mSpecialBuff)).Skinned(Skins.Well).Padded(Space.S, Space.XS);

    /// <summary>
    /// Backed adds the card's lip to the bottom padding: 16 + 7 = 23, against 16 on the other
    /// sides.
    /// </summary>
    private static Column Frame(params IEnumerable<Node> blocks) =>
        Column(Gap, blocks).Backed(Skins.Card, Space.S, Space.S);

    private static Widget Name(ProfileCard card, float height, TextStyle style) =>
        card.topImage = Row(Space.S, card.roomTypeImage = Icon(height * 0.72f), card.mName = Label(style))
            .Packed(Align.Centre).Backed(NameBand, Space.S).Tall(height);

    /// <summary>
    /// Returned as loose rows, so that Poster can set them in one line and Compact in a grid of two
    /// columns. Their order decides their places in both.
    /// </summary>
    private static Node[] Facts(ProfileCard card) =>
    [
        Row(Space.XS, Emoji("identification-card", 46), card.mGender = Label(Fact)),
        Row(Space.XS, Emoji("birthday-cake", 46), card.mAge = Label(Fact)),
        Row(Space.XS, Emoji("briefcase", 46), card.mPreCareer = Label(Fact)),
        Row(Space.XS, Emoji("smiling-face-with-smiling-eyes", 46), card.mFeature = Label(Fact)),
    ];

    private static Row Talent(string emoji, string key, out Label value) =>
        Row(Space.XS,
            Emoji(emoji, 42),
            Caption(key, TextStyles.Small),
            value = Label(TextStyles.Strong with { Size = 35 }).Ranged(Align.End).Grow()).Tall(52);
}
