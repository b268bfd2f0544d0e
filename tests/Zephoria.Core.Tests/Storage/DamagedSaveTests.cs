/*
 * Checks what the game does when save files are damaged, missing or unreadable. The constructor
 * leaves two sets on disk, and each test spoils files and then starts the game again as if it had
 * been killed. AssertGoesBack expects the previous set to be loaded and the damaged file to be
 * kept, while AssertStops expects a fatal error and an untouched disk. Where neither set is whole,
 * FindTrouble describes the damage, and a CompanyManager that is given this as AcceptedTrouble
 * opens with only the damaged record new.
 */
namespace Zephoria.Core.Tests.Storage;

/// <summary>A company with two saves: the previous one at task 5, and the current one at task 20.</summary>
public sealed class DamagedSaveTests : SaveTest
{
    private readonly string _previous;
    /// <summary>
    /// Tells by one number which of the two sets was loaded.
    /// </summary>
    private readonly (int Previous, int Current) _experience;

    public DamagedSaveTests()
    {
        // The snapshot and the experience have to be taken before play goes on, since the second
        // save turns this one into the previous set.
        Company.PlayedUntilTask(5).SaveData();
        _previous = Snapshot();
        var previous = Company.basicDataMgr.exp;
        Company.PlayedUntilTask(20).SaveData();
        _experience = (previous, Company.basicDataMgr.exp);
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

    /// <summary>
    /// The texts fail at different stages: no JSON, JSON that is not closed, JSON that is not an
    /// object, and a number beyond the largest float, about 3.4e38.
    /// </summary>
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

    /// <summary>
    /// A null json takes the entry away, while the text "null" leaves it there with a JSON null.
    /// Many rows lie one past a limit: rooms run from 0 to 15, so 16 is refused, as are level 101,
    /// facade 20 and mission 215. Others break a rule between values, such as a mission listed
    /// twice or a studio whose id does not match its place.
    /// </summary>
    [Theory]
    [InlineData(Basic, "name", null)]
    [InlineData(Basic, "lv", null)]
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
    [InlineData(Economic, "lastQuitTime", null)]
    [InlineData(Economic, "totalCardClaimedCount", null)]
    [InlineData(Bonuses, "cardBuffs", null)]
    [InlineData(Bonuses, "cardBuffs", "null")]
    [InlineData(Bonuses, "numericalDict_kType_vValue", null)]
    [InlineData(Bonuses, "permanentBuffs.13", null)]
    [InlineData(Bonuses, "cardBuffs.0.lv", "11")]
    [InlineData(Bonuses, "promotionBuff", null)]
    [InlineData(Missions, "curMissionIds", "[20, 215]")]
    [InlineData(Missions, "curMissionIds", "[20, 20]")]
    [InlineData(Missions, "curMissionIds", null)]
    [InlineData(Hiring, "firstTimeGen", null)]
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
        // Deleting first covers the "missing" case and clears the path, as a link cannot be
        // created over an existing file.
        File.Delete(FileOf(Economic));
        switch (content)
        {
            case "missing":
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(FileOf(Economic), Path.Combine(Folder, "nowhere"));
                break;
            default:
                // The text is encrypted, so the file can be decrypted and only its content is
                // wrong. The empty case is a file of zero bytes, not an encrypted empty text.
                File.WriteAllBytes(FileOf(Economic), content is "" ? [] : Encrypt(content));
                break;
        }

        if (hasEarlierSave)
        {
            AssertGoesBack(Economic);
            return;
        }

        // Without the previous set there is nothing to go back to. The game must then stop and not
        // take the gap for a new company.
        Directory.Delete(Path.Combine(Folder, "Previous"), recursive: true);
        AssertStops(StagedCompany.SaveSettings, FileOf(Economic), "There is no earlier save to go back to");
    }

