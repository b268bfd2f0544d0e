/*
 * Lays out the streamer tab: a portrait beside the streamer's details or a vacancy notice, above a
 * row of buttons. StreamerPage joins the parts made by Portrait, Seated and Vacancy, and the
 * widgets that change are stored in the controller's fields. ShowStreamer later fills them and
 * decides which are active, so the page must be built before it runs.
 */
namespace Zephoria.Client.Screens.Room;

internal static partial class RoomTemplate
{
    /// <summary>
    /// Also the size of the streamer's icon, so the figure spans the portrait.
    /// </summary>
    private const float PortraitWidth = 420;

    /// <summary>
    /// Seated and Vacancy share one stack because ShowStreamer activates just one of them. Of the
    /// buttons, a staffed room uses hire, swap and upgrade, and an empty one hire and choose.
    /// Choose and swap run the same handler.
    /// </summary>
    private static Widget StreamerPage(LSRoomUIController screen) =>
        Column(Space.S + 4,
            Row(Space.M,
                Portrait(screen),
                Stack(screen.employeeInfoNode = Seated(screen), screen.noEmployeeInfoNode = Vacancy()).Grow())
                .Packed(Align.Start, Align.Stretch).Backed(Skins.Card, Space.S + 4, Space.S + 4).Grow(),
            Row(Space.S,
                screen.getNewBtn = Action(Tone.Go, "user-plus-fill", "Room_Hire", screen.OnGetNewBtnClick).With(new GuideStep(8)),
                screen.noEmployeeInfoRecruitBtn = Action(Tone.Buy, "user-check-fill", "Room_Choose", screen.OnRecruitBtnClick)
                    .With(new GuideStep(11)),
                screen.recruitBtn = Action(Tone.Go, "arrows-left-right-bold", "Room_Swap", screen.OnRecruitBtnClick),
                screen.employeeUpgradBtn = Action(Tone.Buy, "arrow-fat-up-fill", "Upgrade_Button", screen.OnEmployeeUpgradClick))
            .Padded(new Insets(0, 0, 0, Space.XS)));

    /// <summary>
    /// Sets a height but no width: each button grows to take its share of the row.
    /// </summary>
    private static ButtonWithSound Action(Tone tone, string glyph, string key, Action action) =>
        Buttons.Of(tone, Glyph(glyph, 56, Colour.White), Caption(key, tone.Text)).Tall(140).Grow().Does(action);

    /// <summary>
    /// The backdrop comes first, so that the figures stand on it. Both icons are anchored to the
    /// bottom, and ShowStreamer shows one at a time.
    /// </summary>
    private static Widget Portrait(LSRoomUIController screen) =>
        Stack(
            screen.studioImage = new Image { Covers = true }.Skinned(Skins.Well),
            screen.vacantIcon = Glyph("user-fill", 340, Palette.Navy.WithAlpha(0.3f)).At(Anchor.Bottom, 0, Space.M),
            screen.employeeIcon = Icon(PortraitWidth).At(Anchor.Bottom))
        .Wide(PortraitWidth);

    /// <summary>
    /// The profile button carries guide steps 15 and 101, for which InitRoomInfo opens this tab; a
    /// change to these numbers must be made there too. It shares its handler with the upgrade
    /// button.
    /// </summary>
    private static Widget Seated(LSRoomUIController screen) =>
        Column(Space.XS,
            Row(Space.S,
                screen.employeeName = Label(TextStyles.Heading).Grow(),
                screen.seeBtn = Buttons.Text(Tone.Go, "Room_Profile").Sized(240, Buttons.SmallHeight)
                    .Does(screen.OnEmployeeUpgradClick).With(new GuideStep(15)).With(new GuideStep(101))),
            screen.descriptionText = Label(TextStyles.Body with { Size = 38 }).Wrapped(3).Grow(),
            Row(Space.S + 4,
                screen.liveImage = Icon(140).Skinned(Skins.Band with { Radius = 30, Lip = 0 }).Padded(Space.M - 4),
                Column(0,
                    Row(Space.XS, Marks.Live(), screen.liveName = Label(TextStyles.Strong)),
                    screen.liveDetail = Label(TextStyles.Small).Wrapped(3)).Grow())
                .Skinned(Skins.Well).Padded(Space.S, 0).Tall(210));

    /// <summary>
    /// Holds only fixed captions, so it needs no controller fields and no refresh.
    /// </summary>
    private static Widget Vacancy() =>
        Column(Space.S,
            Emoji("studio-microphone", 130).Aligned(Align.Centre).Breathing(),
            Caption("Room_Vacant", TextStyles.Heading).Centred(),
            Caption("Room_VacantHint", TextStyles.Body).Wrapped().Centred())
        .Packed(Align.Centre);
}
