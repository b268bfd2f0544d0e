/*
 * Pins down the JSON that the records of a company are saved as, and checks that other forms of it
 * still load. The constructor plays up to task 20 and saves, so every test begins with a full set
 * of files. The format theories decrypt a file with Read, walk to a node with NodeAt and compare
 * names or text. The round trip and the upgrades change the company or its files, restart the game
 * and look at what was loaded. Two tests call FixDataV1_2_0 straight on a manager, with no file
 * between.
 */
using System.Text;

namespace Zephoria.Core.Tests.Storage;

public sealed class SaveFormatTests : SaveTest
{
    /// <summary>
    /// The space at the end matters: lists are built by joining strings and then split at single
    /// spaces, so without it the last name here would run into the first name of what follows.
    /// </summary>
    private const string Entity = "basePriceFactor numericalDict ";
    private const string Bonus = Entity + "nameKey descriptionKey BuffType ";

    public SaveFormatTests()
    {
        Company.PlayedUntilTask(20);
        Company.SaveData();
    }

    [Theory]
    [InlineData(Basic, "", "name lv maxLv exp expProgress building")]
    [InlineData(Basic, "building", Entity + "studios lobbies lsRooms idleEmployees")]
    [InlineData(Basic, "building.studios.0", Entity + "id isUnlock bindingLSRoomType")]
    [InlineData(Basic, "building.lobbies.0", Entity + "id isUnlock bindingLSRoomType objs")]
    [InlineData(Basic, "building.lobbies.0.objs.0", Entity + "id lobbyID type lv maxLv facadeDict_kName_vLv")]
    [InlineData(Basic, "building.lsRooms.1", Entity + "id status type employee objs isHousePurchased")]
    [InlineData(Basic, "building.lsRooms.0.objs.0", Entity + "id lsRoomID type lv maxLv facadeDict_kName_vLv")]
    [InlineData(Basic, "building.lsRooms.0.employee", Entity +
        "lsRoomID bindingLSRoomType lv maxLv quality facadeId nameKey genderKey descriptionKey ability feature preCareer " +
        "upgradeCostAll isHired isWorking age beauty beautyLvs beautyMaxLvs body bodyLvs bodyMaxLvs skillLvDict " +
        "defaultSkills skillMaxLv curLiveContent specialBuffType")]
    [InlineData(Economic, "",
        "cash diamond cashPerSecond timeCost totalCashGen totalCashCost totalAdClick lastQuitTime luckyWheelDay " +
        "luckyWheelCount totalEmployeeHireCount totalLuckyWheelOpenCount totalCardClaimedCount")]
    [InlineData(Bonuses, "", "permanentBuffs cardBuffs promotionBuff numericalDict_kType_vValue")]
    [InlineData(Bonuses, "cardBuffs.17", Bonus + "id lv maxLv pBuffType facadeId pBuffTarget cardNum")]
    [InlineData(Bonuses, "promotionBuff", Bonus + "startTime endTime lv bonusCount")]
    [InlineData(Missions, "", "curMissionId curMissionIds")]
    [InlineData(Hiring, "", "nextRefreshTime firstTimeGen employeesNew")]
    [InlineData(Hiring, "employeesNew", "StarShow SNS Food Shopping")]
    [InlineData(Achievements, "", "AchievementRewardStatus")]
    public void A_record_has_exactly_its_members_in_order(string key, string path, string members)
    {
        // The empty path stands for the record itself. A plain Split would make one empty step of
        // it and look for a member with no name; dropping empty entries leaves no steps, and
        // NodeAt hands the record back.
        var record = NodeAt(Read(key), path.Split('.', StringSplitOptions.RemoveEmptyEntries));

        // Two sequences are compared, so a member that is added, dropped, renamed or merely moved
        // fails the test.
        Assert.Equal(members.Split(' '), record.AsObject().Select(member => member.Key));
    }