    [Theory]
    [InlineData("a link to a device")]
    [InlineData("a pipe")]
    [InlineData("too long")]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    [InlineData("a link loop")]
    public void So_is_a_path_that_is_no_ordinary_file_of_a_sane_length(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are made here as on Linux.");
        // The record is read before its file is deleted, for the case that is too long.
        var record = Read(Missions).ToJsonString();
        File.Delete(FileOf(Missions));
        switch (kind)
        {
            case "a link to a device":
                // This device yields bytes without end, so a plain read to the end would never
                // finish.
                File.CreateSymbolicLink(FileOf(Missions), "/dev/zero");
                break;
            case "a pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", FileOf(Missions)))
                {
                    // The pipe has to exist before the game starts, or the test would only cover a
                    // missing file.
                    mkfifo.WaitForExit();
                }

                break;
            case "a folder":
                Directory.CreateDirectory(FileOf(Missions));
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(FileOf(Missions), Folder);
                break;
            case "a link loop":
                File.CreateSymbolicLink(FileOf(Missions), FileOf(Missions));
                break;
            default:
                // Spaces after a JSON value are allowed, so the 16 MiB of them leave the record
                // valid and its length is the only fault.
                File.WriteAllText(FileOf(Missions), record + new string(' ', 16 << 20));
                break;
        }

        AssertGoesBack(Missions);
        // LinkTarget reads the link itself, so a link that leads nowhere, such as the loop, still
        // counts as set aside.
        Assert.True(
            Path.Exists($"{FileOf(Missions)}.damaged-1") || new FileInfo($"{FileOf(Missions)}.damaged-1").LinkTarget is not null);
    }

    [Fact]
    public void With_every_file_missing_the_previous_set_comes_back_and_stays_over_two_saves()
    {
        // GetFiles does not look into subfolders, so the previous set stays.
        Directory.GetFiles(Folder, "*.json").ToList().ForEach(File.Delete);

        Restart(isKilled: true);
        Assert.Equal(_previous, Snapshot());
        Assert.Equal($"The save files are missing from {Folder}. The previous save is loaded.", Assert.Single(Game.TakeFaults()));

        // One save would still leave the restored state as the previous set. After two, both sets
        // on disk were written by the restored company.
        Repeat(2, () => Assert.True(Company.SaveData()));
        Restart(isKilled: true);
        Assert.Equal((_experience.Previous, false), (Company.basicDataMgr.exp, Company.IsNewCompany));
        Assert.Empty(Game.TakeFaults());
    }

    [Fact]
    public void With_no_whole_set_the_trouble_is_found_by_reading_alone_and_only_the_damaged_record_starts_anew()
    {
        // The two texts differ so that the check of the file set aside below shows which of them
        // was kept.
        File.WriteAllText(FileOf(Missions), "garbled");
        File.WriteAllText(PreviousOf(Missions), "garbled too");
        // Restarts the game without opening the company, which would stop on this damage.
        Game.Restart(isKilled: true);
        var before = AllFiles();

        var trouble = CompanyManager.FindTrouble(StagedCompany.SaveSettings)!;
        // Looking for trouble must not move or write anything, because the player has not yet
        // agreed to lose a record.
        Assert.Equal(before, AllFiles());
        Assert.Equal([FileOf(Missions)], trouble.Files);
        Assert.Equal((Missions, false), (trouble.Keys.Single(), trouble.IsFromPrevious));

        OpenAccepting(trouble);
        Assert.Equal(_experience.Current, Company.basicDataMgr.exp);
        // The missions begin again at the first three, while the experience is that of the current
        // set.
        Assert.Equal([0, 1, 2], Company.missionMgr.curMissionIds);
        Assert.Equal("garbled", File.ReadAllText($"{FileOf(Missions)}.damaged-1"));
        AssertStaysOverTwoSaves(_experience.Current);
    }

    [Fact]
    public void With_every_file_missing_and_the_previous_set_damaged_the_way_on_keeps_the_rest_of_the_previous_set()
    {
        Directory.GetFiles(Folder, "*.json").ToList().ForEach(File.Delete);
        File.WriteAllText(PreviousOf(Hiring), "garbled");
        Game.Restart(isKilled: true);

        var trouble = CompanyManager.FindTrouble(StagedCompany.SaveSettings)!;
        Assert.Equal([PreviousOf(Hiring)], trouble.Files);
        // IsFromPrevious is true as the records that remain come from the previous set.
        Assert.Equal((Hiring, true), (trouble.Keys.Single(), trouble.IsFromPrevious));

        OpenAccepting(trouble);
        Assert.Equal((_experience.Previous, true), (Company.basicDataMgr.exp, Company.employmentMgr.firstTimeGen));
        // The damaged file came from the previous set but is set aside next to the current files.
        Assert.Equal("garbled", File.ReadAllText($"{FileOf(Hiring)}.damaged-1"));
        AssertStaysOverTwoSaves(_experience.Previous);
    }

    [Fact]
    public void With_the_previous_set_damaged_too_the_game_stops_and_touches_nothing()
    {
        // Each set has whole records that the other lacks, yet the game does not mix them: it goes
        // back to a whole set or stops.
        File.Delete(FileOf(Basic));
        File.WriteAllText(FileOf(Hiring), "garbled");
        File.WriteAllText(Path.Combine(Folder, "Previous", $"{Missions}.json"), "garbled");

        AssertStops(StagedCompany.SaveSettings, FileOf(Basic), "The earlier save cannot be loaded");
    }

    /// <summary>
    /// A key of the right length that did not write the files makes all records unreadable, in both
    /// sets. The message then names the first file and says whether an earlier save exists.
    /// </summary>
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

    /// <summary>
    /// Here the setting itself is refused, so the message names Save:Key and no file.
    /// </summary>
    [Fact]
    public void So_it_does_with_a_key_of_the_wrong_length() => AssertStops(KeyOf(bytes: 16), "Save:Key");

    private string PreviousOf(string key) => Path.Combine(Folder, "Previous", $"{key}.json");

    /// <summary>
    /// Opens the company by hand, as AcceptedTrouble has to be set before the manager is attached.
    /// Pass the trouble that FindTrouble has just returned for the same files.
    /// </summary>
    private void OpenAccepting(SaveTrouble trouble) =>
        Game.Host.Root.Add(new Node()).Attach(new CompanyManager(StagedCompany.SaveSettings) { AcceptedTrouble = trouble });

    /// <summary>
    /// Saves twice so that both sets are replaced, then checks that a restart finds the same
    /// experience and reports no fault.
    /// </summary>
    private void AssertStaysOverTwoSaves(int experience)
    {
        Assert.False(Company.IsNewCompany);
        Repeat(2, () => Assert.True(Company.SaveData()));
        Restart(isKilled: true);
        Assert.Equal(experience, Company.basicDataMgr.exp);
        Assert.Empty(Game.TakeFaults());
    }

    private static SaveSettings KeyOf(int bytes) =>
        new() { Key = Convert.ToBase64String(new byte[bytes]), IV = StagedCompany.SaveSettings.IV };

    private void AssertGoesBack(string damagedKey)
    {
        // The bytes are read before the restart moves the file. Links, empty files and files of 1
        // MiB or more give null, which skips the comparison at the end; reading a device or a huge
        // file here could hang or waste the test.
        var damaged = new FileInfo(FileOf(damagedKey)) is { Exists: true, LinkTarget: null, Length: > 0 and < 1 << 20 } file
            ? File.ReadAllBytes(file.FullName)
            : null;

        Restart(isKilled: true);

        Assert.Equal(_previous, Snapshot());
        // There must be exactly one message, and taking it empties the list.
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
        // The company is attached by hand below so that the exception reaches the test.
        Game.Restart(isKilled: true);
        var before = AllFiles();

        var stop = Assert.Throws<FatalException>(() => Game.Host.Root.Add(new Node()).Attach(new CompanyManager(settings)));
        // Quitting comes before the files are compared, so that a save made on the way out would
        // be noticed as well.
        Game.Host.Quit();

        Assert.All(naming, part => Assert.Contains(part, stop.Message));
        Assert.Equal(before, AllFiles());
    }
}
