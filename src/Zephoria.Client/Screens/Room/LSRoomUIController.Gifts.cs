/*
 * A tap rolls for a high reward, raises a label with the amount and adds it to the company's cash.
 * A high reward also shows the ribbon and flying cash, while an ordinary one may throw an effect
 * from giftPools. Labels wait in addcashs between flights.
 */
namespace Zephoria.Client.Screens.Room;

// The gift that pays for every tap, and the counter that runs beside it for show.
public sealed partial class LSRoomUIController
{
    private const float waitTime = 0.5f;
    private const float a_s = 1.3f;
    private const float OrdinaryShare = 0.01f;
    private const int EffectsInHundred = 10;
    private const float LabelRise = 305;

    public Widget cashNode = null!;
    public ButtonWithSound giftBtn = null!;
    public Label giftCount = null!;
    public Func<Widget>[] giftPools = [];

    private readonly Queue<AddCashMove> addcashs = new();
    private int rewardCount = 1;

    public void OnAddCashAddBtnClick()
    {
        // The probability is a fraction: 0.05 becomes 5 on the scale of 0 to 100.
        var isHigh = Chance.Between(0, 100) <= Company.GetLSRInteractionHighRewardProbablity() * 100;
        // At 6000 a minute, a high tap pays 6000 and an ordinary one 60.
        var amount = nowLiveStreamRoomInfo.CashPerMinute * (isHigh ? 1 : OrdinaryShare);
        RaiseLabel(isHigh, amount);
        Company.AddCash(amount);
        if (isHigh)
        {
            Hud.ShowRibbon();
            Rewards.Fly(ItemType.Cash, giftBtn);
        }
        else if (Chance.Range(1, 101) <= EffectsInHundred)
        {
            cashNode.Add(Chance.Pick(giftPools)()).SetSiblingIndex(0);
        }
    }

    private void RaiseLabel(bool isHigh, float amount)
    {
        // Only labels that have finished rising are queued, so quick taps create more instead of
        // taking one in flight.
        var label = addcashs.TryDequeue(out var spent) ? spent : Assets.Create<AddCashMove>(AddCashMove.Path, cashNode);
        label.InitAddNum(isHigh, amount);
        label.Node.Position = Vector2.Zero;
        // The last flight faded the label to 0, so its opacity must be restored.
        label.Node.Faded(1).IsActive = true;
        label.Node.FadeTo(0, 0.2f).After(0.4f);
        label.Node.MoveYTo(LabelRise, 0.6f).Then(() =>
        {
            label.Node.IsActive = false;
            addcashs.Enqueue(label);
        });
    }

    /// <summary>
    /// Adds 1 to 9 each time. The pulse takes 0.3 seconds, which fits within waitTime.
    /// </summary>
    private void CountGifts() => giftCount.ScaleTo(a_s, 0.2f).Then(() =>
    {
        rewardCount += Chance.Range(1, 10);
        giftCount.Text = Figures.Plain(rewardCount);
        giftCount.ScaleTo(1, 0.1f);
    });
}
