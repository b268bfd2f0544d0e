/*
 * Spends diamonds on workers and cards, and passes on the player's answers to the promotion boost
 * and to events. Each purchase first tests its conditions, then pays, then changes the worker or
 * card, and at last has the bonuses summed and the income worked out anew. The buff manager holds
 * what is owned and running, and the economic data holds the money and the counters, so an answer
 * to an event is given to both.
 */
namespace Zephoria.Core;

// Workers, cards, the promotion boost, and the answers to events.
public sealed partial class CompanyManager
{
    private const float PromotionRewardDiamonds = 25;
    private const PermanentBuffType LuckyWheelCard = PermanentBuffType.Card4;

    public bool UnlockWorker(int workerId)
    {
        // Payment is the last test, so a wrong id or an unlocked worker costs nothing.
        // ElementAtOrDefault gives null for an id outside the list, negative ones included.
        if (buffMgr.workerBuffs.ElementAtOrDefault(workerId) is not { isUnlock: false } worker
            || !PayDiamonds(worker.UnlockPrice))
        {
            return false;
        }

        worker.Unlock();
        RecalcEconomicAfterWorkerUnlockOrUpgrade();
        EventCenter.Broadcast(EGameEvent.Worker_Unlock, workerId);
        AnnounceProgress();
        return true;
    }

    public bool UpgradeWorker(int workerId)
    {
        var worker = buffMgr.workerBuffs.ElementAtOrDefault(workerId);
        if (worker is null || worker.lv >= worker.maxLv || !PayDiamonds(worker.UpgradePrice))
        {
            return false;
        }

        worker.Upgrade();
        RecalcEconomicAfterWorkerUnlockOrUpgrade();
        EventCenter.Broadcast(EGameEvent.Worker_Upgrade, workerId);
        AnnounceProgress();
        return true;
    }

    /// <summary>
    /// Draws one copy of a card; null when the diamonds are short. Copies give no bonus until they buy a level.
    /// </summary>
    public CardInfo? GenerateRandomCard(bool noCost)
    {
        if (!noCost && !PayDiamonds(CardInfo.GenerateDiamondCost))
        {
            return null;
        }

        // Every card can be drawn, even one at its top level, and free draws count towards the
        // total that the achievements read.
        var card = Chance.Pick(buffMgr.cardBuffs);
        card.cardNum++;
        economicDataMgr.totalCardClaimedCount++;
        return card.CInfo;
    }

    public bool UpgradeCard(int cardId)
    {
        // The copies are checked before the diamonds are paid, so a card with too few copies
        // charges nothing.
        if (buffMgr.cardBuffs.ElementAtOrDefault(cardId) is not { CInfo: var view } card
            || card.lv >= card.maxLv
            || card.cardNum < view.UpgradeCardNum
            || !PayDiamonds(view.UpgradeDiamondCost))
        {
            return false;
        }

        // Taken before the level rises, so that the number spent is the number checked above.
        // Spare copies stay for the next level.
        card.cardNum -= view.UpgradeCardNum;
        card.Upgrade();
        // This card also brings one spin of the lucky wheel at once, at each level gained.
        if (card.pBuffType == LuckyWheelCard)
        {
            economicDataMgr.AddLuckyWheelCount(1);
        }

        RecalcEconomicAfterCardUpgrade();
        return true;
    }

    public void BoostPromotionEvent()
    {
        // Boosted before the bonuses are summed below, since that sum takes in the promotion
        // boost.
        buffMgr.promotionBuff.Boost();
        AddAdClickCount();
        RecalcEconomicAfterBonusChange();
    }

    public void ClaimPromotionReward()
    {
        // The count is reset along with the payment, so that one full count pays once. Without a
        // ready reward the call does nothing.
        if (PromoBuff.IsRewardReady)
        {
            AddDiamond(PromotionRewardDiamonds);
            buffMgr.promotionBuff.ResetBounsCount();
        }
    }

    /// <summary>Declines an event.</summary>
    public void CancelEmergencyEvent(TimeLimitBuffType tlbType, int instanceId)
    {
        buffMgr.OnTimeLimitBuffCancel(tlbType, instanceId);
        economicDataMgr.OnTimeLimitBuffCancel(tlbType);
    }

    /// <summary>Accepts an event. Its cash is paid even if it ran out meanwhile, as a live ban may during the ad.</summary>
    public void BoostEmergencyEvent(TimeLimitBuffType tlbType, int instanceId)
    {
        // A promotion that is gone can no longer be switched on, so nothing is paid for it, unlike
        // the other kinds.
        if (tlbType == TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion && buffMgr.PlatformPromotion is null)
        {
            return;
        }

        buffMgr.OnTimeLimitBuffBoost(tlbType, instanceId);
        // Called second, so it is handed a buffMgr in which the event is already ended or switched
        // on.
        economicDataMgr.OnTimeLimitBuffBoost(buffMgr, tlbType);
    }

    private bool PayDiamonds(float price) => economicDataMgr.TryPay(price, PurchaseType.Diamond);

    private void RecalcEconomicAfterWorkerUnlockOrUpgrade() => RecalcEconomicAfterBonusChange();

    private void RecalcEconomicAfterCardUpgrade() => RecalcEconomicAfterBonusChange();

    private void RecalcEconomicAfterBonusChange()
    {
        // The sums must be renewed first, because the income is worked out from them.
        buffMgr.UpdateNumericalDict();
        RecalculateIncome();
    }
}
