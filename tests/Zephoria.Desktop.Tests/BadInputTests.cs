/*
 * Starts the real programs on a virtual desktop with bad options, settings or data, and checks how
 * they end. Refusal covers those that must give up at once: exit code 1, a single line of error
 * and no file changed under the home folder. Where a window has to open first, or the game has to
 * keep running, RealGame drives the process instead. Each test has a desktop of its own, whose
 * home also holds the data folder.
 */
using Zephoria.Client.UI.Boot;
using Zephoria.Staging;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

public sealed class BadInputTests : IDisposable
{
    private const string Usage = "[--data-dir DIR] [--size WxH] [--dev]";

    private readonly VirtualDesktop _desktop = new();

    private string DataFolder => Path.Combine(_desktop.Home, "Zephoria");

    public void Dispose() => _desktop.Dispose();

    /// <summary>
    /// The options are split at spaces only. "--data-dir --dev" thus becomes two arguments, the
    /// second of which must not be taken for the folder, while the line break in "--dev\nstray"
    /// stays inside one argument and must not break the complaint into two lines.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("--dev\nstray", "Unknown option")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--data-dir --dev", "--data-dir needs a value")]
    [InlineData("--size 540", "\"540\" is not a size")]
    [InlineData("--size 0x960", "\"0x960\" is not a size")]
    [InlineData("--size 540x99999999999", "is not a size")]
    public void A_bad_option_is_refused_with_the_usage(string options, string complaint) =>
        Assert.EndsWith(Usage, Refusal(complaint, RealGame.Shipped, options.Split(' ')));

    /// <summary>
    /// Two underscores in a variable's name stand for the colon in a setting's name, so
    /// ZEPHORIA_Save__Key sets Save:Key, the name that the complaint must give.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("ZEPHORIA_Save__Key", "c2hvcnQ=", "Save:Key")]
    [InlineData("ZEPHORIA_Save__IV", "not Base64", "Save:IV")]
    [InlineData("ZEPHORIA_Sdk__HostUrl", "http://example.com/", "Sdk:HostUrl")]
    public void A_bad_environment_is_refused(string variable, string? value, string complaint)
    {
        _desktop.Variables[variable] = value;

        Refusal(complaint, RealGame.Shipped);
    }

    [Theory]
    [InlineData("{ \"Save\": ")]
    [InlineData("[]")]
    [InlineData(null)]
    public void A_malformed_or_missing_settings_file_is_refused(string? contents)
    {
        // The settings file lies beside the program, so the program is copied without it and
        // started from there; the folder that the other tests use stays as it is. The copy is
        // complete before Refusal lists the files, so it does not count as a change.
        var copy = Directory.CreateDirectory(Path.Combine(_desktop.Home, "copy")).FullName;
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory).Where(file => !file.EndsWith("appsettings.json")))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        // With null no file is written, which is the case of the missing one.
        if (contents is not null)
        {
            File.WriteAllText(Path.Combine(copy, "appsettings.json"), contents);
        }

        Refusal("appsettings.json", Path.Combine(copy, Path.GetFileName(RealGame.Shipped)));
    }

    [Fact]
    public void A_setting_of_the_wrong_kind_is_refused()
    {
        _desktop.Variables["ZEPHORIA_Number"] = "seven";

        Refusal("Number", RealGame.Probe);
    }

    // These two refuse even the administrator, whom no file's mode stops.
    [Theory]
    [InlineData("/proc")]
    [InlineData("/dev/null/saves")]
    public void A_data_folder_that_cannot_be_written_is_put_to_the_player_in_the_window_and_nothing_is_written(string folder)
    {
        // The place to click is worked out before the real game starts, by a game without a
        // display. The two layouts have to agree for the click to hit, hence the given window
        // size.
        var (before, quit) = (Files(), QuitOfTrouble());
        var game = new RealGame(_desktop, RealGame.Shipped, ["--data-dir", folder, .. OutsidePupil.Size]);

        Assert.Equal(1, game.ClickUntilEnded(quit.X, quit.Y));
        Assert.Contains($"The data folder \"{folder}\" cannot be written", Assert.Single(game.Process.Errors));
        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_data_folder_takes_one_game_at_a_time_and_is_free_again_when_that_is_killed()
    {
        // The probe is pointed at the folder that the shipped game uses when no option is given,
        // so the two compete for it.
        var first = new RealGame(_desktop, RealGame.Probe, "--data-dir", DataFolder);

        Refusal("already running", RealGame.Shipped);

        // A killed process cannot tidy up after itself, so its claim on the folder must be one
        // that ends with the process.
        first.End("KILL");
        var second = new RealGame(_desktop, RealGame.Shipped);
        Assert.Equal(0, second.End());
        Assert.Empty(second.Process.Errors);
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_the_game_starts()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{ broken");

        var game = new RealGame(_desktop, RealGame.Shipped);

        Assert.Equal(0, game.End());
        Assert.Contains("preferences were damaged", Assert.Single(game.Process.Errors));
        // The damaged text must be kept as it was, under a new name, so that nothing the player
        // had is lost.
        Assert.Equal("{ broken", File.ReadAllText(Path.Combine(DataFolder, "preferences.json.damaged-1")));
    }

    /// <summary>
    /// Where the box that tells of a folder refusing writing has its quit button, as a game with no display lays it out.
    /// </summary>
    private static (int X, int Y) QuitOfTrouble()
    {
        using var game = new GameHarness(GameSetup.New with { IsDataFolderReadOnly = true, StopsAtLoading = true });
        // Lets the game run for a second before the box is looked up and its button measured.
        game.Run(1);
        // The button's centre is in units of the canvas and has to be turned into pixels of the
        // window, in which the click is given.
        var quit = game.Host.Canvas.ToPixel(game.Host.Root.GetBelow<SaveTroubleController>().Single().quitBtn.CanvasArea.Centre);
        return ((int)quit.X, (int)quit.Y);
    }

    /// <summary>Runs a program that must fail with one line and change no file, and answers with that line.</summary>
    private string Refusal(string complaint, string program, params string[] options)
    {
        // Listed after the test has made its own files and before the program starts, so a
        // difference can come only from the program.
        var before = Files();
        var process = _desktop.Start("dotnet", [program, .. options]);

        Assert.Equal(1, process.AwaitExit());
        Assert.Contains(complaint, Assert.Single(process.Errors));
        Assert.Equal(before, Files());
        return process.Errors.Single();
    }

    /// <summary>
    /// The time of writing is included, so a file that is rewritten with the same content shows as
    /// well. Sorting is needed because the system lists files in no promised order.
    /// </summary>
    private (string Path, DateTime Written)[] Files() =>
    [
        .. Directory.EnumerateFiles(_desktop.Home, "*", SearchOption.AllDirectories)
            .Order()
            .Select(path => (path, File.GetLastWriteTimeUtc(path))),
    ];
}
