using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zephoria.Testing.Desktops;

/// <summary>A screen and a home folder of a test's own. Where there is no X server to be had, the test is skipped.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1100;

    /// <summary>xunit takes an exception whose message starts so for a reason to skip.</summary>
    internal const string SkipsTheTest = "$XunitDynamicSkip$";

    private readonly DirectoryInfo _folder;
    private readonly Stack<ChildProcess> _started = [];
    private readonly ChildProcess _server;

    public VirtualDesktop()
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new PlatformNotSupportedException(SkipsTheTest + "Needs Xvfb and xdotool.");
        }

        _folder = Directory.CreateTempSubdirectory("zephoria-");
        Home = _folder.CreateSubdirectory("home").FullName;
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName];

        // A key that a busy machine holds down for a second must not repeat.
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-nocursor", "-ardelay", "30000", .. screen]);
        _server.Await(() => !_server.Output.IsEmpty, "the X server");
        Variables = new()
        {
            ["DISPLAY"] = $":{_server.Output.First()}",
            ["XDG_DATA_HOME"] = Home,
            ["LANG"] = "C.UTF-8",
            ["LANGUAGE"] = null,
            ["LC_ALL"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = null,
            ["SDL_AUDIO_DRIVER"] = "none",
        };
    }

    /// <summary>The data home of the programs that are started here. It is empty at first.</summary>
    public string Home { get; }

    /// <summary>Changes to the environment of the programs that are started from now on.</summary>
    public Dictionary<string, string?> Variables { get; }

    public ChildProcess Start(string program, params string[] arguments)
    {
        _started.Push(new ChildProcess(program, arguments, Variables));
        return _started.Peek();
    }

    /// <summary>Without one a window cannot be minimised or closed, and has no frame.</summary>
    public void StartWindowManager()
    {
        var ready = Path.Combine(_folder.FullName, "managed");
        Start("openbox", "--sm-disable", "--startup", $"touch {ready}").Await(() => File.Exists(ready), "the window manager");
    }

    /// <summary>Runs xdotool to its end, and answers with what it wrote.</summary>
    public string[] Do(params string[] arguments)
    {
        using var xdotool = new ChildProcess("xdotool", arguments, Variables);
        return xdotool.AwaitOutput();
    }

    /// <summary>Asks xdotool about the windows. It has no answer whenever one of them vanishes while it looks.</summary>
    public string? Ask(params string[] arguments)
    {
        using var xdotool = new ChildProcess("xdotool", arguments, Variables);
        return xdotool.AwaitExit() == 0 ? xdotool.Output.FirstOrDefault() : null;
    }

    public void Copy(string text)
    {
        var file = Path.Combine(_folder.FullName, "clipboard");
        File.WriteAllText(file, text);
        var owner = Start("xclip", "-quiet", "-selection", "clipboard", file);
        owner.Await(() => !owner.Errors.IsEmpty, "the clipboard");
    }

    /// <summary>The whole screen. The server keeps it in a file that ends with the pixels.</summary>
    public SKBitmap Screenshot()
    {
        var pixels = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"))[^(Width * Height * 4)..];
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, screen.GetPixels(), pixels.Length);
        return screen;
    }

    public void Dispose()
    {
        while (_started.TryPop(out var program))
        {
            program.Dispose();
        }

        // Killed outright, the server would leave its socket behind.
        _server.Signal("TERM");
        _server.AwaitExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
