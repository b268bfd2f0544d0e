/*
 * Gathers the text keys that the game can ask for, paired with how many values each text takes,
 * for TextTests to hold against the language tables. Collect starts a company in the current host,
 * so a host must be running first. It then reads keys from the company's tables, draws repeatedly
 * from the random generators, and adds keys that are listed here by hand. The helpers return plain
 * keys, and Collect sorts them by number of values and removes duplicates.
 */
using Zephoria.Core;

namespace Zephoria.Content.Tests;

/// <summary>The keys that the game asks for, each with the number of values that it fills in.</summary>
internal static class TextKeys
{
    /// <summary>Enough for the generators to come up with every variant that they have.</summary>
    private const int Draws = 1000;

    /// <summary>
    /// Both ends are included, so (400, 400) stands for the single key Guide_UI_Tips_400.
    /// </summary>
    private static readonly (int First, int Last)[] TutorialChains =
        [(0, 28), (100, 105), (200, 202), (300, 307), (400, 400), (500, 502)];

    /// <summary>Messages whose keys the code spells out whole, rather than building them from a table.</summary>
    private static readonly string[] Messages =
    [
        "AdsLoading_Tips", "BreastImplant_Fail", "Cash_NotEnough", "Common_Null", "Diamond_NotEnough", "Event_BadEvent",
        "Event_Punish", "FaceLift_Fail", "Live_Profit_1", "Live_Profit_2", "No_Employee_Recruit_Tips", "Offline_Tips_2",
        "Purchase_CashPack", "Purchase_GemPack", "Task_AllFinish", "Youtuber_State_Idle",
    ];

    /// <summary>Founds a company in the live host and collects what its tables and generators can name.</summary>
    public static HashSet<(string Key, int Values)> Collect()
    {
        var saves = new SaveSettings { Key = Convert.ToBase64String(new byte[32]), IV = Convert.ToBase64String(new byte[16]) };
        var company = Host.Current.Root.Add(new Node("Company")).Attach(new CompanyManager(saves));
        // The list is read anew a thousand times to meet many rivals; the player's own row is left
        // out.
        var rivals = Many(() => company.RankerInfos).SelectMany(rows => rows).Where(row => !row.isMyRank);
        // Keys that take no values, unless one of the two lists below also names them. Nulls are
        // allowed here and dropped at the end.
        string?[] plain =
        [
            .. Places(company), .. Streamers(), .. Events(), .. ScreenLines(), .. Reminders(), .. Messages,
            .. company.AllWorkers.Select(worker => worker.NameKey),
            .. company.AllCards.Select(card => card.NameKey),
            .. company.AllAchievements.Select(achievement => achievement.descriptionKey),
            .. rivals.Select(rival => rival.companyNameKey),
        ];
        // A key whose text takes one value must be listed here, even if a helper already yields
        // it, or it is expected to have no placeholder.
        string[] withOneValue =
        [
            .. company.AllWorkers.Select(worker => worker.DescriptionKey),
            .. company.AllCards.Select(card => card.DescriptionKey),
            "Common_MyRank", "Common_Refresh", "Common_UnlockFunction", "Fire_Tips", "Live_Tips", "NeedUnlock_Tips",
            "Offline_Tips_3", "SkillUpgrade_Tips", "Slot_Count", "Unlock_Staff_Tips", "Youtuber_SpecialBuff_Description",
            "Youtuber_State_Live", "Sponsor_Offer", "EmergencyEventBuff_1_PlatformPromotion_Description",
        ];
        string[] withTwoValues = ["Hire_Tips", "Offline_Time", "Offline_Time_Out", "RandomTips_4"];
        // Except keeps a key from being demanded with two different counts. ScreenLines yields
        // RandomTips_4, for example, but withTwoValues names it, so only (RandomTips_4, 2)
        // remains. Missions come with their own counts and skip this step.
        return
        [
            .. plain.OfType<string>().Except([.. withOneValue, .. withTwoValues]).Select(key => (key, 0)),
            .. withOneValue.Select(key => (key, 1)),
            .. withTwoValues.Select(key => (key, 2)),
            .. Enumerable.Range(0, company.cfgDataLoader.MissionNum).Select(Mission.CreateFromCfg).SelectMany(KeysOf),
        ];
    }

    private static (string, int)[] KeysOf(Mission task)
    {
        // The description of an upgrade task takes two values and that of any other task one; the
        // name takes none.
        var namesPlaceAndLevel =
            task.type is MissionType.UpgradeYoutuber or MissionType.UpgradeLSRoomObject or MissionType.UpgradeLobbyObject;
        return [(task.nameKey, 0), (task.descriptionKey, namesPlaceAndLevel ? 2 : 1)];
    }

