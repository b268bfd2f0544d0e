namespace Zephoria.Tools.Bench;

/// <summary>The real program, playing a copy of the saved city. Its log is on, since that says what the window shows.</summary>
internal sealed class ShippedGame : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zephoria-");

    public ShippedGame(SavedCity saves, Dictionary<string, string?>? variables = null)
    {
        saves.CopyTo(_folder.FullName);

        // Sound is mixed as ever, and goes nowhere.
        Process = new ChildProcess(
            Path.Combine(AppContext.BaseDirectory, "Zephoria"),
            ["--dev", "--data-dir", _folder.FullName, "--size", $"{Subject.Portrait.X}x{Subject.Portrait.Y}"],
            [.. variables ?? [], .. SavedCity.Keys, new("SDL_AUDIO_DRIVER", "dummy")]);
    }

    public ChildProcess Process { get; }

    public TimeSpan AwaitFirstFrame() => Process.TimeUntil("Showing LoadingScene");

    public TimeSpan AwaitCity() => Process.TimeUntil("Showing MainScene");

    public void Dispose()
    {
        Process.Dispose();
        _folder.Delete(recursive: true);
    }
}