    /// <summary>
    /// ToString gives a JSON string without its quotes and an object with indentation. White space
    /// is therefore taken out before the comparison, and the expected texts are written compactly,
    /// the time without quotes.
    /// </summary>
    [Theory]
    [InlineData(Basic, "building.lsRooms.0.status", "3")]
    [InlineData(Basic, "building.lsRooms.1.basePriceFactor", "20.0")]
    [InlineData(Basic, "building.lsRooms.1.objs.4.numericalDict", """{"BindingRoomRevenuePlus":0.0}""")]
    [InlineData(Basic, "building.lsRooms.1.objs.0.facadeDict_kName_vLv", """{"WallDeco":1,"FloorDeco":0,"Plant":0}""")]
    [InlineData(Basic, "building.lsRooms.0.employee.bodyMaxLvs", """{"Item1":10,"Item2":50,"Item3":50}""")]
    [InlineData(Bonuses, "promotionBuff.endTime", "2030-03-14T09:00:00+00:00")]
    [InlineData(Achievements, "AchievementRewardStatus.30", "false")]
    public void A_value_is_written_by_the_conventions(string key, string path, string text) =>
        Assert.Equal(text, string.Concat(NodeAt(Read(key), path.Split('.')).ToString().Where(c => !char.IsWhiteSpace(c))));

    [Fact]
    public void A_company_comes_back_as_it_was_and_saves_to_the_same_bytes()
    {
        Company.Completed();
        Company.RefreshEmployeeHireList(LSRoomType.SNS);
        Company.HireYoutuber(LSRoomType.SNS, 0);
        Company.AllYoutubers[^1].employee.specialBuffType = LiveContent.Chat;
        Company.BoostPromotionEvent();
        // The name mixes Chinese characters, quotes and an emoji that takes two UTF-16 units, so
        // that escaping and encoding have to survive the round trip too.
        Company.SetCompanyName("星光 \"Live\" 🎉");
        Company.SaveData();
        // Both are taken before the restart, as the save after it writes over the same file.
        var (before, bytes) = (Snapshot(), File.ReadAllBytes(FileOf(Basic)));

        Restart(isKilled: true);
        Company.SaveData();

        Assert.Equal(before, Snapshot());
        Assert.Equal(bytes, File.ReadAllBytes(FileOf(Basic)));
        Assert.Equal(("星光 \"Live\" 🎉", LiveContent.Chat), (Company.CompanyName, Company.AllYoutubers[^1].SpecialBuffType));
    }

