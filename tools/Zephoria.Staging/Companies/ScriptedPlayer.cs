using Zephoria.Core;

namespace Zephoria.Staging.Companies;

/// <summary>
/// Plays through the chain of tasks with nothing but the company's own queries and actions, and waits whenever cash is short.
/// </summary>
/// <param name="company">The company to play.</param>
/// <param name="wait">Lets that many seconds of play pass. By default only the economy runs, so that no frame is needed.</param>
public sealed class ScriptedPlayer(CompanyManager company, Action<float>? wait = null)
{
    private const float SecondsPerWait = 300;
    private const float Patience = 100 * 3600;

    /// <summary>How many times the player has paid for something.</summary>
    public int Purchases { get; private set; }

    /// <summary>Does and claims every task with a lower id, so that this one is the first that is open.</summary>
    public void PlayUntilTask(int id) => PlayUntil(task => task.Id >= id);

    /// <summary>Does and claims the tasks in turn, until the first open one is as asked.</summary>
    public void PlayUntil(Func<MissionInfo, bool> isReached)
    {
        var deadline = company.TimeCost + Patience;
        while (company.CurrentMissions.Values.MinBy(open => open.Id) is { } task && !isReached(task))
        {
            if (company.TimeCost > deadline)
            {
                throw new TimeoutException($"The player is stuck at task {task.Id}.");
            }

            if (task.IsFinished)
            {
                company.ClaimCurrentMissionReward(task.Id);
            }
            else if (Pays(() => WorkOn(task)))
            {
                Purchases++;
            }
            else if (wait is not null)
            {
                wait(SecondsPerWait);
            }
            else
            {
                company.economicDataMgr.Update(SecondsPerWait, speedUp: false);
            }
        }
    }

    public void PlayAllTasks() => PlayUntilTask(int.MaxValue);

    /// <summary>Hires the ablest candidate of the room's type, if the cash is there, and seats them in it.</summary>
    public bool Staff(int roomId)
    {
        var type = company.AllLiveStreamRooms[roomId].LSRType;
        if (company.EmployeeHireList[type].All(candidate => candidate.IsHired))
        {
            company.RefreshEmployeeHireList(type);
        }

        var ablest = company.EmployeeHireList[type].Index().Where(entry => !entry.Item.IsHired)
            .MaxBy(entry => entry.Item.Ability);
        var isHired = company.HireYoutuber(type, ablest.Index);
        if (isHired)
        {
            company.DeployYoutuber(company.AllYoutubers.Count - 1, roomId);
        }

        return isHired;
    }

    // An action's answer will not do: an operation that fails is paid for all the same.
    private bool Pays(Action attempt)
    {
        var before = (company.TotalCash, company.TotalDiamond);
        attempt();
        return before != (company.TotalCash, company.TotalDiamond);
    }

    private bool WorkOn(MissionInfo task)
    {
        var place = task.RelatedInfo;
        return task.MType switch
        {
            MissionType.UnlockNewRoom => company.UnlockLiveStreamRoom(place.roomId),
            MissionType.HireNewYoutuber => Staff(place.roomId),
            MissionType.UpgradeYoutuber => Improve(company.AllLiveStreamRooms[place.roomId].employeeInfo!, place.employeeObjId),
            MissionType.UpgradeLSRoomObject => company.UpgradeLSRoomObject(place.roomObjId, place.roomId, PurchaseType.Cash),
            MissionType.UpgradeLobbyObject => company.UpgradeLobbyObject(place.lobbyObjId, place.lobbyId),
            MissionType.UnlockNewStudio => company.UnlockStudio(place.studioId),
            MissionType.UnlockNewWorker => company.UnlockWorker(company.AllWorkers.FindIndex(worker => !worker.IsUnlock)),
            _ => company.UpgradeWorker(company.AllWorkers.MaxBy(worker => worker.Lv)!.Id),
        };
    }

    private bool Improve(EmployeeInfo streamer, int operation)
    {
        var index = company.AllYoutubers.IndexOf(streamer);
        var number = operation % Employee.OperationsPerFamily + 1;
        return operation switch
        {
            < Employee.OperationsPerFamily => company.UpgradeYoutuberBeauty(index, (EmployeeBeautyOp)number, false, false),
            < MissionRelatedInfo.SkillsOperation => company.UpgradeYoutuberBody(index, (EmployeeBodyOp)number, false, false),
            _ => company.UpgradeYoutuberSkill(index, streamer.SkillUpgradePriceDict.MinBy(skill => skill.Value).Key),
        };
    }
}
