using System.Text.Json;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Core;
using Zephoria.Engine.Scenes;
using Zephoria.Staging;
using Zephoria.Staging.Players;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

/// <summary>
/// A player who clicks and types only where the tutorial points, in a real window at the portrait size. The steps that the game
/// reports to attribution, in its data folder, show how far it has got.
/// </summary>
internal sealed class OutsidePupil(string dataFolder)
{
    public static readonly string[] Size = ["--size", $"{Subject.Portrait.X}x{Subject.Portrait.Y}"];

    /// <summary>The greeting takes a click anywhere. Here, one too many cannot confirm an empty name.</summary>
    private const int Corner = 20;

    private const int BesideCaption = 150;

    /// <summary>Plays from the greeting until the tutorial reaches a step.</summary>
    public void Play(RealGame game, int untilStep)
    {
        var aims = Rehearse(untilStep);
        game.Process.Await(() => Step() == 0, "the tutorial");
        game.ClickUntil(Corner, Corner, () => Step() == GuideSteps.Naming, "the question of the name");

        // The window asks for text before it draws the field, and letters that come earlier are lost.
        var (x, y) = (aims[GuideSteps.Naming].X - BesideCaption, aims[GuideSteps.Naming].Y);
        game.AwaitPicture(picture => picture.GetPixel(x, y) is { Blue: > 200, Red: < 100 }, "the blue button under the name");
        game.Type(Pupil.CompanyName);

        for (var step = Step(); step < untilStep; step = Step())
        {
            game.ClickUntil(aims[step].X, aims[step].Y, () => Step() > step, $"the end of step {step}");
        }
    }

    /// <summary>Loads the saves as the shipped game would, and answers with what a test reads from the company.</summary>
    public T ReadSaves<T>(Func<CompanyManager, T> read)
    {
        using var reader = new HeadlessHost(options => options with { DataFolder = dataFolder });
        return read(reader.Host.Root.Add(new Node()).Attach(new CompanyManager(ShippedKey())));
    }

    /// <summary>Where each step wants its click, as a game with no display lays it out.</summary>
    private static List<(int X, int Y)> Rehearse(int untilStep)
    {
        using var game = new GameHarness(GameSetup.New with { IsFirstRun = true });
        var (pupil, aims) = (new Pupil(game), new List<(int, int)>());
        for (var step = 0; step < untilStep; step++)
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
        var reports = Path.Combine(dataFolder, "attribution.jsonl");
        return File.Exists(reports) ? File.ReadLines(reports).Count(line => line.Contains("af_tutorial_id")) - 1 : -1;
    }
}
