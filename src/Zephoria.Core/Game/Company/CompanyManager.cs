namespace Zephoria.Core;

/// <summary>
/// The one live company: it loads, ticks and saves itself, answers every query and performs every action of the game. An
/// action that cannot be done is refused, with nothing paid, changed or announced.
/// </summary>
public sealed partial class CompanyManager : Behaviour
{
    private const float SecondsBetweenEventRolls = 10;
    private const float SecondsBeforeFirstEmergency = 180;
    private const int HighestWinningRoll = 50;

    // Sums of frame times fall a hair short of the round numbers that they stand for.
    private const double EventRollTolerance = 1e-5;

    public readonly int id = 1;

    /// <summary>Writes the company's statistics to the debug log every second.</summary>
    public bool debugMode;

    private readonly SaveSettings _settings;
    private readonly SaveDisk _disk;
    private double _sinceEventRoll;

    static CompanyManager() => Statics.OnReset(() => instance = null!);

    public CompanyManager(SaveSettings settings)
        : this(settings, new SaveDisk())
    {
    }

    internal CompanyManager(SaveSettings settings, SaveDisk disk)
    {
        _settings = settings;
        _disk = disk;
    }

    /// <summary>Set for as long as the game scene exists, and null outside it.</summary>
    public static CompanyManager instance { get; private set; } = null!;

    public ConfigDataLoader cfgDataLoader { get; private set; } = null!;

    internal BasicDataManager basicDataMgr { get; private set; } = null!;

    internal EconomicDataManager economicDataMgr { get; private set; } = null!;

    internal EmploymentManager employmentMgr { get; private set; } = null!;

    internal BuffManager buffMgr { get; private set; } = null!;

    internal MissionManager missionMgr { get; private set; } = null!;

    internal AchievementManager achievementMgr { get; private set; } = null!;

    private Building Building => basicDataMgr.building;

    /// <summary>Play time, total income, total spending and ad clicks, on one line.</summary>
    public string LogString() =>
        $"游戏时长：{TimeCost / 60}分钟｜累计收入：{TotalEarnedCash}｜累计支出：{TotalPurchasedCash}｜广告点击：{economicDataMgr.totalAdClick}｜";

    public string GetLogInfo() => LogString();

    protected override void OnCreate()
    {
        instance = this;
        LoadData();
        DebugLogInfo();
        Repeat(LogInfoTick, seconds: 1);
    }

    // The first pass runs at once; the next ones come with the company's own time, in RollEventsWhenDue.
    protected override void OnStart() => EmergencyEventGenerator();

    protected override void OnUpdate()
    {
        economicDataMgr.Update(Clock.WholeDelta, speedUp: buffMgr.PlatformPromotion is { enabled: true });
        employmentMgr.Update(Clock.WholeDelta);
        buffMgr.Update(Clock.WholeDelta, out var bonusesChanged);
        if (bonusesChanged)
        {
            RecalculateIncome();
        }

        SaveWhenDue();
        RollEventsWhenDue();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            economicDataMgr.RecordLeaving(_backSince);
        }
        else
        {
            _backSince = Clock.Now;
        }
    }

    protected override void OnQuit()
    {
        // A game that is closed while minimised stopped earning when it was minimised, and is owed the time since.
        if (!Host.Current.IsInBackground)
        {
            economicDataMgr.RecordLeaving(_backSince);
        }
    }

    protected override void OnDestroy()
    {
        instance = null!;
        if (_isLoaded && !SaveSet())
        {
            Host.Current.ExitCode = 1;
        }
    }

    private static bool WinsRoll() => Chance.Range(0, 100) <= HighestWinningRoll;

    private void RecalculateIncome() => economicDataMgr.RecalculateCompanyCashOuput(basicDataMgr, buffMgr);

    // The first pass runs at once.
    private void Repeat(Action pass, float seconds)
    {
        Every(seconds, pass);
        pass();
    }

    // The driver rolls on the seconds that the company earns by, so that a gap that is played in whole rolls as often as
    // its frames would have.
    private void RollEventsWhenDue()
    {
        _sinceEventRoll += Clock.WholeDelta;
        if (_sinceEventRoll + EventRollTolerance >= SecondsBetweenEventRolls)
        {
            // Rolls that one long frame missed are not made up for.
            _sinceEventRoll = Math.Min(_sinceEventRoll - SecondsBetweenEventRolls, SecondsBetweenEventRolls - EventRollTolerance);
            EmergencyEventGenerator();
        }
    }

    private void EmergencyEventGenerator()
    {
        if (TimeCost >= SecondsBeforeFirstEmergency && WinsRoll())
        {
            GenerateEmergencyEvent();
        }

        if (TimeCost >= BuffManager.GracePeriod && WinsRoll())
        {
            GenerateEmergencyEvent_RandomEvent();
        }
    }

    private void GenerateEmergencyEvent() => Announce(buffMgr.GenerateTimeLimitBuff(basicDataMgr, economicDataMgr));

    private void GenerateEmergencyEvent_RandomEvent() =>
        Announce(buffMgr.GenerateTimeLimitBuff_RandomEvent(basicDataMgr, economicDataMgr));

    private void Announce(EmergncyEventInfo? started)
    {
        if (started is not null)
        {
            economicDataMgr.OnTimeLimitBuffGenerated(started.EmergncyEventType, buffMgr);
            EventCenter.Broadcast(EGameEvent.EmergencyEvent_Generated, started);
        }
    }

    private void LogInfoTick()
    {
        if (debugMode)
        {
            Log.Info(LogString());
        }
    }

    private void DebugLogInfo() => Log.Info($"""
        TotalCash: {TotalCash}
        TotalDiamond: {TotalDiamond}
        TotalCashPerMinute: {TotalCashPerMinute}
        CompanyStarLv: {CompanyStarLv}
        CompanyExpProgress: {CompanyExpProgress}
        AllWorkers: {AllWorkers.Count}
        AllLiveStreamRooms: {AllLiveStreamRooms.Count}
        AllLobbies: {AllLobbies.Count}
        CompanyCashPerMinute: {CompanyCashPerMinute}
        CompanyFollowers: {CompanyFollowers}
        AllYoutubers: {AllYoutubers.Count}

        """);
}
