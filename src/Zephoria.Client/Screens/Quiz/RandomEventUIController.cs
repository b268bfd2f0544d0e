/*
 * Turns an event into a quiz with three shuffled answers. OnInitEventReward places the right
 * answer, wires each button to one of two click handlers and hides the close button. A click
 * settles the event through Accept or Decline, and ShowResult then replaces the buttons with the
 * outcome.
 */
using Zephoria.Client.UI.Common.Events;

namespace Zephoria.Client.Screens.Quiz;

/// <summary>A quiz. It can be closed only once it is answered, or it would keep its room's place in the queue for good.</summary>
public sealed class RandomEventUIController : EventScreen
{
    private static readonly Colour failColor = 0xFFDCDD;

    public Widget btnNode = null!;
    public (ButtonWithSound Button, Label Text)[] answers = [];
    public Widget rewardNode = null!;
    public Widget rewardBar = null!;
    public Image resultFace = null!;
    public Label rewardKey = null!;
    public Label rewardNum = null!;
    public Widget barNode = null!;

    /// <summary>The button, from 1 to 3, that holds the right answer.</summary>
    public int trueResultIndex { get; private set; }

    public ButtonWithSound trueObj => answers[trueResultIndex - 1].Button;

    public override void OnInitEventReward(EmergncyEventInfo emergncyEventInfo)
    {
        base.OnInitEventReward(emergncyEventInfo);
        // The upper bound is left out, so this gives 1, 2 or 3, and the toss below gives 1 or 2.
        trueResultIndex = Chance.Range(1, 4);
        List<string?> keys = Chance.Range(1, 3) == 1
            ? [eventInfo.RE_FalseBtnTextKey1, eventInfo.RE_FalseBtnTextKey2]
            : [eventInfo.RE_FalseBtnTextKey2, eventInfo.RE_FalseBtnTextKey1];
        // With trueResultIndex 2 the keys become wrong, right, wrong, which agrees with trueObj
        // reading answers[1].
        keys.Insert(trueResultIndex - 1, eventInfo.RE_TrueBtnTextKey);
        foreach (var ((button, text), key) in answers.Zip(keys))
        {
            text.Text = Localized(key);
            // trueObj depends on trueResultIndex, so the index must be drawn before this loop.
            button.Clicked += button == trueObj ? ClickTrueResult : ClickFailResult;
        }

        closeBtn.IsActive = false;
    }

    private void ClickTrueResult()
    {
        // Called while the answer button is still up, because ShowResult turns btnNode off.
        Rewards.Fly(rewardItemType, trueObj);
        Accept();
        ShowResult("partying-face", "Offline_Tips_2", eventInfo.RE_TrueResultTextKey, Stakes.Reward);
    }

    private void ClickFailResult()
    {
        Decline();
        rewardBar.Colour = failColor;
        barNode.IsActive = false;
        ShowResult("grimacing-face", "Event_Punish", eventInfo.RE_FalseResultTextKey, Stakes.Punish);
    }

    private void ShowResult(string face, string headingKey, string? storyKey, string amount)
    {
        btnNode.IsActive = false;
        // The close button comes back only here, after either answer has settled the event.
        rewardNode.IsActive = closeBtn.IsActive = true;
        resultFace.Picture = IconSet.Emoji[face];
        rewardKey.Text = Localized(headingKey);
        eventDetail.Text = Localized(storyKey);
        rewardNum.Text = amount;
    }
}
