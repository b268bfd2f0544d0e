namespace Zephoria.Tools.Bench;

/// <summary>Runs this tool again as players get the game: published, with the game beside it.</summary>
internal static class PublishedCopy
{
    /// <summary>
    /// Without these a software renderer runs several times slower at random. They are read as a process starts.
    /// </summary>
    private static readonly Dictionary<string, string?> SteadyAllocator = new()
    {
        ["MALLOC_TRIM_THRESHOLD_"] = "1073741824",
        ["MALLOC_MMAP_THRESHOLD_"] = "33554432",
    };

    public static int Run(string[] arguments)
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new FatalException("The benchmark needs Linux, with Xvfb, xdotool and openbox.");
        }

        var program = Publish();
        using var desktop = Environment.GetEnvironmentVariable("DISPLAY") is null or "" ? new VirtualDesktop() : null;
        var start = new ProcessStartInfo(program, arguments);
        foreach (var (name, value) in SteadyAllocator.Concat(desktop?.Variables ?? []))
        {
            start.Environment[name] = value;
        }

        using var copy = Process.Start(start)!;
        copy.WaitForExit();
        return copy.ExitCode;
    }

    private static string Publish()
    {
        var project = (string)AppContext.GetData("Zephoria.Tools.Project")!;
        var folder = Path.GetFullPath("../../../artifacts/bench", project);
        Console.Error.WriteLine($"Publishing to {folder}");
        string[] arguments = ["publish", project, "-o", folder, "-p:IsPublishable=true", "--disable-build-servers"];
        using var publish = new ChildProcess("dotnet", arguments) { Patience = TimeSpan.FromMinutes(15) };
        publish.AwaitOutput();
        return Path.Combine(folder, "Zephoria.Tools");
    }
}
