/*
 * Builds the emergency popup: title, picture, story, prize and answers. It creates the widgets for
 * all kinds of event, and OnInitEventReward then shows those that fit the one at hand.
 */
using Zephoria.Client.UI.Common.Events;

namespace Zephoria.Client.Screens.Emergency;

internal static class RewardEventTemplate
{
    public static Node Create()
    {
        var screen = new RewardEventUIController();
        return Popup.Question(screen, screen.eventName = Label(TextStyles.Title),
            Column(Space.M,
                screen.iconImage = Illustration(),
                screen.eventDetail = EventTemplate.Story(),
                Prize(
                    Row(Space.S,
                        screen.redictNode = Caption("Event_Expected", TextStyles.Body),
                        screen.retrieveNode = Caption("Event_Recover", TextStyles.Body),
                        Icon(PicturePaths.Coin, 104)),
                    screen.rewardCount = Label(TextStyles.Amount)),
                Choices(screen)));
    }

    /// <summary>
    /// The four buttons form two pairs, and the controller shows one of each: getReward or
    /// firstFreeAds to accept, closeBtn or punishBtn to decline.
    /// </summary>
    private static Column Choices(RewardEventUIController screen)
    {
        screen.getRewardBtnText = Label(Tone.Ad.Text);
        screen.firstFreeAdsText = Label(Tone.Buy.Text);
        screen.closeBtnText = Label(Tone.Quiet.Text);
        screen.punishBtnText = Label(Tone.Quiet.Text);
        // Part of punishBtn only, so the cost of declining shows just for the event that has one.
        var cost = Amount(PicturePaths.Coin, screen.punishNum = Label(Tone.Quiet.Text with { Colour = Palette.RedInk }));
        // closeBtn runs OnNoNeedBtnClick, so closing through it counts as declining.
        return Column(Space.S,
            screen.getReward = Buttons.Ad(screen.getRewardBtnText).Does(screen.OnGetRewardBtnClick),
            screen.firstFreeAds = Buttons.Of(Tone.Buy, screen.firstFreeAdsText).Does(screen.OnFirstFreeAdsClick),
            screen.closeBtn = Buttons.Of(Tone.Quiet, screen.closeBtnText).Does(screen.OnNoNeedBtnClick),
            screen.punishBtn = Buttons.Of(Tone.Quiet, screen.punishBtnText, cost).Does(screen.OnNoNeedBtnClick));
    }
}
