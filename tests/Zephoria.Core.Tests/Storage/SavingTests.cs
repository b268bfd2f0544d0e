/*
 * Checks when a company is saved, and what remains of its files when the disk fails partway. The
 * game runs on a FailingDisk whose OperationsLeft sets how much still works. RestartOnDisk kills
 * the game and loads the company through a new disk. ChangeAllSix alters all six records, so a
 * Snapshot that mixes two sets matches neither. Tests that provoke faults collect them with
 * TakeFaults.
 */
namespace Zephoria.Core.Tests.Storage;

public sealed class SavingTests : SaveTest
{
    /// <summary>
    /// Replaced at each RestartOnDisk, so a limit set before a restart does not carry over to the
    /// next game.
    /// </summary>
    private FailingDisk _disk = new();
    /// <summary>
    /// Grows throughout a test, so that no two sets it saves are alike.
    /// </summary>
    private int _changes;

    public SavingTests() => RestartOnDisk();

    [Fact]
    public void A_new_company_is_on_disk_at_once_and_saved_again_only_after_sixty_seconds()
    {
        Assert.Equal(6, Directory.GetFiles(Folder).Length);
        var founded = AllFiles();

        Company.UnlockLiveStreamRoom(0);
        // Going to the background and back must not cause a save either, though there is an
        // unsaved change by now.
        Game.Host.SetBackground(true);
        Game.Host.SetBackground(false);
        Game.Run(60, frameSeconds: 0.25f);
        Assert.Equal(founded, AllFiles());

        // The first step past sixty seconds saves, with 60.25 on the clock. The sixty seconds
        // after it are not yet enough for another save, so the file still says 60.25. Quarters add
        // up exactly in binary, which allows the exact comparison.
        Game.Step(0.25f);
        Game.Run(60, frameSeconds: 0.25f);
        Assert.Equal(60.25f, (float)Read(Economic)["timeCost"]!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_is_cut_off_at_any_operation_loads_as_the_old_set_or_the_new(bool staysBroken)
    {
        var outcomes = "";
        // Each round lets one more operation through, until a save gets to its end. The test thus
        // covers every place to be cut off without knowing how many operations a save takes.
        for (var operations = 0; !outcomes.EndsWith('!'); operations++)
        {
            var old = SaveOfAllSixChanged();
            ChangeAllSix();
            var changed = Snapshot();
            _disk.OperationsLeft = operations;
            var isSaved = Company.SaveData();
            Assert.Equal(isSaved ? 0 : 1, Game.TakeFaults().Length);

            // With staysBroken the disk refuses everything at the next start too, so loading may
            // not depend on being able to tidy up first.
            RestartOnDisk(staysBroken ? 0 : int.MaxValue);

            // A save that reports failure may still load as the new set, if it was cut off after
            // the new files were complete. What may never appear is a mixture.
            Assert.Contains(Snapshot(), isSaved ? [changed] : new[] { old, changed });
            outcomes += isSaved ? '!' : Snapshot() == old ? 'o' : 'n';
            _disk.OperationsLeft = int.MaxValue;
        }

        // One letter for each round: old set, new set, or success. The pattern allows a single
        // change from old to new, so an "o" after an "n" fails, and it asks for at least seven
        // rounds of the first and twelve of the second.
        Assert.Matches("^o{7,}n{12,}!$", outcomes);
    }

    [Fact]
    public void A_way_back_that_is_cut_off_at_any_operation_still_ends_at_the_previous_set()
    {
        var isFinished = false;
        for (var operations = 0; !isFinished; operations++)
        {
            // Two full saves, so that there is a previous set to go back to. Two files of the
            // current set are then damaged, and all six records must come from the previous one,
            // not just those two.
            var previous = SaveOfAllSixChanged();
            SaveOfAllSixChanged();
            File.WriteAllText(FileOf(Basic), $"basics {operations}");
            File.WriteAllText(FileOf(Missions), $"missions {operations}");

            RestartOnDisk(operations);
            // Ends the loop once the way back needs no more operations than it was given.
            isFinished = !_disk.HasFailed;
            Assert.Equal(previous, Snapshot());
            RestartOnDisk();
            Assert.Equal(previous, Snapshot());

            // The damaged files must be kept under another name. Copies from earlier rounds pile
            // up in the folder, hence a superset, and the round's number in the text tells them
            // apart.
            var kept = Directory.GetFiles(Folder, "*.damaged-*").Select(File.ReadAllText).ToHashSet();
            Assert.Superset(new HashSet<string> { $"basics {operations}", $"missions {operations}" }, kept);
            Game.TakeFaults();
        }
    }

    [Fact]
    public void Every_rename_of_a_save_reaches_the_disk_before_the_save_returns()
    {
        Company.SaveData();
        _disk.Done.Clear();

        Assert.True(Company.SaveData());

        var unfinished = Path.Combine(Folder, "Unfinished");
        Assert.Equal($"flush {unfinished}", _disk.Done[0]);
        // A rename is sure to outlast a power cut only after the folder that holds the new name is
        // flushed. For each move, the folder of its target, the third word of the entry, must
        // therefore be flushed at some later step.
        foreach (var (index, move) in _disk.Done.Index().Where(step => step.Item.StartsWith("move ")))
        {
            var flushedLater = _disk.Done.Skip(index + 1).Where(step => step.StartsWith("flush ")).Select(step => step[6..]);
            Assert.Contains(Path.GetDirectoryName(move.Split(' ')[2]), flushedLater);
        }
    }

    [Fact]
    public void A_failed_save_is_reported_leaves_the_files_and_is_tried_again_after_ten_seconds()
    {
        var files = AllFiles();
        _disk.OperationsLeft = 0;

        // The save due after 60 seconds fails, and so does the next try some ten seconds later,
        // which makes two reports within 75 seconds. The third try, at about 80, is the one that
        // succeeds below.
        Game.Run(75, frameSeconds: 0.25f);

        Assert.Equal(Enumerable.Repeat("The company could not be saved: The disk is full.", 2), Game.TakeFaults());
        Assert.Equal(files, AllFiles());

        _disk.OperationsLeft = int.MaxValue;
        Game.Run(10, frameSeconds: 0.25f);
        Assert.InRange((float)Read(Economic)["timeCost"]!, 80, 81);
    }

    [Theory]
    [InlineData(28, SaveFailure.DiskFull)]
    [InlineData(122, SaveFailure.DiskFull)]
    [InlineData(30, SaveFailure.FolderRefuses)]
    [InlineData(0, SaveFailure.FolderRefuses)]
    public void A_failed_save_says_whether_the_disk_is_full_or_the_folder_refuses_and_since_when_nothing_is_saved(
        int errorNumber, SaveFailure failure)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The errors are numbered here as on Linux.");
        // Long enough for one good save at about 60 seconds, whose time must stay in LastSavedAt
        // through the failures that follow.
        Game.Run(70, frameSeconds: 0.25f);
        var saved = Company.LastSavedAt;
        _disk.OperationsLeft = 0;
        // An IOException carries the system's error number, by which a full disk is told from a
        // refusing folder. The row with 0 stands for a refusal that comes as another type, without
        // such a number.
        _disk.Refusal = () => errorNumber == 0 ? new UnauthorizedAccessException("No.") : new IOException("No.", errorNumber);

        Game.Run(65, frameSeconds: 0.25f);
        Assert.Equal((failure, saved), (Company.SaveFailure, Company.LastSavedAt));

        _disk.OperationsLeft = int.MaxValue;
        Game.Run(10, frameSeconds: 0.25f);
        Assert.Equal((SaveFailure.None, true), (Company.SaveFailure, Company.LastSavedAt > saved.AddMinutes(1)));
        Game.TakeFaults();
    }

    [Fact]
    public void What_a_failed_save_left_half_written_is_cleared_at_the_next_start()
    {
        var files = AllFiles();
        // Four operations fall within the first seven, where a cut-off save still leaves the old
        // set in force.
        _disk.OperationsLeft = 4;
        Assert.False(Company.SaveData());
        File.WriteAllText($"{FileOf(Basic)}.new", "half a file");
        Game.TakeFaults();

        RestartOnDisk();

        Assert.Equal(files, AllFiles());
        Assert.False(Directory.Exists(Path.Combine(Folder, "Unfinished")));
    }

    [Fact]
    public void One_record_saved_by_itself_is_saved_with_the_rest_of_its_set()
    {
        SaveOfAllSixChanged();
        var inPlace = FilesIn(Folder);
        ChangeAllSix();

        new LocalUserDataAccesser(Company.id).SaveManagerDate(Company.missionMgr, Missions);

        Assert.Equal(inPlace, FilesIn(Path.Combine(Folder, "Previous")));
        var now = FilesIn(Folder);
        // The other five were changed in memory but not saved, so their files must be the same as
        // before. The whole former set has still moved to Previous.
        Assert.Equal(inPlace.Where(file => file.Key != Missions), now.Where(file => file.Key != Missions));
        Assert.Equal(Company.missionMgr.curMissionId, (int)Read(Missions)["curMissionId"]!);
    }

    [Fact]
    public void After_a_kill_the_time_away_counts_from_the_last_save_and_keeps_what_was_unclaimed()
    {
        Game.Run(14 * 60, frameSeconds: 0.25f);
        RestartOnDisk(away: TimeSpan.FromMinutes(1.6));
        // The last save may be up to a minute older than the kill, and that minute counts as time
        // away: 1.6 minutes become at most 2.6.
        Assert.InRange(Company.OfflineMinutes, 1.6, 2.6);
        Assert.False(Company.IsOfflineRewardValid);

        Game.Restart(TimeSpan.FromMinutes(30));
        StagedCompany.Open();
        var owed = Company.OfflineMinutes;
        Assert.True(owed >= 30);
        Game.Run(5 * 60, frameSeconds: 0.25f);
        RestartOnDisk(away: TimeSpan.FromMinutes(2));
        // What was owed and not claimed is added to the new absence of two minutes, again with up
        // to a minute since the last save.
        Assert.InRange(Company.OfflineMinutes, owed + 2, owed + 3);
    }

    [Theory]
    [InlineData(int.MaxValue, 0)]
    [InlineData(3, 1)]
    public void The_exit_code_tells_whether_the_final_save_worked(int operations, int failures)
    {
        _disk.OperationsLeft = operations;

        Game.Host.Quit();

        Assert.Equal((failures, failures), (Game.Host.ExitCode, Game.TakeFaults().Length));
    }

    [Fact]
    public void An_amount_that_is_not_finite_never_reaches_the_files()
    {
        var files = AllFiles();
        Company.AddCash(float.NaN);

        Assert.False(Company.SaveData());

        Assert.Single(Game.TakeFaults());
        Assert.Equal(files, AllFiles());
        // The company still holds the amount that cannot be saved, and Quit would try to save it
        // once more.
        Game.Host.Abandon();
    }

    private static Dictionary<string, string> FilesIn(string folder) =>
        Directory.GetFiles(folder, "*.json").ToDictionary(
            path => Path.GetFileNameWithoutExtension(path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    private void RestartOnDisk(int operations = int.MaxValue, TimeSpan away = default)
    {
        Game.Restart(away, isKilled: true);
        _disk = new FailingDisk { OperationsLeft = operations };
        Game.Host.Root.Add(new Node()).Attach(new CompanyManager(StagedCompany.SaveSettings, _disk));
    }

    private string SaveOfAllSixChanged()
    {
        ChangeAllSix();
        Assert.True(Company.SaveData());
        return Snapshot();
    }

    /// <summary>
    /// Touches one value in each of the six records. A record left out here would let a mixed set
    /// pass for a whole one.
    /// </summary>
    private void ChangeAllSix()
    {
        _changes++;
        Company.SetCompanyName($"Company {_changes}");
        Economy.cash = Buffs.cardBuffs[0].cardNum = _changes;
        Company.missionMgr.curMissionId = 2 + _changes;
        Company.employmentMgr.nextRefreshTime = Clock.Now.AddDays(_changes);
        Company.achievementMgr.dict_kAchievementId_vIsRewardClaimed[100 + _changes] = true;
    }
}
