/*
 * Builds the staff popup, with one tab for streamers and one for staff, and the row that presents
 * a single person. Create and PersonRow each make a controller object first, then fill its widget
 * fields while the tree is being built. Contents and buttons that depend on state start hidden, so
 * a fresh popup or row shows little until its controller reveals what applies.
 */
namespace Zephoria.Client.UI.Screens.Personnel;

internal static class PersonalTemplate
{
    /// <summary>
    /// With a portrait of 208 this leaves 36 for the padding and the card's lip, so the two sizes
    /// should be changed together.
    /// </summary>
    private const float RowHeight = 244;
    private const float PortraitSide = 208;
    private const float ActionWidth = 260;

    /// <summary>
    /// The streamer list and the notice for an empty list share a Stack, so the notice lies over
    /// the list. Only their common parent is hidden here; once the tab is shown, the notice is
    /// visible too unless it is hidden separately. The lock on the staff button likewise starts
    /// visible.
    /// </summary>
    public static Node Create()
    {
        var screen = new PersonalManagementUIController();
        return Popup.Frame(screen, "Hud_Staff",
            TwoTabs.Over(
                Stack(
                    screen.anchorFunctionNode = Stack(ScrollList(out screen.anchorNode), screen.noAnchorsNode = NobodyYet()).Hidden(),
                    screen.staffFunctionNode = ScrollList(out screen.staffNode).Hidden()),
                screen.anchorBtn = TwoTabs.Tab("studio-microphone", "Personal_Streamers").Does(screen.OnAnchorBtnClick),
                screen.staffBtn = TwoTabs.Tab("briefcase", "Function_1").Does(screen.OnStaffBtnClick)
                    .Holding(screen.staffLockObj = Emoji("locked", 60).At(Anchor.TopRight, -Space.S, -Space.S))),
            height: Popup.ListHeight);
    }

    /// <summary>
    /// Every call makes a new StaffUIItem, so rows share no state. The item is attached by the last
    /// call of the chain, when its widget fields have been filled.
    /// </summary>
    public static Node PersonRow()
    {
        var row = new StaffUIItem();
        // The portrait and the action column have set widths, and the text column between them
        // grows into the rest. The five widgets in the action column all start hidden, so a row
        // offers no action, and no badge for the highest level, until its state has been applied.
        return Row(Space.S + 4,
                row.portraitBg = Box(Skins.Pill with { Radius = 28 },
                    row.iconImage = new Image { Covers = true }.Skinned(new Skin(Colour.Clear, 28)),
                    row.roomTypeImage = Icon(72).At(Anchor.BottomRight, Space.XS, -Space.XS).Hidden()).Sized(PortraitSide),
                Column(Space.XS - 2,
                    row.nameText = Label(TextStyles.Strong with { Size = 46 }),
                    row.detailText = Label(TextStyles.Small).Wrapped(3),
                    row.lvBg = ProgressBar(out row.levelFill, Skins.BlueBar, 46).Skinned(Skins.DarkTrack).Holding(
                        Row(Space.XS, Caption("Upgrade_Level", TextStyles.RimmedSmall), row.levelText = Label(TextStyles.RimmedSmall))
                            .Packed(Align.Centre))).Grow(),
                Column(Space.XS + 2,
                    row.seeBtn = Buttons.Text(Tone.Go, "Room_Profile").Tall(Buttons.SmallHeight).Does(row.OnSeeBtnClick).Hidden(),
                    row.fireBtn = Buttons.Text(Tone.Dismiss, "Personal_Fire").Tall(Buttons.SmallHeight).Does(row.OnFireBtnClick).Hidden(),
                    row.unlockBtn = Buttons.Offer("Room_Hire", PicturePaths.Gem, out row.unlockPrice)
                        .Does(row.OnWorkerUnLockBtnClick).Hidden(),
                    row.upgradBtn = Buttons.Offer("Upgrade_Button", PicturePaths.Gem, out row.upgardPriceText)
                        .Does(row.OnUpgradBtnClick).Hidden(),
                    row.maxLvObj = Marks.Done("Upgrade_Max").Popping().Hidden()).Wide(ActionWidth))
            .Skinned(Skins.Card).Padded(new Insets(Space.S - 2, 0, Space.S + 4, Skins.Card.Lip)).Tall(RowHeight)
            .With(row);
    }

    /// <summary>
    /// Returns a new widget at each call. It is not hidden itself, so its visibility is up to
    /// whoever holds it.
    /// </summary>
    private static Widget NobodyYet() =>
        Column(Space.M,
            Emoji("studio-microphone", 300).Breathing(),
            Caption("Personal_Nobody", TextStyles.Heading),
            Caption("Personal_NobodyHint", TextStyles.Body).Wrapped().Centred()).Packed(Align.Centre, Align.Centre);
}
