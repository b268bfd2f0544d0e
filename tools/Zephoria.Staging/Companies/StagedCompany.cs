using Zephoria.Core;

namespace Zephoria.Staging.Companies;

/// <summary>Puts a company into the state that a test or a picture needs.</summary>
public static class StagedCompany
{
    private const float PlentyOfCash = 1e13f;
    private const float PlentyOfDiamonds = 100_000;

    /// <summary>A key and a vector for saves that no player will ever load.</summary>
    public static SaveSettings SaveSettings { get; } = new()
    {
        Key = Convert.ToBase64String("thirty-two bytes, for tests only"u8),
        IV = Convert.ToBase64String("sixteen of these"u8),
    };

    /// <summary>Loads or founds the company of the live host, with no scene around it.</summary>
    public static CompanyManager Open() => Host.Current.Root.Add(new Node("Company")).Attach(new CompanyManager(SaveSettings));

    /// <summary>Plays until the task of that id is the first open one; see <see cref="ScriptedPlayer"/>.</summary>
    public static CompanyManager PlayedUntilTask(this CompanyManager company, int id)
    {
        new ScriptedPlayer(company).PlayUntilTask(id);
        return company;
    }

    /// <summary>Claims every task, then uses grants to open and staff all rooms and raise all in them to its top.</summary>
    public static CompanyManager Completed(this CompanyManager company)
    {
        var player = new ScriptedPlayer(company);
        player.PlayAllTasks();
        company.AddCash(PlentyOfCash);
        company.AddDiamond(PlentyOfDiamonds);
        foreach (var room in company.AllLiveStreamRooms)
        {
            company.UnlockLiveStreamRoom(room.Id);
            company.PurchaseHouseForLiveStreamRoom(room.Id);
            if (room.employeeInfo is null)
            {
                player.Staff(room.Id);
            }

            foreach (var obj in room.ObjectInfos)
            {
                var currency = obj.LSROType == LSRoomObjectType.SpecialDecoration ? PurchaseType.Diamond : PurchaseType.Cash;
                UntilRefused(() => company.UpgradeLSRoomObject(obj.Id, room.Id, currency));
            }
        }

        foreach (var (index, streamer) in company.AllYoutubers.Index())
        {
            for (var op = 1; op <= Employee.OperationsPerFamily; op++)
            {
                UntilRefused(() => company.UpgradeYoutuberBeauty(index, (EmployeeBeautyOp)op, success: true, noCost: false));
                UntilRefused(() => company.UpgradeYoutuberBody(index, (EmployeeBodyOp)op, success: true, noCost: false));
            }

            streamer.SkillLvDict.Keys.ToList().ForEach(skill => UntilRefused(() => company.UpgradeYoutuberSkill(index, skill)));
        }

        foreach (var lobby in company.AllLobbies)
        {
            lobby.ObjectInfos.ForEach(obj => UntilRefused(() => company.UpgradeLobbyObject(obj.Id, lobby.Id)));
        }

        return company;
    }

    /// <summary>Uses a grant to unlock a studio, whose first room is then on offer.</summary>
    public static CompanyManager Opened(this CompanyManager company, int studioId)
    {
        company.AddCash(PlentyOfCash);
        if (!company.AllStudios[studioId].IsUnlock)
        {
            company.UnlockStudio(studioId);
        }

        return company;
    }

    /// <summary>
    /// Uses grants to open and staff a room and those before it in its studio, and to raise its objects to a level.
    /// </summary>
    public static CompanyManager Furnished(this CompanyManager company, int roomId, int level)
    {
        var room = company.AllLiveStreamRooms[roomId];
        company.Opened((int)room.LSRType - 1).AddDiamond(PlentyOfDiamonds);
        foreach (var earlier in company.AllLiveStreamRooms.Where(other => other.LSRType == room.LSRType && other.Id <= roomId))
        {
            company.UnlockLiveStreamRoom(earlier.Id);
        }

        new ScriptedPlayer(company).Staff(roomId);
        foreach (var obj in room.ObjectInfos)
        {
            var currency = obj.LSROType == LSRoomObjectType.SpecialDecoration ? PurchaseType.Diamond : PurchaseType.Cash;
            UntilRefused(() => obj.Lv < level && company.UpgradeLSRoomObject(obj.Id, roomId, currency));
        }

        return company;
    }

    /// <summary>Follows the tasks until a room is open, and with it whatever feature comes with the room.</summary>
    public static CompanyManager PlayedUntilRoom(this CompanyManager company, int roomId)
    {
        new ScriptedPlayer(company).PlayUntil(_ => company.AllLiveStreamRooms[roomId].Status == LSRoomStatus.Enabled);
        return company;
    }

    /// <summary>Gives the company a card at a level, and copies towards the next.</summary>
    public static CompanyManager HoldingCard(this CompanyManager company, int id, int level, int copies)
    {
        var card = company.buffMgr.cardBuffs[id];
        while (card.lv < level)
        {
            card.Upgrade();
        }

        card.cardNum = copies;
        return company;
    }

    /// <summary>Starts an event as if it had been drawn. A live ban and a random event concern the room given.</summary>
    public static EmergncyEventInfo StartEvent(this CompanyManager company, TimeLimitBuffType kind, int roomId = 0)
    {
        var room = company.AllLiveStreamRooms[roomId];
        var started = kind switch
        {
            TimeLimitBuffType.EmergencyEventBuff_0_CrazyRocket => TimeLimitBuff.CreateEmergencyEvent0(),
            TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion => TimeLimitBuff.CreateEmergencyEvent1(),
            TimeLimitBuffType.EmergencyEventBuff_2_FaceBeatyInvalid => TimeLimitBuff.CreateEmergencyEvent2(),
            TimeLimitBuffType.EmergencyEventBuff_3_LiveBan =>
                BuffManager.CreateLiveBan(room.employeeInfo?.CurLiveContent ?? LiveContent.Chat, room.LSRType),
            _ => TimeLimitBuff.CreateEmergencyEvent4(room.LSRType),
        };
        if (kind == TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent)
        {
            started.instanceId = roomId;
            company.buffMgr.randomEventDict[roomId] = started;
        }
        else
        {
            company.buffMgr.timeLimitBuffDict[kind] = started;
        }

        company.economicDataMgr.OnTimeLimitBuffGenerated(kind, company.buffMgr);
        EventCenter.Broadcast(EGameEvent.EmergencyEvent_Generated, started.Info);
        return started.Info;
    }

    /// <summary>Makes a type's first candidate one of that quality, who has as many special skills as anyone can.</summary>
    public static EmployeeInfo OfferCandidate(this CompanyManager company, LSRoomType type, EmployeeQuality quality)
    {
        Employee candidate;
        do
        {
            candidate = Employee.RandomGenerateEmployee(type, quality, qualityPlus: 10, firstTimeGen: false);
        }
        while (candidate.quality != quality || candidate.specialSkills.Count < 3);

        company.employmentMgr.Employees[type][0] = candidate;
        return company.EmployeeHireList[type][0] = candidate.Info;
    }

    /// <summary>Hires such a candidate with a grant, and leaves them without a room.</summary>
    public static EmployeeInfo HireIdle(
        this CompanyManager company, EmployeeQuality quality, LSRoomType type = LSRoomType.StarShow)
    {
        var candidate = company.OfferCandidate(type, quality);
        company.AddCash(candidate.HirePrice);
        company.HireYoutuber(type, index: 0);
        return candidate;
    }

    private static void UntilRefused(Func<bool> action)
    {
        while (action())
        {
        }
    }
}
