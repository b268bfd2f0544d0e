namespace Zephoria.Client.UI.Screens.Profile;

/// <summary>The two cuts of the profile card, and the blocks that they are made of.</summary>
internal static class ProfileTemplate
{
    private const float Gap = 12;
    private const float StageRadius = 28;
    private const float PosterStage = 560;
    private const float CompactStage = 350;

    /// <summary>Washes the studio in the grade's colour.</summary>
    private static readonly Skin Veil = new(Colour.White.WithAlpha(0.78f), StageRadius) { Top = Colour.White.WithAlpha(0.45f) };

    private static readonly Skin NameBand = new(Colour.White, StageRadius) { Lip = 7 };
    private static readonly TextStyle Fact = TextStyles.Small with { Colour = Palette.Slate };

    /// <summary>A large portrait above the details.</summary>
    /// <param name="onStage">Laid over the portrait.</param>
    public static Widget Poster(ProfileCard card, out Widget details, params IEnumerable<Node> onStage) =>
        Frame(
            Stack(Stage(card, PosterStage)).Holding(onStage),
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
                Stage(card, CompactStage).Wide(420),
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

    private static Column Frame(params IEnumerable<Node> blocks) =>
        Column(Gap, blocks).Skinned(Skins.Card).Padded(new Insets(Space.S, Space.S, Space.S, Space.S + Skins.Card.Lip));

    private static Widget Stage(ProfileCard card, float height)
    {
        var grade = card.grade = new GradeMarks();
        var stage = Stack(
            card.bgImage = new Image { Covers = true }.Skinned(new Skin(Palette.Cloud, StageRadius)),
            grade.veil = Box(Veil),
            grade.glow = Icon(PicturePaths.Glow, height * 1.5f).At(Anchor.Centre),
            grade.rays = Flourishes.Rays(height * 2, Colour.White),
            grade.twinkles = Flourishes.Twinkles(perSecond: height / 35),
            card.iconImage = Icon(height * 0.96f).At(Anchor.Bottom),
            Rosette(grade, side: 40 + (height * 0.27f)));
        stage.Clips = true;
        return stage.Tall(height);
    }

    private static Widget Rosette(GradeMarks grade, float side) =>
        Stack(
            Glyph("seal-fill", side * 1.1f, Colour.White),
            grade.rosette = Glyph("seal-fill", side, Colour.White),
            grade.mQuality = Label(TextStyles.Strong with { Size = side * 0.42f }).Centred().Skinned(Skins.Pill).Sized(side * 0.62f))
            .Sized(side).At(Anchor.TopLeft, Space.XS, -Space.XS);

    private static Widget Name(ProfileCard card, float height, TextStyle style) =>
        card.topImage = Row(Space.S, card.roomTypeImage = Icon(height * 0.72f), card.mName = Label(style))
            .Packed(Align.Centre).Skinned(NameBand).Padded(new Insets(Space.S, 0, Space.S, NameBand.Lip)).Tall(height);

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
