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
    private int _startedAnew;

    // Since when the quit time on record counts the player as back: the start, a return to the game, or the last save.
    private DateTimeOffset _backSince;

    /// <summary>Whether there was no save at this start, so that the company was founded anew.</summary>
    public bool IsNewCompany { get; private set; }

    /// <summary>Whether a file of the save was damaged at this start, so that the previous save was loaded.</summary>
    public bool HasGoneBackToPreviousSave { get; private set; }

    /// <summary>Whether the last save failed. The company tries again ten seconds later.</summary>
    public bool IsSaveFailing => SaveFailure != SaveFailure.None;

    /// <summary>Why the last save failed, or <see cref="SaveFailure.None"/> when it worked.</summary>
    public SaveFailure SaveFailure { get; private set; }

    /// <summary>When the company on disk was last the company in play: at the start, and at each save that worked.</summary>
    public DateTimeOffset LastSavedAt { get; private set; }

    /// <summary>
    /// The trouble found before the start that the player agreed to, by which the records that stood in the way start anew.
    /// </summary>
    public SaveTrouble? AcceptedTrouble { get; init; }

    /// <summary>What stands in the way of loading the company, found without writing anything; null when it loads.</summary>
    /// <exception cref="FatalException">The save settings are not usable.</exception>
    public static SaveTrouble? FindTrouble(SaveSettings settings)
    {
        FileSignUtil.Configure(settings);
        if (Host.Current.Options.IsDataFolderReadOnly)
        {
            return SaveTrouble.ReadOnly(Host.Current.DataFolder);
        }

        var company = new CompanyManager(settings);
        _ = new ConfigDataLoader(company);
        return LocalUserDataAccesser.FindTrouble(company.id, () => Keyed(new(), new(), new(), new(), new(), new()));
    }

    /// <summary>Saves the whole company at once, for what must not be lost, such as a purchase.</summary>
    /// <returns>Whether it is safely on disk. If not, that has been reported, and the company soon tries again.</returns>
    public bool SaveData()
    {
        LeaveOnRecord();
        return SaveSet();
    }

    // The final save keeps the quit time that pausing or quitting noted.
    private bool SaveSet()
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
        HasGoneBackToPreviousSave = userDataAccesser.OpenSet(
            () => Keyed(new(), new(), new(), new(), new(), new()), AcceptedTrouble);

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
        IsNewCompany = _startedAnew == 6;
        if (_startedAnew > 0)
        {
            // As one set, so that a start cut short leaves either no company or a whole one.
            TryWrite(() => userDataAccesser.SaveNewSet(
                Keyed(basicDataMgr, economicDataMgr, buffMgr, missionMgr, employmentMgr, achievementMgr)));
        }

        // The stored income may be stale, as when a boost ran out while the game was closed: what is paid for the time away,
        // like all that follows, goes by what the company earns now.
        buffMgr.Update(0, out _);
        RecalculateIncome();

        _isLoaded = true;
        _backSince = LastSavedAt = Clock.Now;
    }

    /// <summary>
    /// A process that is killed never makes its final save, so every save while playing notes this moment as the quit time,
    /// as a quit would.
    /// </summary>
    private void LeaveOnRecord()
    {
        economicDataMgr.RecordLeaving(_backSince);
        _backSince = Clock.Now;
    }

    private T LoadOrCreate<T>(string key, Func<T> create)
        where T : class, ISaveRecord, new()
    {
        if (userDataAccesser.LoadManagerData<T>(out var loaded, key))
        {
            return loaded;
        }

        _startedAnew++;
        return create();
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
            SaveFailure = SaveFailure.None;
            LastSavedAt = Clock.Now;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error) || error is InvalidDataException)
        {
            Log.Fault($"The company could not be saved: {error.Message}");
            timeCount = SecondsBetweenSaves - SecondsBeforeRetry;
            SaveFailure = SaveFailures.Of(error);
        }

        return !IsSaveFailing;
    }
}
