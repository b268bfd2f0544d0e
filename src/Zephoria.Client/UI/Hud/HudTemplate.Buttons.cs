/*
 * Builds the buttons around the city: the left and right columns, the bottom bar, the column for
 * event icons and the developer's button. Each builder stores its widgets in the MenuUIController
 * it is given, which later shows, hides or fills them. Buttons that only open a screen come from
 * Opener and need no handler; the others call a method of the controller or have their click wired
 * up there.
 */
namespace Zephoria.Client.UI.Hud;

internal static partial class HudTemplate
{
    /// <summary>The side of a button at the window's edge; the icons of events are as large.</summary>
    public const float SideButton = 156;

    /// <summary>
    /// The developer's button and the event icons start 80 above this, at 190 + 80 = 270 from the
    /// lower edge, to clear the bottom bar.
    /// </summary>
    private const float CornerButton = 190;

    private static readonly Skin Tile =
        Skins.Floating with { Top = Colour.White, Colour = 0xE4ECFC, Lip = 10, LipColour = 0xA9B8D8 };

    private static readonly Skin NamePlate = new(Palette.Blue, 22) { Top = 0x2B58C9 };

    /// <summary>For the name on a tile.</summary>
    public static TextStyle TileText { get; } = TextStyles.Light with { Size = 34 };

    /// <summary>A tile with a picture, and its name across the lower edge.</summary>
    public static ButtonWithSound TileButton(Widget picture, Label caption, float side = SideButton) =>
        Buttons.Around(picture, caption.Centred().Backed(NamePlate, Space.XS).Tall(48).Spanning(Anchor.Bottom, -2, -Space.S))
            .Skinned(Tile).Padded(new Insets(0, 0, 0, Space.M)).Sized(side);

    /// <summary>
    /// The opening is done by the attached UIPopupOpener, so the controller needs a field for such
    /// a button only to show, hide or find it.
    /// </summary>
    private static ButtonWithSound Opener(Widget picture, string key, ScreenKey screen, float side = SideButton) =>
        TileButton(picture, Caption(key, TileText), side).With(new UIPopupOpener(screen));

    // The group's x is the middle of its buttons, so the frame around it takes up the difference to the edge.
    private static Widget LeftButtons(MenuUIController hud)
    {
        // The wheel's tile goes into two fields, slotBtn and turntableBtn, which are one widget.
        // Its picture has a field of its own because OnSlotDoMove turns the picture and leaves the
        // tile still. The quiz tile starts hidden and is shown by OnWaitRandomInfo once a quiz is
        // waiting.
        hud.randomEventNode = Column(Space.L - 4,
            Column(Space.M - 4,
                hud.commonAdsBtn = Opener(Emoji("megaphone", 104), "Hud_Promotion", ScreenCatalog.Promotion),
                hud.promotionTimeText = Label(TileText).Centred().Skinned(Skins.DarkPill).Wide(184).Hidden()),
            hud.slotBtn = hud.turntableBtn = Opener(
                    hud.slotImage = Icon(PicturePaths.WheelIcon, 110), "Hud_Wheel", ScreenCatalog.Slot)
                .Holding(hud.slotCount = Badge()),
            hud.randomEventObj = TileButton(
                    Icon(PicturePaths.Home + TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent, 108),
                    Caption("Hud_Quiz", TileText))
                .Holding(hud.randomEventCount = Badge()).Popping().Hidden(),
            hud.idfaBtnNode = hud.idfaRewardBtn = TileButton(Emoji("wrapped-gift", 104), Caption("Hud_Gift", TileText))
                .Does(hud.OnIDFARewardBtnClick))
            .Packed(Align.Start, Align.Centre).At(Anchor.TopLeft, 150, BelowCounters, pivot: Anchor.Top);
        // The shift is 26 + 78 - 150 = -46, which puts the middle of the buttons at 150 - 46 =
        // 104. A tile of 156 then begins at 104 - 78 = 26, which is Edge.
        return BelowNotch(Stack(hud.randomEventNode).At(Anchor.TopLeft, Edge + (SideButton / 2) - 150));
    }

    /// <summary>
    /// The width is 156 + 2 × 26 = 208, so a tile fits exactly between the paddings.
    /// InitFunctionInfo later shows or hides the rank, card and achievement buttons by what is
    /// unlocked.
    /// </summary>
    private static Widget RightButtons(MenuUIController hud) =>
        BelowNotch(hud.settingNode = Column(Space.L - 4,
            hud.settingsBtn = Buttons.Round(Tone.Go, "gear-fill").With(new UIPopupOpener(ScreenCatalog.Setting)),
            hud.helpBtn = Buttons.Round(Tone.Go, "question-mark-bold").With(new UIPopupOpener(ScreenCatalog.Help)),
            hud.achievementBtn = Opener(Emoji("trophy", 104), "Hud_Achievements", ScreenCatalog.Achievement)
                .With(new GuideStep(501)),
            hud.rankBtn = Opener(Emoji("crown", 104), "Hud_Rank", ScreenCatalog.Rank).With(new GuideStep(201)),
            hud.cardBtn = Opener(Icon(PicturePaths.CardsIcon, 108), "Hud_Cards", ScreenCatalog.Cards).With(new GuideStep(301)))
            .Packed(Align.Start, Align.Centre).Padded(Edge, 0).Wide(SideButton + (2 * Edge))
            .At(Anchor.TopRight, 0, BelowCounters));

    /// <summary>
    /// Create calls this only when the settings say IsDev; otherwise hud.DevButton stays null, and
    /// its users must allow for that.
    /// </summary>
    private static Widget DevButton(MenuUIController hud) =>
        hud.DevButton = Buttons.Round(Tone.Quiet, "wrench-fill", 88).At(Anchor.BottomLeft, Edge, CornerButton + 80)
            .With(new UIPopupOpener(ScreenCatalog.Debug));

    /// <summary>
    /// Starts empty. OnShowEmergencyEvent creates the icons in it through eventTs, which is the
    /// same column as eventNode.
    /// </summary>
    private static Widget EventIcons(MenuUIController hud) =>
        hud.eventNode = hud.eventTs = Column(Space.M).Padded(Edge, 0).At(Anchor.BottomRight, 0, CornerButton + 80);

    /// <summary>
    /// Both corner buttons are 190 wide and the two spacers share the rest, which keeps the task
    /// card in the middle of the window.
    /// </summary>
    private static Widget BottomBar(MenuUIController hud) =>
        Row(Space.XS,
            hud.companyBtn = Opener(
                    Icon(PicturePaths.Home + "Logo_StarShow", 144), "Hud_Company", ScreenCatalog.Company, CornerButton)
                .Holding(hud.noEmployeeTips = Badge("!").Wide(62).Breathing(1.2f).Hidden()),
            Spacer(),
            TaskCard(hud),
            Spacer(),
            hud.staffBtn = Opener(
                Emoji("woman-singer-medium-light-skin-tone", 130), "Hud_Staff", ScreenCatalog.Personal, CornerButton))
        .Spanning(Anchor.Bottom, Edge, Edge + Space.XS);
}
