namespace Zephoria.Testing.Desktops;

/// <summary>
/// A Windows of a test's own, made afresh under Wine on a virtual desktop: the programs that the desktop starts from now on
/// can be Windows programs. Where Wine is not to be found, the test is skipped.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    private readonly VirtualDesktop _desktop;
    private readonly DirectoryInfo _folder;
    private readonly string _server;

    public WinePrefix(VirtualDesktop desktop)
    {
        (Loader, _server) = (Find("wine64", "wine"), Find("wineserver")) is (string loader, string server)
            ? (loader, server)
            : throw new PlatformNotSupportedException(VirtualDesktop.SkipsTheTest + "Needs Wine, as in Debian's package wine64.");
        _desktop = desktop;
        _folder = Directory.CreateTempSubdirectory("zephoria-wine-");
        foreach (var (name, value) in Variables(_folder.FullName))
        {
            desktop.Variables[name] = value;
        }

        try
        {
            using var boot = new ChildProcess(Loader, ["wineboot", "--init"], desktop.Variables);
            boot.AwaitOutput();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs a Windows program, given that program's path and then its options.</summary>
    public string Loader { get; }

    /// <summary>Where C:\ is, as seen from outside.</summary>
    public string DriveC => Path.Combine(_folder.FullName, "drive_c");

    /// <summary>Asks a program's windows to close, as the system's own task list would, and leaves it to end by itself.</summary>
    public void Close(string image)
    {
        using var taskkill = new ChildProcess(Loader, ["taskkill", "/im", image], _desktop.Variables);
        taskkill.AwaitOutput();
    }

    /// <summary>Kills every program that runs in this Windows, and then the Windows itself.</summary>
    public void Dispose()
    {
        foreach (var option in (string[])["-k", "-w"])
        {
            using var server = new ChildProcess(_server, [option], _desktop.Variables);
            server.AwaitExit();
        }

        _folder.Delete(recursive: true);
    }

    private static Dictionary<string, string?> Variables(string prefix) => new()
    {
        ["WINEPREFIX"] = prefix,
        ["WINEDEBUG"] = "-all",

        // No offer to install a browser, no complaints of the missing sound card, and a program that crashes ends at once
        // rather than wait in a debugger.
        ["WINEDLLOVERRIDES"] = "mshtml=;winealsa.drv,winepulse.drv,winedbg.exe=d",

        // With its code mapped twice, once to write and once to run, the runtime stops at once under Wine with an internal error.
        ["DOTNET_EnableWriteXorExecute"] = "0",
    };

    /// <summary>Debian keeps Wine's own programs out of the PATH unless its package wine is installed too.</summary>
    private static string? Find(params string[] names) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Append("/usr/lib/wine")
            .SelectMany(folder => names.Select(name => Path.Combine(folder, name)))
            .FirstOrDefault(File.Exists);
}
