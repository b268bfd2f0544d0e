using Zephoria.Engine.Storage;

namespace Zephoria.Core;

// Loading and saving. Actions never save: the company is written once a minute and at the end.
public sealed partial class CompanyManager
{
    private const float SecondsBetweenSaves = 60;
    private const float SecondsBeforeRetry = 10;

    private IUserDataAccess userDataAccesser = null!;
    private float timeCount;
    private bool _isLoaded;

    /// <summary>Saves the whole company at once, for what must not be lost, such as a purchase.</summary>
    /// <returns>Whether it is safely on disk. If not, that has been reported, and the company soon tries again.</returns>
    public bool SaveData()
    {
        timeCount = 0;
        return TryWrite(() => userDataAccesser.SaveSet(
            Keyed(basicDataMgr, economicDataMgr, buffMgr, missionMgr, employmentMgr, achievementMgr)));
    }

    private static (string Key, ISaveRecord Record)[] Keyed(
        BasicDataManager basics,
        EconomicDataManager economy,
        BuffManager buffs,
        MissionManager missions,
        EmploymentManager hiring,
        AchievementManager achievements) =>
    [
        (BasicDataManager.userDataKey, basics),
        (EconomicDataManager.userDataKey, economy),
        (BuffManager.userDataKey, buffs),
        (MissionManager.userDataKey, missions),
        (EmploymentManager.userDataKey, hiring),
        (AchievementManager.userDataKey, achievements),
    ];

    private void LoadData()
    {
        FileSignUtil.Configure(_settings);
        cfgDataLoader = new ConfigDataLoader(this);
        userDataAccesser = new LocalUserDataAccesser(id, _disk);
        userDataAccesser.OpenSet(() => Keyed(new(), new(), new(), new(), new(), new()));

        basicDataMgr = LoadOrCreate(BasicDataManager.userDataKey, BasicDataManager.Default);
        Building.FixDataV1_1_0();
        Building.FixDataV1_2_0();
        economicDataMgr = LoadOrCreate(EconomicDataManager.userDataKey, EconomicDataManager.Default);
        buffMgr = LoadOrCreate(BuffManager.userDataKey, BuffManager.Default);
        buffMgr.FixDataV1_2_0();
        missionMgr = LoadOrCreate(MissionManager.userDataKey, MissionManager.Default);
        missionMgr.FixDataV1_2_0();
        employmentMgr = LoadOrCreate(EmploymentManager.userDataKey, EmploymentManager.Default);
        achievementMgr = LoadOrCreate(AchievementManager.userDataKey, AchievementManager.Default);
        _isLoaded = true;
    }

    private T LoadOrCreate<T>(string key, Func<T> create)
        where T : class, ISaveRecord, new()
    {
        if (userDataAccesser.LoadManagerData<T>(out var loaded, key))
        {
            return loaded;
        }

        var created = create();
        TryWrite(() => userDataAccesser.SaveManagerDate(created, key));
        return created;
    }

    private void SaveWhenDue()
    {
        timeCount += Clock.WholeDelta;
        if (timeCount > SecondsBetweenSaves)
        {
            SaveData();
        }
    }

    private bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error) || error is InvalidDataException)
        {
            Log.Fault($"The company could not be saved: {error.Message}");
            timeCount = SecondsBetweenSaves - SecondsBeforeRetry;
            return false;
        }
    }
}
