namespace Zephoria.Core;

// What the streamer can broadcast, and how well.
public sealed partial class Employee
{
    private const float SpecialContentPlus = 0.2f;

    /// <summary>The level of every content that the streamer can learn. Its keys never change.</summary>
    public Dictionary<LiveContent, int> skillLvDict = [];

    public List<LiveContent> specialSkills = [];
    public int skillMaxLv;
    public LiveContent curLiveContent;

    /// <summary>The content at which a streamer of quality S or SS is especially good.</summary>
    public LiveContent? specialBuffType;

    private Dictionary<LiveContent, float>? _skillPrices;

    public Dictionary<LiveContent, float> SkillUpgradePriceDict =>
        _skillPrices ??= skillLvDict.Keys.ToDictionary(lc => lc, SkillPrice);

    public static float GetLiveContentWeight(LiveContent liveContent) => ContentTier.Of(liveContent).Weight;

    /// <summary>The factor by which a content multiplies the gift price.</summary>
    public float GetSkillPlus(LiveContent lc) =>
        1 + GetSkillPlusValuePreview(lc) * skillLvDict[lc] + (specialBuffType == lc ? SpecialContentPlus : 0);

    /// <summary>What one more level adds to that factor.</summary>
    public float GetSkillPlusValuePreview(LiveContent lc) => GetLiveContentWeight(lc) / skillMaxLv;

    public void UpdateSkillUPgradePrice()
    {
        foreach (var lc in skillLvDict.Keys)
        {
            SkillUpgradePriceDict[lc] = SkillPrice(lc);
        }
    }

    public void UpgradeSkill(LiveContent lc)
    {
        if (skillLvDict[lc] < skillMaxLv)
        {
            skillLvDict[lc]++;
            upgradeCostAll += SkillUpgradePriceDict[lc];
            UpdateSkillUPgradePrice();
        }

        RecalculateProperties();
    }

    public void ScheduleLiveContent(LiveContent lc)
    {
        curLiveContent = lc;
        RecalculateProperties();
    }

    private float SkillPrice(LiveContent lc) =>
        Tables.GetEmployeeBaseUpgradePrice(lsRoomID, maxLv * skillLvDict[lc] / skillMaxLv)
        * (basePriceFactor * (GetLiveContentWeight(lc) * (int)quality));
}
