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
    [InlineData("missing", true)]
    [InlineData("missing", false)]
    [InlineData("null", true)]
    [InlineData("null", false)]
    [InlineData("{}", true)]
    [InlineData("{}", false)]
    [InlineData("{\"totalAdClick\": 3}", true)]
    [InlineData("a link to nowhere", true)]
    [InlineData("a link to nowhere", false)]
    [InlineData("", true)]
    [InlineData("", false)]
    public void A_file_that_holds_no_record_is_damage_while_the_rest_of_its_set_is_there(string content, bool hasEarlierSave)
    {
        File.Delete(FileOf(Economic));
        switch (content)
        {
            case "missing":
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(FileOf(Economic), Path.Combine(Folder, "nowhere"));
                break;
            default:
                File.WriteAllBytes(FileOf(Economic), content is "" ? [] : Encrypt(content));
                break;
        }

        if (hasEarlierSave)
        {
            AssertGoesBack(Economic);
            return;
        }

        Directory.Delete(Path.Combine(Folder, "Previous"), recursive: true);
        AssertStops(StagedCompany.SaveSettings, FileOf(Economic), "There is no earlier save to go back to");
    }

    [Theory]
    [InlineData("a link to a device")]
    [InlineData("a pipe")]
    [InlineData("too long")]
    public void So_is_a_path_that_is_no_ordinary_file_of_a_sane_length(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are made here as on Linux.");
        var record = Read(Missions).ToJsonString();
        File.Delete(FileOf(Missions));
        switch (kind)
        {
            case "a link to a device":
                File.CreateSymbolicLink(FileOf(Missions), "/dev/zero");
                break;
            case "a pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", FileOf(Missions)))
                {
                    mkfifo.WaitForExit();
                }

                break;
            default:
                File.WriteAllText(FileOf(Missions), record + new string(' ', 16 << 20));
                break;
        }

        AssertGoesBack(Missions);
    }

    [Fact]
    public void With_every_file_missing_the_company_starts_anew_and_keeps_the_previous_set()
    {
        var previous = Path.Combine(Folder, "Previous");
        var earlier = AllFiles();
        Directory.GetFiles(Folder, "*.json").ToList().ForEach(File.Delete);

        Restart(isKilled: true);
        Assert.Equal((500_000, 0), (Company.TotalCash, Company.basicDataMgr.exp));
        Assert.True(Company.SaveData());

        Assert.Equal(earlier.Where(file => file.StartsWith(previous)), AllFiles().Where(file => file.StartsWith(previous)));
        Assert.Empty(Game.TakeFaults());
    }

    [Fact]
    public void With_the_previous_set_damaged_too_the_game_stops_and_touches_nothing()
    {
        File.Delete(FileOf(Basic));
        File.WriteAllText(FileOf(Hiring), "garbled");
        File.WriteAllText(Path.Combine(Folder, "Previous", $"{Missions}.json"), "garbled");

        AssertStops(StagedCompany.SaveSettings, FileOf(Basic), "The earlier save cannot be loaded either");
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
        var damaged = new FileInfo(FileOf(damagedKey)) is { Exists: true, LinkTarget: null, Length: > 0 and < 1 << 20 } file
            ? File.ReadAllBytes(file.FullName)
            : null;

        Restart(isKilled: true);

        Assert.Equal(_previous, Snapshot());
        Assert.StartsWith($"The save file {FileOf(damagedKey)} is damaged", Assert.Single(Game.TakeFaults()));

        // The way back is on disk at once, and later saves leave the damaged file alone.
        Restart(isKilled: true);
        Assert.Equal(_previous, Snapshot());
        Repeat(2, () => Company.SaveData());
        if (damaged is not null)
        {
            Assert.Equal(damaged, File.ReadAllBytes($"{FileOf(damagedKey)}.damaged-1"));
        }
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
