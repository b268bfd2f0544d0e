/*
 * Answers questions about one employee by reading it afresh on each call, so a level or price
 * changed there shows at the next read. Display values are worked out here from raw ones, and
 * text, sprite and prefab names are put together from a fixed prefix and an enum's number or the
 * facade id. The one thing it stores for itself is the list behind EnabledLiveContents, which
 * grows as that property is read. Missions take their operation levels from BeautyLvs, BodyLvs and
 * SkillSumLv.
 */
namespace Zephoria.Core;

/// <summary>The read-only view of an <see cref="Employee"/>. Its prices are list prices, before the company's bonuses.</summary>
public sealed class EmployeeInfo(Employee e)
{
    /// <summary>Gift prices are kept per second and shown per minute.</summary>
    public const float GiftPriceScale = 60;

    private const float RefundShare = 0.5f;

    internal readonly Employee employee = e;

    /// <summary>
    /// Kept between reads so that contents already listed hold their place when another is learnt.
    /// </summary>
    private readonly List<LiveContent> _enabledLiveContents = [];

    public int Lv => employee.lv;

    public int MaxLv => employee.maxLv;

    public int LSRoomId => employee.lsRoomID;

    public LSRoomType BindingLSRoomType => employee.bindingLSRoomType;

    public EmployeeQuality EQuality => employee.quality;

    public bool IsHired => employee.isHired;

    public bool IsWorking => employee.isWorking;

    public int Age => employee.age;

    public float Ability => employee.ability;

    public string NameKey => employee.nameKey;

    public string GenderKey => employee.genderKey;

    public string DescriptionKey => employee.descriptionKey;

    /// <summary>
    /// The enum's number is part of the key, here and in the keys below, so renumbering the enum
    /// points to other texts.
    /// </summary>
    public string QualityKey => $"Youtuber_Quality_{(int)employee.quality}";

    public string PreCareerKey => $"Youtuber_PreCareer_{(int)employee.preCareer}";

    public string FeatureKey => $"Youtuber_Feature_{(int)employee.feature}";

    public string Facade2DSpriteName => $"Youtuber_2D_Logo_{employee.facadeId}";

    public string Facade3DPrefabName => $"Youtuber_3D_Prefab_{employee.facadeId}";

    public float AttrGiftPrice => GiftPriceScale * employee[NumericalType.GiftPrice];

    /// <summary>
    /// Beauty and body levels together add 5% each: levels 3 and 5 give 1 + 8 * 0.05 = 1.4 times
    /// the followers value.
    /// </summary>
    public float AttrFollowers => (1 + (employee.BeautyLv + employee.BodyLv) * 0.5f * 0.1f) * employee[NumericalType.Followers];

    public float UpgradePrice => employee.UpgradePrice;

    public float HirePrice => employee.HirePrice;

    /// <summary>
    /// Half of what upgradeCostAll has gathered, so 1,000 there gives 500; HirePrice has no part in
    /// it.
    /// </summary>
    public float FirePrice => employee.upgradeCostAll * RefundShare;

    public float Beauty => employee.Beauty;

    public (int, int, int) BeautyLvs => employee.beautyLvs;

    public (int, int, int) BeautyMaxLvs => employee.beautyMaxLvs;

    /// <summary>
    /// Tells per operation whether a level is left, not whether it can be paid for: levels (2, 5,
    /// 0) of (5, 5, 5) give (true, false, true).
    /// </summary>
    public (bool, bool, bool) BeautyOpUsable => Below(BeautyLvs, BeautyMaxLvs);

    public (float, float, float) BeautyOpPrice => employee.BeautyUpgradePrice;

    public (float, float, float) BeautyPlusValuePreview => employee.BeautyPlusValuePreview;

    public float Body => employee.Body;

    public (int, int, int) BodyLvs => employee.bodyLvs;

    public (int, int, int) BodyMaxLvs => employee.bodyMaxLvs;

    public (bool, bool, bool) BodyOpUsable => Below(BodyLvs, BodyMaxLvs);

    public (float, float, float) BodyOpPrice => employee.BodyUpgradePrice;

    public (float, float, float) BodyPlusValuePreview => employee.BodyPlusValuePreview;

    public LiveContent CurLiveContent => employee.curLiveContent;

    public LiveContent? SpecialBuffType => employee.specialBuffType;

    public List<LiveContent> SpecialSkills => employee.specialSkills;

    public Dictionary<LiveContent, int> SkillLvDict => employee.skillLvDict;

    public Dictionary<LiveContent, float> SkillUpgradePriceDict => employee.SkillUpgradePriceDict;

    public int SkillMaxLv => employee.skillMaxLv;

    /// <summary>
    /// Levels 3, 0 and 2 give 5; with no skills it is 0.
    /// </summary>
    public int SkillSumLv => employee.skillLvDict.Values.Sum();

    /// <summary>The contents with a skill level above 0. A newly learnt one joins at the end.</summary>
    public List<LiveContent> EnabledLiveContents
    {
        // Contains keeps repeated reads from listing a content twice. The same list is handed out
        // every time, so a caller that reads the property again while looping over it breaks its
        // loop if a content has just been added.
        get
        {
            foreach (var (content, level) in SkillLvDict)
            {
                if (level > 0 && !_enabledLiveContents.Contains(content))
                {
                    _enabledLiveContents.Add(content);
                }
            }

            return _enabledLiveContents;
        }
    }

    /// <summary>The colour of the content's tier, as six hexadecimal digits.</summary>
    public static string GetSkillQualityColor(LiveContent liveContent) => ContentTier.Of(liveContent).Colour;

    /// <summary>
    /// The room type is part of the key, so one content can be named differently in each type of
    /// room; the schedule tips below are shared by the types.
    /// </summary>
    public string GetLiveContentNameKey(LiveContent lc) => $"LiveContent_Name_{(int)BindingLSRoomType}_{(int)lc}";

    public string GetLiveContentDescriptionKey(LiveContent lc) => $"LiveContent_Description_{(int)BindingLSRoomType}_{(int)lc}";

    public string GetScheduleTips(LiveContent lc) => $"LiveContent_ScheduleTips_{(int)lc}";

    public float GetSkillPlusValuePreview(LiveContent lc) => employee.GetSkillPlusValuePreview(lc);

    public float GetLiveContentScheduleValue(LiveContent lc, NumericalType nType) =>
        employee.GetLiveContentScheduleValue(lc, nType);

    private static (bool, bool, bool) Below((int, int, int) lvs, (int, int, int) maxLvs) =>
        (lvs.Item1 < maxLvs.Item1, lvs.Item2 < maxLvs.Item2, lvs.Item3 < maxLvs.Item3);
}
