using System.Text;

namespace Zephoria.Core.Tests.Storage;

public sealed class SaveFormatTests : SaveTest
{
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
        var record = NodeAt(Read(key), path.Split('.', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(members.Split(' '), record.AsObject().Select(member => member.Key));
    }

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
        Company.SetCompanyName("星光 \"Live\" 🎉");
        Company.SaveData();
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
        const string Ledger = """
            {
                "unknown": [1], "diamond": 19.9, "cash": 1.5E+09, "cashPerSecond": 7,
                "lastQuitTime": "2030-03-14T16:30:00.0000000+08:00"
            }
            """;
        File.WriteAllText(FileOf(Economic), Ledger, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        File.WriteAllBytes(FileOf(Hiring), Encrypt("""{"nextRefreshTime":"0001-01-01T00:00:00+08:00","employeesNew":null}"""));
        Edit(Bonuses, "numericalDict_kType_vValue", """{"32": 0.5}""");
        Edit(Basic, "name", null);

        Restart(isKilled: true);

        Assert.Equal((1.5e9f, 19, 30), (Company.TotalCash, Company.TotalDiamond, Company.OfflineMinutes));
        Assert.Equal(450, Company.PlatformPromotionBuffTime);
        Assert.Equal(("NewCompany", DateTimeOffset.MinValue), (Company.CompanyName, Company.EmployeeHireList_NextRefreshTime));
        Company.SaveData();
        Assert.Equal(19.9f, (float)Read(Economic)["diamond"]!);
    }

    [Fact]
    public void A_save_of_twelve_rooms_with_four_objects_and_no_cards_is_brought_up_to_date()
    {
        OpenAndStaff(4);
        Company.SaveData();
        var income = Economy.cashPerSecond;
        Repeat(4, () => Edit(Basic, "building.lsRooms.12", null));
        Edit(Basic, "building.lobbies.3", null);
        Edit(Basic, "building.studios", null);
        Edit(Basic, "building.lsRooms.0.objs.4", null);
        Edit(Basic, "building.lsRooms.0.numericalDict.BindingRoomRevenuePlus", null);
        Edit(Bonuses, "cardBuffs", null);

        Restart(isKilled: true);
        Economy.RecalculateCompanyCashOuput(Company.basicDataMgr, Buffs);

        Assert.Equal(income, Economy.cashPerSecond);
        Assert.Equal((16, 4, 18), (Company.AllLiveStreamRooms.Count, Company.AllLobbies.Count, Company.AllCards.Count));
        Assert.Equal([true, true, false, false], Company.AllStudios.Select(studio => studio.IsUnlock));
        Assert.Equal(
            "Room_0_SpecialDeco1_0", Company.GetLiveStreamRoomObjectFacadePrefabName(0, 4, LSRoomObjectEntityType.SpecialDeco1));
        Restart();
        Assert.Equal(LSRoomStatus.Enabled, Company.AllLiveStreamRooms[4].Status);
    }

    [Theory]
    [InlineData("""{"curMissionId":10}""", new[] { 10, 11, 12 }, 12)]
    [InlineData("""{"curMissionId":213}""", new[] { 213, 214 }, 214)]
    [InlineData("""{"curMissionId":214}""", new[] { 214 }, 214)]
    [InlineData("""{"curMissionId":215}""", new int[0], 215)]
    [InlineData("""{"curMissionId":214,"curMissionIds":[]}""", new int[0], 214)]
    public void A_save_with_one_task_at_a_time_opens_up_to_three(string json, int[] open, int newest)
    {
        File.WriteAllText(FileOf(Missions), json);

        Restart(isKilled: true);
        Restart();

        Assert.Equal(open, Company.CurrentMissions.Keys);
        Assert.Equal((newest, open is []), (Company.missionMgr.curMissionId, Company.IsAllMissionFinished));
    }
}
