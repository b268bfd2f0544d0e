/*
 * Plays the published Windows program through Wine and checks what it leaves on disk, what it
 * prints and how it exits. The class fixture supplies the build folder, while each test makes its
 * own virtual desktop and a Wine prefix on that desktop. Tests launch the program through Start,
 * drive it or wait on it, and close it with a message sent through the prefix. Dispose takes the
 * prefix down before the desktop it was made on.
 */
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Staging.Players;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

/// <summary>The game published for Windows, and played there as a player would: Wine stands in for Windows.</summary>
public sealed class WindowsBuildTests : IClassFixture<WindowsBuildTests.Build>, IDisposable
{
    private const string Program = "Zephoria.exe";
    private const string DataFolder = @"C:\Zephoria";

    private readonly Build _build;
    private readonly VirtualDesktop _desktop = new();
    private readonly WinePrefix _windows;

    public WindowsBuildTests(Build build)
    {
        _build = build;
        try
        {
            _windows = new WinePrefix(_desktop);
        }
        catch
        {
            // Skipped or failed here, the test is never disposed.
            _desktop.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        _windows.Dispose();
        _desktop.Dispose();
    }

    [Fact]
    public void What_is_clicked_and_typed_in_the_tutorial_is_in_the_saves_after_a_close_message()
    {
        // The same folder as DataFolder, seen from outside Wine: C:\Zephoria in the game is
        // Zephoria under the prefix's drive C.
        var saves = Path.Combine(_windows.DriveC, "Zephoria");
        var pupil = new OutsidePupil(saves);
        var game = new RealGame(_desktop, Start(["--data-dir", DataFolder, .. OutsidePupil.Size]));

        pupil.Play(game, untilStep: GuideSteps.Naming + 1);
        _windows.Close(Program);

        // Waiting for the exit comes before reading the saves, so the files are complete when they
        // are counted.
        Assert.Equal(0, game.Process.AwaitExit());
        Assert.Empty(game.Process.Errors);
        Assert.Equal(6, Directory.GetFiles(Path.Combine(saves, "UserData", "Company1"), "*.json").Length);
        Assert.Equal(Pupil.CompanyName, pupil.ReadSaves(company => company.CompanyName));
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_with_one_line()
    {
        var first = new RealGame(_desktop, Start("--data-dir", DataFolder));

        var second = Start("--data-dir", DataFolder);

        // The first game is still running here and holds the data folder, so the second must end
        // by itself, with code 1.
        Assert.Equal(1, second.AwaitExit());
        Assert.Equal($"Zephoria is already running on the data folder \"{DataFolder}\".", Assert.Single(second.Errors));
        _windows.Close(Program);
        Assert.Equal(0, first.Process.AwaitExit());
    }

    private ChildProcess Start(params string[] options) =>
        _desktop.Start(_windows.Loader, [Path.Combine(_build.Folder, Program), .. options]);

    public sealed class Build() : PublishedBuild("win-x64");
}
