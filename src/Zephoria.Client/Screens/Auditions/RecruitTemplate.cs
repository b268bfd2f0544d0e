/*
 * Builds the hiring popup from top to bottom: studio tabs, the candidate's poster with its arrows,
 * the row of buttons and the countdown. Create makes the controller first, then stores each widget
 * in its fields and binds the clicks to its methods. The widgets carry no candidate until the
 * controller starts and fills them.
 */
using Zephoria.Client.UI.Common.Profile;

namespace Zephoria.Client.Screens.Auditions;

internal static class RecruitTemplate
{
    /// <summary>
    /// The end mark is made 2 larger, at 126, so that it covers the whole arrow button.
    /// </summary>
    private const float ArrowSide = 124;
    /// <summary>
    /// The hire button and the hired mark take the same share, so swapping them doesn't shift the
    /// refresh buttons.
    /// </summary>
    private const float HireShare = 1.45f;

    public static Node Create()
    {
        var screen = new EmployeeHireUIController();
        // One dot for each candidate, in order, since StepTo matches a dot's position with the
        // list index.
        screen.chooseImages =
            [.. Enumerable.Range(0, EmployeeHireUIController.Candidates).Select(_ => Box(Skins.Pill).Sized(26))];
        var poster = ProfileTemplate.Poster(screen.profile, out var details,
            Arrow("caret-left-bold", out screen.leftBtn, out screen.leftBg).At(Anchor.Left, Space.S),
            Arrow("caret-right-bold", out screen.rightBtn, out screen.rightBg).At(Anchor.Right, -Space.S),
            Row(Space.S, screen.chooseImages).Skinned(Skins.DarkPill).Padded(Space.S).At(Anchor.TopRight, -Space.S, -Space.S),
            screen.confetti = Flourishes.Confetti().Hidden());
        details.Attach(new GuideStep(9));
        // Arrow hands its buttons back through out parameters, so their handlers are bound here,
        // after the poster is built.
        screen.leftBtn.Clicked += screen.OnLeftBtnClick;
        screen.rightBtn.Clicked += screen.OnRightBtnClick;

        // Select is lazy: Tab runs, and fills screen.tabs, as Grid walks the types. The grid's top
        // padding equals StudioTab.Rise, which leaves room for the chosen tab. The countdown sits
        // in a stack with a fixed height of 44, so the popup keeps its size while timeNode is
        // hidden.
        return Popup.Frame(screen, "Recruit_Title",
            Column(Space.S,
                Grid(4, Space.XS, Enum.GetValues<LSRoomType>().Select(type => Tab(screen, type)))
                    .Padded(new Insets(0, StudioTab.Rise, 0, 0)),
                poster,
                Row(Space.S,
                    screen.freeRefreshBtn = Buttons.Text(Tone.Go, "Recruit_FreeRefresh").Grow()
                        .Does(screen.OnFreeRefreshBtnClick),
                    screen.adsRefreshBtn = Buttons.Ad("Recruit_Refresh").Grow().Does(screen.OnAdsRefreshBtnClick),
                    screen.hireBtn = Buttons.Price(PicturePaths.Coin, out screen.hirePrice, "Recruit_Hire").Grow(HireShare)
                        .Does(screen.OnRecruitBtnClick).With(new GuideStep(10)),
                    screen.isHireObj = HiredMark().Grow(HireShare)),
                Stack(screen.timeNode = Row(Space.XS, Emoji("alarm-clock", 44), screen.nextTimeText = Label(TextStyles.Small)))
                    .Padded(Space.XS, 0).Tall(44)));
    }

    private static ButtonWithSound Tab(EmployeeHireUIController screen, LSRoomType type)
    {
        // Registered under its type before the button is built, so that the controller can find
        // the tab for painting and locking.
        var tab = screen.tabs[type] = new StudioTab { lockObj = Box(Skins.DarkPill, Emoji("locked", 38)).Hidden() };
        return tab.button = Buttons.Tab(
                new Image(StudioLooks.Emblem(type)).Sized(56).Holding(tab.lockObj),
                tab.text = Caption($"Recruit_Tab_{type}", TextStyles.Strong with { Size = 34 }))
            .Does(() => screen.OnTypeBtnClick((int)type));
    }

    /// <param name="endMark">Greys the arrow out where there is no further to go.</param>
    private static Widget Arrow(string glyph, out ButtonWithSound button, out Widget endMark) =>
        Stack(
            button = Buttons.Round(Tone.Go, glyph, ArrowSide),
            endMark = Box(Skins.Track, Glyph(glyph, ArrowSide / 2, Colour.White)).Sized(ArrowSide + 2));

    private static Row HiredMark() =>
        Row(Space.S, Emoji("party-popper", 72), Caption("Recruit_Hired", TextStyles.Gain with { Size = 50 }))
            .Packed(Align.Centre).Skinned(Skins.Card with { Border = 6, BorderColour = Palette.Green, Lip = 0 })
            .Tall(Buttons.Height).Hidden().Popping();
}
