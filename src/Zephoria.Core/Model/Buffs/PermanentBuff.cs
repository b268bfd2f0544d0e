namespace Zephoria.Core;

/// <summary>A staff worker or a card: one bonus that grows with its level. Level 0 is not hired, or not owned.</summary>
public sealed class PermanentBuff : Buff
{
    public int id;
    public int lv;
    public int maxLv;
    public PermanentBuffType pBuffType;
    public int facadeId;
    public PermanentBuffTarget pBuffTarget = PermanentBuffTarget.Worker;

    /// <summary>The copies of a card that are held towards its next level.</summary>
    public int cardNum;

    private WorkerInfo? _workerInfo;
    private CardInfo? _cardInfo;

    public bool isUnlock => lv != 0;

    public float UnlockPrice => Tables.GetPermanentBuffUpgradePrice(id, 1, pBuffTarget);

    /// <summary>In diamonds for a worker, in copies for a card.</summary>
    public float UpgradePrice => Tables.GetPermanentBuffUpgradePrice(id, lv + 1, pBuffTarget);

    public WorkerInfo WInfo => _workerInfo ??= new WorkerInfo(this);

    public CardInfo CInfo => _cardInfo ??= new CardInfo(this);

    internal float Value => numericalDict_kType_vValue.Values.First();

    internal float NextValue => Tables.GetPermanentBuffNumericalValue(id, Math.Min(lv + 1, maxLv), pBuffTarget);

    public static PermanentBuff CreateFromCfg(int id, PermanentBuffTarget pbTarget)
    {
        var buff = new PermanentBuff();
        Tables.CreateDefaultPermanentBuff(id, buff, pbTarget);
        return buff;
    }

    public void Unlock()
    {
        lv = 1;
        RecalculateNumericalValues(lv);
    }

    public void Upgrade()
    {
        if (lv < maxLv)
        {
            lv++;
            RecalculateNumericalValues(lv);
        }
    }

    public void RecalculateNumericalValues(int newLv)
    {
        foreach (var key in numericalDict_kType_vValue.Keys.ToList())
        {
            this[key] = Tables.GetPermanentBuffNumericalValue(id, newLv, pBuffTarget);
        }
    }

    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("id", ref id);
        saved.Member("lv", ref lv);
        saved.Member("maxLv", ref maxLv);
        saved.Member("pBuffType", ref pBuffType);
        saved.Member("facadeId", ref facadeId);
        saved.Member("pBuffTarget", ref pBuffTarget);
        saved.Member("cardNum", ref cardNum);
    }
}