    private static IEnumerable<string> Places(CompanyManager company)
    {
        // Rooms and lobbies are each used twice below, once for themselves and once for the
        // objects in them.
        var (rooms, lobbies) = (company.AllLiveStreamRooms, company.AllLobbies);
        (string Name, string Description)[] places =
        [
            .. company.AllStudios.Select(studio => (studio.NameKey, studio.DescriptionKey)),
            .. rooms.Select(room => (room.NameKey, room.DescriptionKey)),
            .. rooms.SelectMany(room => room.ObjectInfos).Select(obj => (obj.NameKey, obj.DescriptionKey)),
            .. lobbies.Select(lobby => (lobby.NameKey, lobby.DescriptionKey)),
            .. lobbies.SelectMany(lobby => lobby.ObjectInfos).Select(obj => (obj.NameKey, obj.DescriptionKey)),
        ];
        return places.SelectMany(place => new[] { place.Name, place.Description });
    }

    /// <summary>
    /// Draws a thousand streamers of top quality for each room type and yields their keys once per
    /// content they know. The keys that do not depend on the content repeat, and the set in Collect
    /// absorbs them.
    /// </summary>
    private static IEnumerable<string> Streamers() =>
        from type in Enum.GetValues<LSRoomType>()
        from streamer in Many(() => Employee.RandomGenerateEmployee(type, EmployeeQuality.SS, 0, firstTimeGen: false).Info)
        from content in streamer.SkillLvDict.Keys
        from key in new[]
        {
            streamer.NameKey, streamer.DescriptionKey, streamer.GenderKey, streamer.QualityKey, streamer.FeatureKey,
            streamer.PreCareerKey, streamer.GetLiveContentNameKey(content), streamer.GetLiveContentDescriptionKey(content),
            streamer.GetScheduleTips(content),
        }
        select key;

    private static IEnumerable<string?> Events()
    {
        var types = Enum.GetValues<LSRoomType>();
        // Events 0 to 2 are made once. Event 3 is made for each pair of ban type and room type,
        // which SelectMany passes on as its two arguments. Event 4 is drawn many times per room
        // type, to bring out its variants.
        TimeLimitBuff[] events =
        [
            TimeLimitBuff.CreateEmergencyEvent0(), TimeLimitBuff.CreateEmergencyEvent1(), TimeLimitBuff.CreateEmergencyEvent2(),
            .. Enum.GetValues<LiveBanSubType>().SelectMany(_ => types, TimeLimitBuff.CreateEmergencyEvent3),
            .. types.SelectMany(type => Many(() => TimeLimitBuff.CreateEmergencyEvent4(type))),
        ];
        // An event need not have all of these texts; a null key passes through and Collect drops
        // it.
        return events.Select(buff => buff.Info).SelectMany(info => new[]
        {
            info.NameKey, info.DescriptionKey, info.YesBtnKey, info.NoBtnKey, info.RE_TrueBtnTextKey, info.RE_FalseBtnTextKey1,
            info.RE_FalseBtnTextKey2, info.RE_TrueResultTextKey, info.RE_FalseResultTextKey,
        });
    }

    private static IEnumerable<string> ScreenLines() =>
    [
        .. Numbered("BarrageText", 0, 29), .. Numbered("RandomTips", 1, 10), .. Numbered("Function", 1, 5),
        .. TutorialChains.SelectMany(chain => Numbered("Guide_UI_Tips", chain.First, chain.Last)),
    ];

    private static IEnumerable<string> Reminders()
    {
        // Each subject gives a title and a message, such as LocalNotification_SignIn_Title.
        string[] subjects = ["SignIn", "Offline", "MorningReward", "EveningReward"];
        string[] keys =
        [
            "1", "GameName_Title", .. Numbered("Friday_Message", 1, 3), .. Numbered("MondayGift_Title", 1, 2),
            .. Numbered("MondayGift_Message", 1, 2),
            .. subjects.SelectMany(subject => new[] { $"{subject}_Title", $"{subject}_Message" }),
        ];
        return keys.Select(key => "LocalNotification_" + key);
    }

    /// <summary>
    /// Last is included, hence the + 1: Numbered("Function", 1, 5) gives five keys, Function_1 to
    /// Function_5.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{prefix}_{number}");

    /// <summary>
    /// Lazy: the draws happen while the result is read, and reading it again draws anew.
    /// </summary>
    private static IEnumerable<T> Many<T>(Func<T> draw) => Enumerable.Range(0, Draws).Select(_ => draw());
}