    [Fact]
    public void Files_of_another_writer_load_plain_or_encrypted_and_are_encrypted_by_the_next_save()
    {
        // In the order of no writer, with a member of no version, and none of the members that this game adds.
        const string Ledger = """
            {
                "unknown": [1], "diamond": 19.9, "cash": 1.5E+09, "cashPerSecond": 7, "timeCost": 0, "totalCashGen": 0,
                "totalCashCost": 0, "totalAdClick": 0, "lastQuitTime": "2030-03-14T16:30:00.0000000+08:00",
                "luckyWheelDay": "2030-03-14T16:30:00+08:00", "luckyWheelCount": 8, "totalEmployeeHireCount": 0,
                "totalLuckyWheelOpenCount": 0, "totalCardClaimedCount": 0
            }
            """;
        // Plain text that starts with a byte order mark, which the loader must accept as well as
        // the encrypted form of the next file.
        File.WriteAllText(FileOf(Economic), Ledger, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        File.WriteAllBytes(FileOf(Hiring), Encrypt(
            """{"employeesNew":null,"firstTimeGen":true,"nextRefreshTime":"0001-01-01T00:00:00+08:00"}"""));
        Edit(Bonuses, "numericalDict_kType_vValue", """{"32": 0.5}""");

        // A kill, because the files edited above must still be there when the next game loads
        // them.
        Restart(isKilled: true);

        // The 19.9 diamonds are shown as 19. The quit time 16:30 at +08:00 is 08:30 UTC, and the
        // 30 minutes away are counted from there.
        Assert.Equal((1.5e9f, 19, 30), (Company.TotalCash, Company.TotalDiamond, Company.OfflineMinutes));
        Assert.Equal(450, Company.PlatformPromotionBuffTime);
        // Midnight of the first day of year 1 at +08:00 lies eight hours before the earliest
        // instant that a DateTimeOffset can hold, so loading has to settle on MinValue instead of
        // failing.
        Assert.Equal(DateTimeOffset.MinValue, Company.EmployeeHireList_NextRefreshTime);
        Assert.Empty(Game.TakeFaults());
        Company.SaveData();
        // Read can do nothing but decrypt, so this also shows that the plain ledger was replaced.
        // The fraction that TotalDiamond leaves out is still in the file.
        Assert.Equal(19.9f, (float)Read(Economic)["diamond"]!);
    }

    [Fact]
    public void A_save_of_twelve_rooms_with_four_objects_is_brought_up_to_date()
    {
        OpenAndStaff(4);
        Company.SaveData();
        var income = Economy.cashPerSecond;
        // Removing an item moves the later ones down, so taking number 12 four times removes rooms
        // 12 to 15 and leaves twelve of the sixteen.
        Repeat(4, () => Edit(Basic, "building.lsRooms.12", null));
        Edit(Basic, "building.lobbies.3", null);
        Edit(Basic, "building.studios", null);
        Edit(Basic, "building.lsRooms.0.objs.4", null);
        Edit(Basic, "building.lsRooms.0.numericalDict.BindingRoomRevenuePlus", null);

        Restart(isKilled: true);
        // The income is worked out anew from the repaired records; otherwise the comparison below
        // could pass on the figure that was merely loaded.
        Economy.RecalculateCompanyCashOuput(Company.basicDataMgr, Buffs);

        Assert.Equal(income, Economy.cashPerSecond);
        Assert.Equal((16, 4, 18), (Company.AllLiveStreamRooms.Count, Company.AllLobbies.Count, Company.AllCards.Count));
        Assert.Equal([true, true, false, false], Company.AllStudios.Select(studio => studio.IsUnlock));
        Assert.Equal(
            "Room_0_SpecialDeco1_0", Company.GetLiveStreamRoomObjectFacadePrefabName(0, 4, LSRoomObjectEntityType.SpecialDeco1));
        // One more restart, to check that the repaired company also comes through being loaded
        // again.
        Restart();
        Assert.Equal(LSRoomStatus.Enabled, Company.AllLiveStreamRooms[4].Status);
    }

    /// <summary>
    /// Tasks open from the recorded one up to the last, 214, and at most three: 10 opens 10, 11 and
    /// 12, and the newest becomes 12, while 213 has just 214 after it. With 215 the tasks are all
    /// done, so none opens and the number stays.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 11, 12 }, 12)]
    [InlineData(213, new[] { 213, 214 }, 214)]
    [InlineData(214, new[] { 214 }, 214)]
    [InlineData(215, new int[0], 215)]
    public void The_tasks_of_a_record_with_one_task_at_a_time_open_up_to_three(int newest, int[] open, int newestAfter)
    {
        // The null list stands for a record that has no such member. An empty list means something
        // else, as the next test shows.
        var missions = new MissionManager { curMissionId = newest, curMissionIds = null! };

        missions.FixDataV1_2_0();

        Assert.Equal(open, missions.curMissionIds);
        Assert.Equal(newestAfter, missions.curMissionId);
    }

    [Fact]
    public void A_record_that_holds_the_open_tasks_is_left_as_it_is_even_when_none_is_open()
    {
        // An empty list says that the last task is finished. If it were taken for a missing one,
        // task 214 would open again, as in the row for 214 above.
        File.WriteAllText(FileOf(Missions), """{"curMissionId":214,"curMissionIds":[]}""");

        Restart(isKilled: true);
        Restart();

        Assert.Equal((214, true), (Company.missionMgr.curMissionId, Company.IsAllMissionFinished));
    }

    [Fact]
    public void A_record_saved_before_cards_existed_gets_them_all_locked()
    {
        Buffs.cardBuffs = null!;

        Buffs.FixDataV1_2_0();

        // A card that is not at level 0 turns into -1, so one comparison covers the number of
        // cards, their order and that they are locked.
        Assert.Equal(Enumerable.Range(0, 18), Buffs.cardBuffs.Select(card => card.lv == 0 ? card.id : -1));
    }
}
