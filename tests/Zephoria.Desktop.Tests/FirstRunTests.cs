using System.Text.Json;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Core;
using Zephoria.Engine.Scenes;
using Zephoria.Staging;
using Zephoria.Staging.Players;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

/// <summary>The shipped program, as a stranger meets it. The steps that it reports to attribution show how far it has got.</summary>
public sealed class FirstRunTests : IDisposable
{
    /// <summary>The room is unlocked, the first task claimed, and the first streamer hired and seated.</summary>
    private const int LastStep = GuideSteps.WatchStreamer;

    /// <summary>The greeting takes a click anywhere. Here, one too many cannot confirm an empty name.</summary>
    private const int Corner = 20;

    private const int BesideCaption = 150;

    private readonly VirtualDesktop _desktop = new();

    private string DataFolder => Path.Combine(_desktop.Home, "Zephoria");

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void What_is_clicked_and_typed_in_the_tutorial_is_in_the_saves_after_a_signal()
    {
        var aims = Rehearse();
        var game = new RealGame(_desktop, RealGame.Shipped, "--size", $"{Subject.Portrait.X}x{Subject.Portrait.Y}");
        game.Process.Await(() => Step() == 0, "the tutorial");
        game.ClickUntil(Corner, Corner, () => Step() == GuideSteps.Naming, "the question of the name");

        // The window asks for text before it draws the field, and letters that come earlier are lost.
        var (x, y) = (aims[GuideSteps.Naming].X - BesideCaption, aims[GuideSteps.Naming].Y);
        game.AwaitPicture(picture => picture.GetPixel(x, y) is { Blue: > 200, Red: < 100 }, "the blue button under the name");
        game.Type(Pupil.CompanyName);

        for (var step = Step(); step < LastStep; step = Step())
        {
            game.ClickUntil(aims[step].X, aims[step].Y, () => Step() > step, $"the end of step {step}");
        }

        Assert.Equal(0, game.End());
        Assert.Empty(game.Process.Errors);
        using var reader = new HeadlessHost(options => options with { DataFolder = DataFolder });
        var company = reader.Host.Root.Add(new Node()).Attach(new CompanyManager(ShippedKey()));
        Assert.Equal((Pupil.CompanyName, 1), (company.CompanyName, company.basicDataMgr.exp));
        Assert.Equal(0, Assert.Single(company.AllWorkingYoutubers).LSRoomId);
    }

    /// <summary>Where each step wants its click, as a game with no display lays it out.</summary>
    private static List<(int X, int Y)> Rehearse()
    {
        using var game = new GameHarness(GameSetup.New with { IsFirstRun = true });
        var (pupil, aims) = (new Pupil(game), new List<(int, int)>());
        for (var step = 0; step < LastStep; step++)
        {
            pupil.Follow(untilStep: step);
            game.Run(1);
            var pixel = game.Host.Canvas.ToPixel(pupil.Aim);
            aims.Add(((int)pixel.X, (int)pixel.Y));
        }

        return aims;
    }

    private static SaveSettings ShippedKey()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json")));
        return settings.RootElement.GetProperty("Save").Deserialize<SaveSettings>()!;
    }

    /// <summary>The tutorial's present step, or -1 before it begins. It reports each once, and in order.</summary>
    private int Step()
    {
        var reports = Path.Combine(DataFolder, "attribution.jsonl");
        return File.Exists(reports) ? File.ReadLines(reports).Count(line => line.Contains("af_tutorial_id")) - 1 : -1;
    }
}
