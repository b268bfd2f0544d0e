namespace Zephoria.Core.Tests;

/// <summary>The base of tests that need a live company, newly founded in a temporary folder.</summary>
public abstract class CompanyTest : IDisposable
{
    protected CompanyTest() => StagedCompany.Open();

    protected static CompanyManager Company => CompanyManager.instance;

    protected static ConfigDataLoader Tables => ConfigDataLoader.instance;

    protected static EconomicDataManager Economy => Company.economicDataMgr;

    protected static BuffManager Buffs => Company.buffMgr;

    protected static Building Building => Company.basicDataMgr.building;

    protected HeadlessHost Game { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>Equal up to the error of single precision.</summary>
    protected static void Near(double expected, double actual) =>
        Assert.Equal(expected, actual, tolerance: Math.Max(Math.Abs(expected) * 2e-5, 1e-8));

    protected static void Repeat(int times, Action action)
    {
        for (var done = 0; done < times; done++)
        {
            action();
        }
    }

    /// <summary>Fixes the next whole-number draws.</summary>
    protected static void Draws(params int[] draws) => Host.Current.Dice = new LoadedDice(draws);

    protected static void SetBonus(NumericalType type, float value) => Buffs.numericalDict_kType_vValue[type] = value;

    /// <summary>Opens a room out of turn and seats a streamer in it, and leaves the balance as it was.</summary>
    protected static Employee OpenAndStaff(int roomId)
    {
        var cash = Economy.cash;
        Economy.cash = 1e12f;
        Building.lsRooms[roomId].ChangeToReady();
        Company.UnlockLiveStreamRoom(roomId);
        new ScriptedPlayer(Company).Staff(roomId);
        Economy.cash = cash;
        return Building.lsRooms[roomId].employee!;
    }

    /// <summary>Everything that the company would save, as JSON.</summary>
    protected static string Snapshot()
    {
        ISaveRecord[] records =
            [Company.basicDataMgr, Economy, Buffs, Company.missionMgr, Company.employmentMgr, Company.achievementMgr];
        return string.Join('\n', records.Select(new LocalUserDataAccesser().LogData));
    }

    protected void Restart(TimeSpan away = default, bool isKilled = false)
    {
        Game.Restart(away, isKilled);
        StagedCompany.Open();
    }

    /// <summary>Runs one frame of any length.</summary>
    protected void Frame(float seconds)
    {
        const float Step = 0.25f;
        Clock.Scale = seconds / Step;
        Game.Time.Advance(TimeSpan.FromSeconds(seconds));
        Game.Host.Step(Step);
        Clock.Scale = 1;
    }
}
