namespace Zephoria.Core;

/// <summary>Holds the workers, the cards, the promotion boost and the running events, and sums their bonuses.</summary>
public sealed partial class BuffManager : ISaveRecord
{
    public const string userDataKey = "BuffManager";

    internal List<PermanentBuff> workerBuffs = [];

    /// <summary>An older save lacks these until <see cref="FixDataV1_2_0"/> has run.</summary>
    internal List<PermanentBuff> cardBuffs = null!;

    internal PromotionBuff promotionBuff = null!;
    internal Dictionary<NumericalType, float> numericalDict_kType_vValue = [];

    private List<WorkerInfo>? _workerInfos;
    private List<CardInfo>? _cardInfos;

    /// <summary>The company's whole bonus of one kind.</summary>
    public float this[NumericalType type] => numericalDict_kType_vValue.GetValueOrDefault(type);

    public int WorkerBuffNum => ConfigDataLoader.instance.WorkerBuffNum;

    public int CardBuffNum => ConfigDataLoader.instance.CardBuffNum;

    public List<WorkerInfo> WorkerInfos => _workerInfos ??= workerBuffs.ConvertAll(worker => worker.WInfo);

    public List<CardInfo> CardInfos => _cardInfos ??= cardBuffs.ConvertAll(card => card.CInfo);

    public PromotionBuffInfo promotionBuffInfo => promotionBuff.Info;

    public static BuffManager Default()
    {
        var buffs = new BuffManager { promotionBuff = PromotionBuff.CreateFromCfg() };
        buffs.workerBuffs = CreateAll(PermanentBuffTarget.Worker, buffs.WorkerBuffNum);
        buffs.AddCards();
        return buffs;
    }

    /// <summary>Version 1.2.0 brought the cards.</summary>
    public void FixDataV1_2_0()
    {
        if (cardBuffs is null)
        {
            AddCards();
        }
    }

    public void UpdateNumericalDict()
    {
        numericalDict_kType_vValue = [];
        foreach (var buff in (Buff[])[.. workerBuffs, .. cardBuffs, promotionBuff])
        {
            buff.AddValuesTo(numericalDict_kType_vValue);
        }
    }

    /// <param name="deltaTime">The seconds of play that have passed.</param>
    /// <param name="valueChanged">Whether the bonuses changed, so that the income must be worked out again.</param>
    public void Update(float deltaTime, out bool valueChanged)
    {
        promotionBuff.Update(deltaTime, out valueChanged);
        if (valueChanged)
        {
            UpdateNumericalDict();
        }

        RunDown(TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion, deltaTime);
        RunDown(TimeLimitBuffType.EmergencyEventBuff_3_LiveBan, deltaTime);
    }

    public void Exchange(SavedMembers saved)
    {
        saved.Member("permanentBuffs", ref workerBuffs, JsonForms.Records<PermanentBuff>());
        saved.Member("cardBuffs", ref cardBuffs, JsonForms.Records<PermanentBuff>());
        saved.Member("promotionBuff", ref promotionBuff, JsonForms.Record<PromotionBuff>());
        saved.Member("numericalDict_kType_vValue", ref numericalDict_kType_vValue, NumericalObject.ValuesForm);
    }

    /// <summary>What the revenue and follower bonuses of a room type multiply its income by.</summary>
    internal float IncomeFactorOf(LSRoomType type)
    {
        var offset = type - LSRoomType.StarShow;
        return (1 + this[NumericalType.StarShowRevenuePlus + offset]) * (1 + this[NumericalType.StarShowFollowerPlus + offset]);
    }

    private static List<PermanentBuff> CreateAll(PermanentBuffTarget target, int count) =>
        [.. Enumerable.Range(0, count).Select(id => PermanentBuff.CreateFromCfg(id, target))];

    private void AddCards()
    {
        cardBuffs = CreateAll(PermanentBuffTarget.Card, CardBuffNum);
        UpdateNumericalDict();
    }
}
