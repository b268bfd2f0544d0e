using System.Text.Json;

namespace Zephoria.Core;

/// <summary>
/// What a loaded record must satisfy for the game to run on it. The checks come before the version upgrades, and so allow
/// the shapes of older saves.
/// </summary>
internal static partial class SaveChecks
{
    // Every member of the save format. A record that lacks one would load with that part of the company lost, in silence:
    // no cards, star level 0, or a quit time that pays the longest absence. What this game adds to the format may be absent.
    private static readonly Dictionary<Type, string[]> NeededMembers = new()
    {
        [typeof(BasicDataManager)] = ["name", "lv", "maxLv", "exp", "expProgress", "building"],
        [typeof(EconomicDataManager)] =
        [
            "cash", "diamond", "cashPerSecond", "timeCost", "totalCashGen", "totalCashCost", "totalAdClick", "lastQuitTime",
            "luckyWheelDay", "luckyWheelCount", "totalEmployeeHireCount", "totalLuckyWheelOpenCount", "totalCardClaimedCount",
        ],
        [typeof(BuffManager)] = ["permanentBuffs", "cardBuffs", "promotionBuff", "numericalDict_kType_vValue"],
        [typeof(MissionManager)] = ["curMissionId", "curMissionIds"],
        [typeof(EmploymentManager)] = ["nextRefreshTime", "firstTimeGen", "employeesNew"],
        [typeof(AchievementManager)] = ["AchievementRewardStatus"],
    };

    private static ConfigDataLoader Tables => ConfigDataLoader.instance;

    /// <exception cref="InvalidDataException">The stored object lacks a member that the record cannot do without.</exception>
    public static void CheckMembers(ISaveRecord record, JsonElement stored)
    {
        foreach (var name in NeededMembers.GetValueOrDefault(record.GetType(), []))
        {
            Require(stored.TryGetProperty(name, out _), $"it lacks \"{name}\"");
        }
    }

    /// <exception cref="InvalidDataException">The game cannot run on the record; the message says why.</exception>
    public static void Check(ISaveRecord record)
    {
        switch (record)
        {
            case BasicDataManager basics:
                InRange(basics.lv, 0, Tables.CompanyMaxLv, "the star level");
                InRange(basics.exp, 0, int.MaxValue, "the experience");
                Require(basics.building is not null, "the building is missing");
                CheckBuilding(basics.building!);
                break;
            case BuffManager buffs:
                CheckBuffs(buffs);
                break;
            case MissionManager missions:
                CheckMissions(missions);
                break;
            case EmploymentManager { _employees: { } candidates } hiring:
                foreach (var list in Enum.GetValues<LSRoomType>().Select(type => candidates.GetValueOrDefault(type, [])))
                {
                    Require(list.Count == hiring.RefreshEmployeeNum, "a hire list has the wrong length");
                    list.ForEach(CheckStreamer);
                }

                break;
        }
    }

    private static void CheckBuffs(BuffManager buffs)
    {
        CheckPermanentBuffs(buffs.workerBuffs, Tables.WorkerBuffNum, PermanentBuffTarget.Worker, "worker");
        Require(buffs.cardBuffs is not null, "the cards are missing");
        CheckPermanentBuffs(buffs.cardBuffs!, Tables.CardBuffNum, PermanentBuffTarget.Card, "card");

        Require(buffs.promotionBuff is not null, "the promotion is missing");
        InRange(buffs.promotionBuff!.lv, 0, PromotionBuff.MaxLv, "the promotion's level");
        InRange(buffs.promotionBuff.bonusCount, 0, PromotionBuff.MaxBonusCount, "the promotion's count");
    }

    private static void CheckPermanentBuffs(List<PermanentBuff> buffs, int count, PermanentBuffTarget target, string what)
    {
        CheckList(buffs, buff => buff.id, what, count);
        foreach (var buff in buffs)
        {
            Require(buff.pBuffTarget == target && buff.numericalDict_kType_vValue.Count > 0, $"a {what} lacks its bonus");
            InRange(buff.maxLv, 1, Tables.PermanentBuffMaxLv, $"a {what}'s top level");
            InRange(buff.lv, 0, buff.maxLv, $"a {what}'s level");
            InRange(buff.facadeId, 0, count - 1, $"a {what}'s look");
            InRange(buff.cardNum, 0, int.MaxValue, "a number of cards");
        }
    }

    private static void CheckMissions(MissionManager missions)
    {
        // Before version 1.2.0, the id after the last one meant that the chain was finished.
        InRange(missions.curMissionId, 0, Tables.MissionNum, "the newest task");
        Require(missions.curMissionIds is not null, "the open tasks are missing");
        var open = missions.curMissionIds!;
        Require(open.Count <= MissionManager.OpenAtOnce && open.Distinct().Count() == open.Count, "too many tasks are open");
        open.ForEach(id => InRange(id, 0, Math.Min(missions.curMissionId, Tables.MissionNum - 1), "an open task"));
    }

    private static void CheckList<T>(List<T> list, Func<T, int> idOf, string what, params int[] lengths)
    {
        Require(lengths.Contains(list.Count), $"the {what} list has the wrong length");
        Require(list.Select(idOf).SequenceEqual(Enumerable.Range(0, list.Count)), $"a {what} has the wrong id");
    }

    private static void InRange(int value, int min, int max, string what) =>
        Require(value >= min && value <= max, $"{what} is out of range");

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidDataException(otherwise);
        }
    }
}
