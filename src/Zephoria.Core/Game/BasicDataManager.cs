namespace Zephoria.Core;

/// <summary>The saved record of the company's name, its stars, and its building with everything in it.</summary>
public sealed class BasicDataManager : ISaveRecord
{
    public const string userDataKey = "BasicDataManager";

    internal string companyName = "NewCompany";

    /// <summary>The star level.</summary>
    internal int lv;

    internal int maxLv;

    /// <summary>The number of tasks claimed.</summary>
    internal int exp;

    /// <summary>From 0 to 1 towards the next star; 1 once there is none.</summary>
    internal float expProgress;

    internal Building building = null!;

    public static BasicDataManager Default() => new()
    {
        maxLv = ConfigDataLoader.instance.CompanyMaxLv,
        building = Building.CreateFromCfg(),
    };

    public void Exchange(SavedMembers saved)
    {
        saved.Member("name", ref companyName);
        saved.Member("lv", ref lv);
        saved.Member("maxLv", ref maxLv);
        saved.Member("exp", ref exp);
        saved.Member("expProgress", ref expProgress);
        saved.Member("building", ref building, JsonForms.Record<Building>());
    }

    /// <summary>The chain of tasks is shared out evenly among the stars.</summary>
    internal void GainExperience()
    {
        var stars = ConfigDataLoader.instance.CompanyMaxLv;
        var tasksPerStar = ConfigDataLoader.instance.MissionNum / stars;
        exp++;
        lv = Math.Min(exp / tasksPerStar, stars);
        expProgress = lv < stars ? exp % tasksPerStar / (float)tasksPerStar : 1;
        EventCenter.Broadcast(EGameEvent.Economic_CompanyExpProgress_Changed);
    }
}
