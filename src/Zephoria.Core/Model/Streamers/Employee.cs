/*
 * Keeps a streamer's state and turns ability, operations and the scheduled content into two stored
 * values, gift price per second and followers. RandomGenerateEmployee has the tables fill a blank
 * instance, and the methods that raise a level or change the content then call
 * RecalculateProperties to store both values again. A room adds copies of them to its own sums, so
 * it has to sum again afterwards.
 */
namespace Zephoria.Core;

/// <summary>A streamer: a hire candidate, idle, or seated in a room, to which they add a gift price and followers.</summary>
public sealed partial class Employee : NumericalObject, ICoreDataDebug
{
    /// <summary>
    /// An ability of 80 brings 0.8 * 300 = 240 followers.
    /// </summary>
    private const float FollowersPerHundredAbility = 300;
    /// <summary>
    /// The hire price follows the company's income through this, with the first price of room 0's
    /// curve as its lower bound.
    /// </summary>
    private const float HirePriceInMinutesOfIncome = 2;

    /// <summary>The room that the streamer sits in or last sat in; 0 if there was none.</summary>
    public int lsRoomID;

    public LSRoomType bindingLSRoomType = LSRoomType.StarShow;
    public int lv;

    /// <summary>Operation and skill levels are scaled to this before they are looked up in the room curves.</summary>
    public int maxLv;

    public EmployeeQuality quality;
    public int facadeId;
    public string nameKey = "";
    public string genderKey = "";
    public string descriptionKey = "";
    public float ability;
    public EmployeeFeature feature;
    public EmployeeCareerBg preCareer;

    /// <summary>The hire price paid, plus the list price of every level gained.</summary>
    public float upgradeCostAll;

    public bool isHired;
    public bool isWorking;
    public int age;

    private EmployeeInfo? _info;

    public EmployeeInfo Info => _info ??= new EmployeeInfo(this);

    public float UpgradePrice => PriceScale * Tables.GetEmployeeBaseUpgradePrice(lsRoomID, lv);

    /// <summary>Before the company's hire-cost bonus.</summary>
    public float HirePrice => (int)quality * MathF.Max(
        HirePriceInMinutesOfIncome * CompanyManager.instance.CompanyCashPerMinute,
        basePriceFactor * Tables.GetEmployeeBaseUpgradePrice(0, 0));

    /// <summary>
    /// Uses the quality's number as a multiplier: a price factor of 2 and a quality numbered 3
    /// multiply a table price by 6. Level prices and operation prices share it.
    /// </summary>
    private float PriceScale => basePriceFactor * (int)quality;

    public static Employee RandomGenerateEmployee(
        LSRoomType bindingLSRType, EmployeeQuality maxQuality, float qualityPlus, bool firstTimeGen)
    {
        var employee = new Employee();
        // The tables fill in the instance that is passed, so the same object is returned to the
        // caller.
        Tables.CreateRandomEmployee(employee, bindingLSRType, maxQuality, qualityPlus, firstTimeGen);
        return employee;
    }

    /// <summary>What a value would be with that content on air.</summary>
    public float GetLiveContentScheduleValue(LiveContent lc, NumericalType nType) => nType switch
    {
        NumericalType.GiftPrice => GetSkillPlus(lc) * basePriceFactor * (ability / 100) * (GetWeightedBaseCPM() / 60),
        NumericalType.Followers => ability / 100 * FollowersPerHundredAbility,
        _ => 0,
    };

    /// <summary>
    /// The current content has to be a key of skillLvDict, because GetSkillPlus looks its level up
    /// directly and a missing key throws. With a skill factor of 1.2, a price factor of 2, an
    /// ability of 50 and a weighted income of 600 a minute, the gift price is 1.2 * 2 * 0.5 * 10 =
    /// 12 a second.
    /// </summary>
    public void RecalculateProperties()
    {
        // Overwrites just these two keys, so nothing has to be cleared first and a repeated call
        // does not add up.
        this[NumericalType.GiftPrice] = GetLiveContentScheduleValue(curLiveContent, NumericalType.GiftPrice);
        this[NumericalType.Followers] = GetLiveContentScheduleValue(curLiveContent, NumericalType.Followers);
    }

    public void UpgradeToLv(int toLv)
    {
        lv = toLv;
        RecalculateProperties();
    }

    /// <summary>
    /// Members are passed by reference, so one list can serve both reading and writing. The strings
    /// are the names used in the save and have to stay as they are even when a field is renamed.
    /// The cached skill prices and operation price lists are not among them and are built again
    /// when first needed.
    /// </summary>
    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("lsRoomID", ref lsRoomID);
        saved.Member("bindingLSRoomType", ref bindingLSRoomType);
        saved.Member("lv", ref lv);
        saved.Member("maxLv", ref maxLv);
        saved.Member("quality", ref quality);
        saved.Member("facadeId", ref facadeId);
        saved.Member("nameKey", ref nameKey);
        saved.Member("genderKey", ref genderKey);
        saved.Member("descriptionKey", ref descriptionKey);
        saved.Member("ability", ref ability);
        saved.Member("feature", ref feature);
        saved.Member("preCareer", ref preCareer);
        saved.Member("upgradeCostAll", ref upgradeCostAll);
        saved.Member("isHired", ref isHired);
        saved.Member("isWorking", ref isWorking);
        saved.Member("age", ref age);
        // Saved under a shorter name than the field's, as is baseBody below.
        saved.Member("beauty", ref baseBeauty);
        saved.Member("beautyLvs", ref beautyLvs);
        saved.Member("beautyMaxLvs", ref beautyMaxLvs);
        saved.Member("body", ref baseBody);
        saved.Member("bodyLvs", ref bodyLvs);
        saved.Member("bodyMaxLvs", ref bodyMaxLvs);
        saved.Member("skillLvDict", ref skillLvDict, JsonForms.ByName<LiveContent, int>(JsonForms.Int));
        // The saved name differs from the field's; matching it to specialSkills would lose the
        // list in existing saves.
        saved.Member("defaultSkills", ref specialSkills, JsonForms.List(JsonForms.Number<LiveContent>()));
        saved.Member("skillMaxLv", ref skillMaxLv);
        saved.Member("curLiveContent", ref curLiveContent);
        // A streamer may have no such content, so the form has to accept null.
        saved.Member("specialBuffType", ref specialBuffType, JsonForms.OrNull(JsonForms.Number<LiveContent>()));
    }
}
