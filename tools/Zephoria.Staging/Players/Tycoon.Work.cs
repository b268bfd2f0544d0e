/*
 * Works on a single task once its "Go" button has led to a screen. CashNeeded prices the next
 * purchase, and Finish uses that price to choose between earning and calling WorkOn. WorkOn taps
 * the button that ButtonFor picks until the task is finished, the cash falls short or the taps are
 * used up; hiring goes through Staff instead. The company is only read here, and changes come from
 * presses on the screens.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.Auditions;
using Zephoria.Client.Screens.ChooseStreamer;
using Zephoria.Client.Screens.NewStudio;
using Zephoria.Client.Screens.People;
using Zephoria.Client.Screens.Room;
using Zephoria.Client.Screens.Streamer;
using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.Common.Upgrading;
using Zephoria.Core;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging.Players;

// What each kind of task costs, and what to press on the screen that its "Go" leads to.
public sealed partial class Tycoon
{
    private const float Frame = 0.1f;
    private const int MostTapsPerVisit = 200;

    /// <summary>
    /// Skills at their highest level are left out, so the result can still be upgraded. With none
    /// left, MinBy throws, as a KeyValuePair cannot be null.
    /// </summary>
    private static KeyValuePair<LiveContent, float> CheapestSkill(EmployeeInfo streamer) =>
        streamer.SkillUpgradePriceDict.Where(skill => streamer.SkillLvDict[skill.Key] < streamer.SkillMaxLv)
            .MinBy(skill => skill.Value);

    /// <summary>
    /// One number covers both families of operations and the skills. The arms are tried in order:
    /// the first range indexes the beauty prices, the second is shifted to index the body prices
    /// from zero, and SkillsOperation or above means the cheapest skill.
    /// </summary>
    private static float PriceOf(EmployeeInfo streamer, int operation) => operation switch
    {
        < Employee.OperationsPerFamily => streamer.BeautyOpPrice.At(operation),
        < MissionRelatedInfo.SkillsOperation => streamer.BodyOpPrice.At(operation - Employee.OperationsPerFamily),
        _ => CheapestSkill(streamer).Value,
    };

    /// <summary>
    /// Hidden rows are skipped before isMeant sees them. First throws if no shown row fits.
    /// </summary>
    private static T Row<T>(ScreenController screen, Func<T, bool> isMeant)
        where T : Behaviour => screen.Node.GetBelow<T>().First(row => row.Node.IsShown && isMeant(row));

    /// <summary>
    /// A price of 0, for a kind of task not listed or a hire with nobody to choose, counts as
    /// affordable, so Finish goes on to the screen instead of waiting for cash.
    /// </summary>
    private float CashNeeded(MissionInfo task)
    {
        var place = task.RelatedInfo;
        // A roomId outside the list gives null here, which does no harm to tasks about lobbies or
        // studios, as their arms never touch room.
        var room = Company.AllLiveStreamRooms.ElementAtOrDefault(place.roomId)!;
        return task.MType switch
        {
            MissionType.UnlockNewRoom => room.UnlockPrice,
            MissionType.HireNewYoutuber => Ablest(room.LSRType)?.HirePrice ?? 0,
            MissionType.UpgradeYoutuber => PriceOf(room.employeeInfo!, place.employeeObjId),
            MissionType.UpgradeLSRoomObject => room.ObjectInfos[place.roomObjId].UpgradePrice,
            MissionType.UpgradeLobbyObject => Company.AllLobbies[place.lobbyId].ObjectInfos[place.lobbyObjId].UpgradePrice,
            MissionType.UnlockNewStudio => Company.AllStudios[place.studioId].UnlockPrice,
            _ => 0,
        };
    }

    private void WorkOn(MissionInfo task)
    {
        var screen = game.TopScreen() ?? throw new InvalidOperationException($"Task {task.Id} leads nowhere.");
        if (task.MType == MissionType.HireNewYoutuber)
        {
            Staff((LSRoomUIController)screen);
            return;
        }

        // The price is read again before each tap, because it may have moved on to the next level
        // or skill. Stopping early is fine: Finish counts the visit as one round and comes back.
        for (var taps = 0; taps < MostTapsPerVisit && !task.IsFinished && CashNeeded(task) <= Company.TotalCash; taps++)
        {
            // A new piece of furniture, or the suspense of an operation, keeps the button away for a moment.
            var button = ButtonFor(task, screen);
            game.ScrollTo(button);
            game.RunUntil(() => button.Responds && game.CanReach(button), frameSeconds: Frame);
            game.Tap(button);
            game.Step(Frame);
        }
    }

    private Widget ButtonFor(MissionInfo task, ScreenController screen)
    {
        var place = task.RelatedInfo;
        // The guarded arms must stay above the plain ones for the same screen. An operation below
        // SkillsOperation finds its button in powerItems; anything else falls through to the row
        // of the skill that CheapestSkill also uses for the price.
        return screen switch
        {
            UpgradeScreen sheet => sheet.upgradBtn,
            CompanyManagementUIController =>
                Row<CompanyBuildUIItem>(screen, row => row.mRoomInfo?.Id == place.roomId).unlockRoomBtn,
            StudioBuildUIController =>
                Row<BuildStudioUIItem>(
                    screen, row => row.roomType == Company.AllStudios[place.studioId].BindingLSRoomType).unlockBtn,
            YoutuberUIController profile when place.employeeObjId < MissionRelatedInfo.SkillsOperation =>
                profile.powerItems[place.employeeObjId].button,
            YoutuberUIController profile =>
                Row<SkillUpgradeUIItem>(screen, row => row.upgradContent == CheapestSkill(profile.employeeInfo).Key).upgradBtn,
            PersonalManagementUIController when task.MType == MissionType.UnlockNewWorker =>
                Row<StaffUIItem>(screen, row => !row.workerInfo!.IsUnlock).unlockBtn,
            PersonalManagementUIController =>
                Row<StaffUIItem>(screen, row => row.workerInfo!.Lv == Company.AllWorkers.Max(worker => worker.Lv)).upgradBtn,
            _ => throw new InvalidOperationException($"Task {task.Id} ({task.MType}) leads to {screen.GetType().Name}."),
        };
    }

    /// <summary>
    /// Null when everybody on the list is hired. CashNeeded turns that into a price of 0, and Staff
    /// into a search for new candidates.
    /// </summary>
    private EmployeeInfo? Ablest(LSRoomType type) =>
        Company.EmployeeHireList[type].Where(candidate => !candidate.IsHired).MaxBy(candidate => candidate.Ability);

    private void Staff(LSRoomUIController room)
    {
        var hiring = game.Open<EmployeeHireUIController>(room.getNewBtn);
        if (Ablest(hiring.nowLSRoomType) is not { } ablest)
        {
            FindNewCandidates(hiring);
            return;
        }

        // Counting starts at 1 because one candidate is already on show, so Candidates - 1 clicks
        // are enough to see the rest.
        for (var turns = 1; turns < EmployeeHireUIController.Candidates && hiring.employeeInfo != ablest; turns++)
        {
            game.Click(hiring.rightBtn);
        }

        game.Click(hiring.hireBtn);
        game.Click(hiring.closeBtn);
        // Hiring alone does not put the streamer to work: the room's own list has to be opened
        // afterwards, and its first shown row settled.
        game.Click(
            Row<EmployeeHireUIItem>(game.Open<YoutuberListUIController>(room.noEmployeeInfoRecruitBtn), _ => true).settledBtn);
    }

    /// <summary>
    /// Brings in new candidates, for free if that button is shown and otherwise by an ad. The hire
    /// itself waits for the next round of Finish.
    /// </summary>
    private void FindNewCandidates(EmployeeHireUIController hiring)
    {
        if (hiring.freeRefreshBtn.IsShown)
        {
            game.Click(hiring.freeRefreshBtn);
        }
        else
        {
            game.WatchAd(hiring.adsRefreshBtn);
        }
    }
}
