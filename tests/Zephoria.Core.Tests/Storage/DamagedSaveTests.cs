namespace Zephoria.Core.Tests.Storage;

/// <summary>A company with two saves: the previous one at task 5, and the current one at task 20.</summary>
public sealed class DamagedSaveTests : SaveTest
{
    private readonly string _previous;

    public DamagedSaveTests()
    {
        Company.PlayedUntilTask(5).SaveData();
        _previous = Snapshot();
        Company.PlayedUntilTask(20).SaveData();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(160)]
    public void A_file_that_is_cut_short_gives_way_to_the_previous_set(int length)
    {
        File.WriteAllBytes(FileOf(Basic), File.ReadAllBytes(FileOf(Basic))[..length]);

        AssertGoesBack(Basic);
    }

    [Theory]
    [InlineData("not a save")]
    [InlineData("{\"cash\": 1")]
    [InlineData("[]")]
    [InlineData("{\"cash\": 1e39}")]
    public void So_does_a_file_that_holds_no_record(string text)
    {
        File.WriteAllText(FileOf(Economic), text);

        AssertGoesBack(Economic);
    }

    [Theory]
    [InlineData(Basic, "building", null)]
    [InlineData(Basic, "building", "null")]
    [InlineData(Basic, "lv", "6")]
    [InlineData(Basic, "building.lsRooms.15", null)]
    [InlineData(Basic, "building.lsRooms.3", "null")]
    [InlineData(Basic, "building.lobbies.3", null)]
    [InlineData(Basic, "building.studios.1.id", "7")]
    [InlineData(Basic, "building.lsRooms.2.status", "0")]
    [InlineData(Basic, "building.lsRooms.2.objs.1.lv", "101")]
    [InlineData(Basic, "building.lsRooms.2.objs.1.lsRoomID", "16")]
    [InlineData(Basic, "building.lsRooms.2.objs.1.facadeDict_kName_vLv.Sofa", null)]
    [InlineData(Basic, "building.lobbies.0.objs.0.lv", "0")]
    [InlineData(Basic, "building.lsRooms.0.employee.facadeId", "20")]
    [InlineData(Basic, "building.lsRooms.0.employee.beautyLvs.Item1", "11")]
    [InlineData(Basic, "building.lsRooms.0.employee.bodyMaxLvs", null)]
    [InlineData(Basic, "building.lsRooms.0.employee.curLiveContent", "9")]
    [InlineData(Basic, "building.lsRooms.0.numericalDict.Nonsense", "1.0")]
    [InlineData(Economic, "cash", "\"NaN\"")]
    [InlineData(Economic, "cash", "null")]
    [InlineData(Economic, "lastQuitTime", "\"yesterday\"")]
    [InlineData(Bonuses, "permanentBuffs.13", null)]
    [InlineData(Bonuses, "cardBuffs.0.lv", "11")]
    [InlineData(Bonuses, "promotionBuff", null)]
    [InlineData(Missions, "curMissionIds", "[20, 215]")]
    [InlineData(Missions, "curMissionIds", "[20, 20]")]
    [InlineData(Hiring, "employeesNew.Food", null)]
    [InlineData(Hiring, "employeesNew.SNS.0.quality", "9")]
    [InlineData(Achievements, "AchievementRewardStatus.first", "true")]
    public void So_does_a_record_that_the_game_cannot_run_on(string key, string path, string? json)
    {
        Edit(key, path, json);

        AssertGoesBack(key);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("null", true)]
    [InlineData("", false)]
    public void A_file_that_holds_nothing_starts_only_its_own_manager_anew(string? text, bool hasEarlierSave)
    {
        File.Delete(FileOf(Economic));
        if (text is not null)
        {
            File.WriteAllText(FileOf(Economic), text);
        }

        if (!hasEarlierSave)
        {
            Directory.Delete(Path.Combine(Folder, "Previous"), recursive: true);
        }

        Restart(isKilled: true);

        Assert.Equal((500_000, 20), (Company.TotalCash, Company.basicDataMgr.exp));
        Assert.Equal(500_000, (float)Read(Economic)["cash"]!);
    }

    [Fact]
    public void With_the_previous_set_damaged_too_the_game_stops_and_touches_nothing()
    {
        File.Delete(FileOf(Basic));
        File.WriteAllText(FileOf(Hiring), "garbled");
        File.WriteAllText(Path.Combine(Folder, "Previous", $"{Missions}.json"), "garbled");

        AssertStops(StagedCompany.SaveSettings, FileOf(Hiring), "The earlier save cannot be loaded either");
    }

    [Theory]
    [InlineData(true, "The earlier save cannot be loaded either")]
    [InlineData(false, "There is no earlier save to go back to")]
    public void So_it_does_after_a_change_of_key(bool hasEarlierSave, string earlier)
    {
        if (!hasEarlierSave)
        {
            Directory.Delete(Path.Combine(Folder, "Previous"), recursive: true);
        }

        AssertStops(KeyOf(bytes: 32), FileOf(Basic), earlier);
    }

    [Fact]
    public void So_it_does_with_a_key_of_the_wrong_length() => AssertStops(KeyOf(bytes: 16), "Save:Key");

    private static SaveSettings KeyOf(int bytes) =>
        new() { Key = Convert.ToBase64String(new byte[bytes]), IV = StagedCompany.SaveSettings.IV };

    private void AssertGoesBack(string damagedKey)
    {
        var damaged = File.ReadAllBytes(FileOf(damagedKey));

        Restart(isKilled: true);

        Assert.Equal(_previous, Snapshot());
        Assert.StartsWith($"The save file {FileOf(damagedKey)} is damaged", Assert.Single(Game.TakeFaults()));

        // The way back is on disk at once, and later saves leave the damaged file alone.
        Restart(isKilled: true);
        Assert.Equal(_previous, Snapshot());
        Repeat(2, () => Company.SaveData());
        Assert.Equal(damaged, File.ReadAllBytes($"{FileOf(damagedKey)}.damaged-1"));
    }

    private void AssertStops(SaveSettings settings, params string[] naming)
    {
        Game.Restart(isKilled: true);
        var before = AllFiles();

        var stop = Assert.Throws<FatalException>(() => Game.Host.Root.Add(new Node()).Attach(new CompanyManager(settings)));
        Game.Host.Quit();

        Assert.All(naming, part => Assert.Contains(part, stop.Message));
        Assert.Equal(before, AllFiles());
    }
}
