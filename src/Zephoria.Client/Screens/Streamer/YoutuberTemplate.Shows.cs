/*
 * Builds the schedule page, the skills page and the single rows that fill them. LiveContentRow and
 * SkillRow each return a node with its behaviour attached and its fields set, but with no content
 * until SetThisContent or InitInfo is called. The pages hold empty containers, liveNode and
 * skillListNode, and labels without text, all handed to YoutuberUIController through its fields.
 */
namespace Zephoria.Client.Screens.Streamer;

// The schedule and the skills: two views of the same shows.
internal static partial class YoutuberTemplate
{
    /// <summary>
    /// Shared by the show tiles and the hint beside them, so that both have the same height.
    /// </summary>
    private const float ShowTileHeight = 270;

    /// <summary>
    /// No click handler is added here, because LiveContentUIItem subscribes to mBtn itself in
    /// OnCreate. The live mark is a second child of the button, pinned to its corner, and so takes
    /// no room in the column.
    /// </summary>
    public static Node LiveContentRow()
    {
        var row = new LiveContentUIItem();
        return row.mBtn = Buttons.Around(
                Column(Space.XS,
                    row.contentLogo = new Image().Padded(new Insets(0, Space.M, 0, 0)).Grow(),
                    row.titleText = Label(TextStyles.Strong with { Size = 36 }).Wrapped(2).Centred().Skinned(Tile).Tall(92)),
                row.isLiveChooseObj = Marks.Live().At(Anchor.TopRight, 0, Space.XS).Popping())
            .Backed(Skins.Card, Space.XS, Space.XS).Tall(ShowTileHeight).Grow()
            .With(row);
    }

    /// <summary>
    /// Unlike the show tile, this row has its click handler wired here, and SkillUpgradeUIItem adds
    /// none. The button, the top-level mark and the idle mark share the right column; ShowLevel
    /// turns on one of them, and the fixed width of 320 keeps the column steady as they change.
    /// </summary>
    public static Node SkillRow()
    {
        var row = new SkillUpgradeUIItem();
        return Row(Space.S,
                row.logoTile = Box(Tile with { Lip = 7 }, row.logo = Icon(124)).Sized(176),
                Column(Space.XS - 2,
                    row.mName = Label(TextStyles.Strong),
                    row.mDetail = Label(TextStyles.Small).Wrapped(2).Padded(Space.XS, 0),
                    LevelBar(out row.lvImage, out row.skillLv, Skins.BlueBar, 44)).Grow(),
                Column(Space.XS,
                    row.addNumText = Label(TextStyles.Gain).Centred(),
                    row.upgradBtn = Buttons.Price(PicturePaths.Coin, out row.upgradPrice).Tall(108).Does(row.OnUpgradBtnClick),
                    row.maxObj = Marks.TopLevel(Buttons.SmallHeight),
                    row.idleObj = Mark(Emoji("zzz", 48), NeedsRoom())).Wide(320))
            .Backed(Skins.Card, Space.S).Tall(260).With(row);
    }

    /// <summary>
    /// The rows go into an inner column of their own, so the hint stays below them however many
    /// there are. guideHide is the scroll list around both.
    /// </summary>
    private static Widget SkillsPage(YoutuberUIController screen) =>
        screen.guideHide = ScrollList(Column(Space.S, screen.skillListNode = Column(Space.S), Marks.Hint("Streamer_SkillHint")));

    /// <summary>
    /// The upper row holds the tiles and the hint about skills; the card below describes the chosen
    /// show, with its preview, texts, profit and the button that goes live. The card grows to take
    /// the height that the upper row leaves.
    /// </summary>
    private static Widget SchedulePage(YoutuberUIController screen) =>
        Column(Space.S,
            Row(Gap,
                screen.liveNode = Row(Gap).Grow(),
                screen.unlearntHint = Marks.Hint("Streamer_SkillHint").Tall(ShowTileHeight).Grow(2.2f)),
            Column(Space.S,
                Row(Space.M,
                    ShowPreview(screen),
                    Column(Space.XS,
                        screen.chooseName = Label(TextStyles.Heading),
                        screen.chooseTips = Label(TextStyles.Body with { Size = 36 }).Wrapped(4)).Grow()).Grow(),
                Row(Space.S,
                    Column(0,
                        screen.profitKey = Label(TextStyles.Small).Centred(),
                        screen.profitNode = Amount(PicturePaths.Coin, screen.profitNum = Label(TextStyles.Heading)))
                        .Packed(Align.Centre).Skinned(Skins.Well).Tall(132).Grow(),
                    screen.liveSetBtn = Buttons.Of(Tone.Go, Emoji("movie-camera", 64), Caption("Streamer_GoLive", Tone.Go.Text))
                        .Sized(420, 132).Popping().Does(screen.OnLiveSetBtnClick).With(new GuideStep(105))))
                .Backed(Skins.Card, Space.S + 4, Space.S + 4).Grow());

    /// <summary>The chosen show, on a small screen that is tuned to the streamer's studio.</summary>
    private static Widget ShowPreview(YoutuberUIController screen) =>
        Stack(
            screen.showBackdrop = new Image { Covers = true }.Skinned(Skins.Well with { Colour = Palette.Navy }).Padded(10),
            screen.chooseImage = Icon(180).Backed(Skins.Band with { Radius = Skins.Round, Lip = 0, Border = 6 }, 36, 36),
            Flourishes.Twinkles(perSecond: 3))
        .Wide(400).Aligned(Align.Stretch);
}
