/*
 * Builds the personnel screen and, separately, the row that serves both of its lists. Create wires
 * the tabs and lists to a PersonalManagementUIController, and PersonRow stores its widgets in a
 * StaffUIItem. Much of a row starts hidden, because a streamer and a worker need different parts
 * and the StaffUIItem shows them once it knows its person.
 */
using Zephoria.Client.UI.Common.Profile;

namespace Zephoria.Client.Screens.People;

internal static class PersonalTemplate
{
    /// <summary>
    /// Used for the stage and for the box around it, so the two must stay equal.
    /// </summary>
    private const float PortraitSide = 240;
    /// <summary>
    /// A fixed width keeps the texts of all rows aligned, whichever buttons are showing.
    /// </summary>
    private const float ActionWidth = 250;
    /// <summary>
    /// The largest figure in LineUp is 400 and stands on the lower edge, which leaves 40 above it.
    /// </summary>
    private const float LineUpHeight = 440;

    /// <summary>The hopefuls who wait to be hired, from the back to the front.</summary>
    private static readonly (int Look, float X, float Side)[] LineUp =
        [(7, -370, 290), (12, 370, 290), (3, -205, 340), (9, 205, 340), (0, 0, 400)];

    public static Node Create()
    {
        var screen = new PersonalManagementUIController();
        // The rows get a column of their own above the invitation, so rows added later still come
        // before it.
        var streamers = Column(Space.S, screen.anchorNode = Column(Space.S), Invitation(screen));
        // Both lists start hidden. The controller's OnStart opens one, and tests whether the staff
        // list is still hidden to see if that tab was refused.
        return Popup.Frame(screen, "Hud_Staff",
            TwoTabs.Over(
                Stack(
                    screen.anchorFunctionNode = ScrollList(streamers).Hidden(),
                    screen.staffFunctionNode = ScrollList(out screen.staffNode).Hidden()),
                screen.anchorBtn = TwoTabs.Tab("studio-microphone", "Personal_Streamers").Does(screen.OnAnchorBtnClick),
                screen.staffBtn = TwoTabs.Tab("briefcase", "Function_1").Does(screen.OnStaffBtnClick)
                    .Holding(screen.staffLockObj = Emoji("locked", 60).At(Anchor.TopRight, -Space.S, -Space.S))),
            height: Popup.ListHeight);
    }

    public static Node PersonRow()
    {
        // Belongs to no person yet: InitEmployeeInfo or InitPermanentBuffInfo must be called
        // before its buttons are of use.
        var row = new StaffUIItem();
        return Row(Space.S + 4,
                Portrait(row),
                Column(Space.XS,
                    row.nameText = Label(TextStyles.Heading with { Size = 44 }).Wrapped(2),
                    row.detailText = Label(TextStyles.Small).Wrapped(3),
                    row.lvBg = LevelBar(out row.levelFill, out row.levelText, Skins.BlueBar, 48).Hidden()).Grow(),
                Column(Space.S, Actions(row)).Wide(ActionWidth))
            .Backed(Skins.Card, Space.S, Space.S)
            .With(row);
    }

    /// <summary>
    /// The parts share one square. A worker uses the flat picture; a streamer uses the stage, the
    /// room's emblem and, while working, the live mark. The offsets push the mark and the emblem
    /// slightly past the lower corners.
    /// </summary>
    private static Widget Portrait(StaffUIItem row) =>
        Stack(
            row.iconImage = new Image { Covers = true }.Hidden(),
            row.stage = new PortraitStage(PortraitSide).Hidden(),
            row.liveMark = Marks.Live().At(Anchor.BottomLeft, -Space.XS, -Space.XS).Hidden(),
            row.roomTypeImage = Icon(72).At(Anchor.BottomRight, Space.XS, -Space.XS).Hidden())
        .Sized(PortraitSide);

    /// <summary>
    /// A streamer's row shows the profile button, and the dismissal button when idle. A worker's
    /// row shows one of the last three: hire, then upgrade, then the top-level mark.
    /// </summary>
    private static Node[] Actions(StaffUIItem row) =>
    [
        row.seeBtn = Buttons.Text(Tone.Go, "Room_Profile").Tall(104).Does(row.OnSeeBtnClick).Hidden(),
        row.fireBtn = Buttons.Text(Tone.Dismiss, "Personal_Fire").Tall(104).Does(row.OnFireBtnClick).Hidden(),
        row.unlockBtn = Buttons.Offer("Room_Hire", PicturePaths.Gem, out row.unlockPrice)
            .Does(row.OnWorkerUnLockBtnClick).Hidden(),
        row.upgradBtn = Buttons.Offer("Upgrade_Button", PicturePaths.Gem, out row.upgardPriceText)
            .Does(row.OnUpgradBtnClick).Hidden(),
        row.maxLvObj = Marks.TopLevel(Buttons.SmallHeight),
    ];

    /// <summary>Ends the list of streamers, which is short for a long time.</summary>
    private static Widget Invitation(PersonalManagementUIController screen) =>
        Column(Space.M,
            new Widget { Clips = true }.Skinned(Skins.Band with { Radius = 28, Lip = 0 }).Tall(LineUpHeight)
                .Holding(Flourishes.Rays(1100, Colour.White.WithAlpha(0.35f)))
                .Holding(LineUp.Select(hopeful =>
                    Icon($"{PicturePaths.Avatars}Youtuber_2D_Logo_{hopeful.Look}", hopeful.Side).At(Anchor.Bottom, hopeful.X))),
            screen.noAnchorsNode = Caption("Personal_Nobody", TextStyles.Amount).Centred(),
            Caption("Personal_NobodyHint", TextStyles.Body).Wrapped().Centred().Padded(new Insets(0, 0, 0, Space.S)))
        .Backed(Skins.Card, Space.S, Space.S);
}
