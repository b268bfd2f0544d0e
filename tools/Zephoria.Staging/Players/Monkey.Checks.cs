using SkiaSharp;
using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.Common.Events;
using Zephoria.Core;

namespace Zephoria.Staging.Players;

public sealed partial class Monkey
{
    /// <summary>Long enough for every toast, flight and celebration to end.</summary>
    private const float RestSeconds = 8;

    private CompanyManager Company => _game.Company;

    /// <summary>What a restart must leave as it was.</summary>
    private string Holdings => string.Join(' ', (IEnumerable<object>)
    [
        Company.CompanyName,
        Company.TotalDiamond,
        .. Company.CurrentMissions.Keys.Order(),
        .. Company.AllLiveStreamRooms.Select(
            room => (room.Status, room.Progress, room.IsHousePurchased, room.employeeInfo?.NameKey)),
        .. Company.AllLobbies.Select(lobby => lobby.Progress),
        .. Company.AllYoutubers.Select(
            streamer => (streamer.IsWorking, streamer.CurLiveContent, streamer.SkillLvDict.Values.Sum())),
        .. Company.AllWorkers.Select(worker => worker.Lv),
    ]);

    private static string Difference(IReadOnlySet<string> before, IReadOnlySet<string> after) =>
        $"{string.Join(", ", before.Except(after))} gone, {string.Join(", ", after.Except(before))} come.";

    private void Glance()
    {
        foreach (var (name, amount) in new[]
        {
            ("cash", Company.TotalCash), ("diamonds", Company.TotalDiamond), ("income", Company.TotalCashPerMinute),
        })
        {
            Expect(float.IsFinite(amount) && amount >= 0, $"The company's {name} is negative or not finite.");
        }

        Expect(
            _game.Hud.cashNumText.Text == ToolClass.GetNumString(Company.TotalCash), "The HUD shows other cash than there is.");
        Expect(float.IsFinite(Camera.Main!.WorldPosition.Length() + Camera.Main.Zoom), "The camera is lost.");

        var screens = _game.Screens.Select(screen => screen.GetType().Name).ToList();
        ScreensSeen.UnionWith(screens);
        foreach (var (name, _) in screens.CountBy(name => name).Where(kind => kind.Value > 1))
        {
            Note($"{name} is open twice.");
        }
    }

    private void Audit()
    {
        using var nowhere = new SKNoDrawCanvas((int)_game.Host.WindowSize.X, (int)_game.Host.WindowSize.Y);
        Canvas.Draw(nowhere);
        ScreenAudit.Faults(_game.Host).ToList().ForEach(Note);
    }

    private void ReturnToCity()
    {
        LiftSecondFinger();
        Remember("return to the city");
        _game.ReturnToCity();
        _game.Settle();
        var hud = _game.Hud;
        ButtonWithSound[] buttons = [hud.taskBtn, hud.companyBtn, hud.commonAdsBtn, hud.settingsBtn, hud.addCashBtn];
        Expect(buttons.All(button => button.Responds && _game.CanReach(button)), "A button of the HUD is out of reach.");
        Expect(!_game.Host.Root.Descendants().Any(node => node is MeshNode { Highlight.A: > 0 }), "A piece stays highlighted.");

        // An event that has lost its icon could never be answered, and would keep its kind from coming again.
        var icons = hud.eventTs.GetBelow<EventInfoUIItem>().Select(icon => icon.nowEventInfo?.EmergncyEventType);
        var waiting = Company.buffMgr.timeLimitBuffDict.Where(running => !running.Value.enabled).Select(running => running.Key);
        Expect(waiting.All(kind => icons.Contains(kind)), "An event waits for an answer, but has no icon.");
    }

    private void Restart()
    {
        Remember("restart");
        var (holdings, earned) = (Holdings, Company.TotalEarnedCash);
        _game.Restart(Absence());

        // Not the balance itself, which a live ban may cut at the very start.
        Expect(Company.TotalEarnedCash >= earned, "A restart has lost earnings.");
        Expect(Holdings == holdings, $"A restart has changed the company\n  from {holdings}\n  to   {Holdings}");
        CheckSaves();
    }

    // A save that does not load is set aside under another name, and an older one takes its place.
    private void CheckSaves() =>
        Expect(
            !Directory.EnumerateFiles(_game.DataFolder, "*damaged*", SearchOption.AllDirectories).Any(), "A save did not load.");

    /// <summary>
    /// A game that has been played for long must look like, and hold no more than, one that has just loaded its save.
    /// </summary>
    private void CompareWithFreshStart()
    {
        var played = CensusAtRest();
        Restart();
        var fresh = CensusAtRest();
        played.GrowthSince(fresh).ToList().ForEach(Note);
        Expect(played.Models.SetEquals(fresh.Models), $"A restart changes the city: {Difference(played.Models, fresh.Models)}");
    }

    private Census CensusAtRest()
    {
        ReturnToCity();
        _game.Run(RestSeconds, Host.LongestFrame);
        return new Census(_game.Host);
    }
}
