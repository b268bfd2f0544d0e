/*
 * Builds the widget trees for the emergency popup, the quiz popup and the HUD's event icon. Each
 * method creates its controller or behaviour first, then assigns its fields inside the expressions
 * that build the tree, so the layout and the references come from the same place. The buttons are
 * wired to the controller's handlers here, except for the quiz answers, which leave with no
 * handler.
 */
using Zephoria.Client.Screens.Emergency;
using Zephoria.Client.Screens.Quiz;

namespace Zephoria.Client.UI.Common.Events;

internal static class EventTemplates
{
    private const float StoryHeight = 160;

    public static Node Emergency()
    {
        // Popup.Question sets no close button, so this popup's closeBtn comes from Choices.
        var screen = new RewardEventUIController();
        return Popup.Question(screen, screen.eventName = Label(TextStyles.Title),
            Column(Space.M,
                screen.iconImage = Illustration(),
                screen.eventDetail = Story(),
                Prize(
                    Row(Space.S,
                        screen.redictNode = Caption("Event_Expected", TextStyles.Body),
                        screen.retrieveNode = Caption("Event_Recover", TextStyles.Body),
                        Icon(PicturePaths.Coin, 104)),
                    screen.rewardCount = Label(TextStyles.Amount)),
                Choices(screen)));
    }

    public static Node Quiz()
    {
        // The three answers must exist before the frame is built, since its column reads their
        // buttons.
        var screen = new RandomEventUIController { answers = [Answer(), Answer(), Answer()] };
        // The confetti is a child of barNode, so it shows only when the amount does.
        screen.rewardBar = Column(Space.XS,
                screen.resultFace = Icon(170),
                screen.rewardKey = Label(TextStyles.Heading).Centred(),
                screen.barNode = Amount(PicturePaths.Coins, screen.rewardNum = Label(TextStyles.Amount)).Holding(Flourishes.Confetti(30)))
            .Packed(Align.Centre).Skinned(Skins.Card);
        // The answers and the hidden result lie in one stack, fixed at three button heights and
        // two gaps, so swapping one for the other leaves the popup's height alone.
        return Popup.Frame(screen, screen.eventName = Label(TextStyles.Title),
            Column(Space.M,
                screen.iconImage = Illustration(),
                screen.eventDetail = Story(),
                Stack(
                    screen.btnNode = Column(Space.S, screen.answers.Select(answer => answer.Button)),
                    screen.rewardNode = screen.rewardBar.Popping().Hidden()).Tall((3 * Buttons.Height) + (2 * Space.S))),
            Popup.NarrowWidth);
    }

    /// <summary>
    /// Builds the same tree as EventTemplate.Item but from its own code, so a change to one does
    /// not reach the other.
    /// </summary>
    public static Node Item()
    {
        var item = new EventInfoUIItem();
        var emblem = Stack(
            item.shadowImage = Icon(116).Tinted(Palette.Navy.WithAlpha(0.25f)).At(Anchor.Centre, 3, -7),
            item.iconImage = Icon(116));
        return Buttons.Around(
                Flourishes.Rays(HudTemplate.SideButton * 1.9f, Palette.Gold),
                Box(Skins.Floating with { Radius = Skins.Round, Border = 7, BorderColour = Palette.Orange, Lip = 0 }),
                emblem.Breathing(1.1f),
                item.leftTimeText = Label(HudTemplate.TileText).Centred().Skinned(Skins.Badge).Tall(56).Spanning(Anchor.Bottom, 6, -Space.S))
            .Sized(HudTemplate.SideButton).Does(item.OnEventInfoBtnClick).Popping().With(item);
    }

    /// <summary>
    /// Builds all four buttons and hides none. The last two both call OnNoNeedBtnClick; only
    /// punishBtn also carries the cost, in red.
    /// </summary>
    private static Column Choices(RewardEventUIController screen)
    {
        screen.getRewardBtnText = Label(Tone.Ad.Text);
        screen.firstFreeAdsText = Label(Tone.Buy.Text);
        screen.closeBtnText = Label(Tone.Quiet.Text);
        screen.punishBtnText = Label(Tone.Quiet.Text);
        var cost = Amount(PicturePaths.Coin, screen.punishNum = Label(Tone.Quiet.Text with { Colour = Palette.RedInk }));
        return Column(Space.S,
            screen.getReward = Buttons.Ad(screen.getRewardBtnText).Does(screen.OnGetRewardBtnClick),
            screen.firstFreeAds = Buttons.Of(Tone.Buy, screen.firstFreeAdsText).Does(screen.OnFirstFreeAdsClick),
            screen.closeBtn = Buttons.Of(Tone.Quiet, screen.closeBtnText).Does(screen.OnNoNeedBtnClick),
            screen.punishBtn = Buttons.Of(Tone.Quiet, screen.punishBtnText, cost).Does(screen.OnNoNeedBtnClick));
    }

    /// <summary>
    /// The fixed height keeps what lies below in place, whatever the story's length.
    /// </summary>
    private static Label Story() => Label(TextStyles.Body).Wrapped(4).Centred().Tall(StoryHeight);

    /// <summary>
    /// Returns the label beside its button, so that the text can be set without searching the
    /// button's children.
    /// </summary>
    private static (ButtonWithSound, Label) Answer()
    {
        var text = Label(Tone.Go.Text);
        return (Buttons.Of(Tone.Go, text), text);
    }
}
