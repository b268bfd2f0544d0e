using SkiaSharp;

namespace Zephoria.Testing.Desktops;

/// <summary>
/// A built program in its real window, played from outside. Places are pixels from the window's top left corner.
/// </summary>
public sealed class RealGame
{
    public static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "Zephoria.dll");
    public static readonly string Probe = Path.Combine(AppContext.BaseDirectory, "Zephoria.Desktop.Probe.dll");

    private readonly VirtualDesktop _desktop;
    private int _linesSeen;

    /// <summary>
    /// Starts a program, waits for its window and gives that the focus. It ends with the desktop at the latest.
    /// </summary>
    public RealGame(VirtualDesktop desktop, string program, params string[] options)
        : this(desktop, desktop.Start("dotnet", [program, .. options]))
    {
    }

    /// <summary>Waits for the window of a program that has been started on the desktop, and gives that the focus.</summary>
    public RealGame(VirtualDesktop desktop, ChildProcess process)
    {
        _desktop = desktop;
        Process = process;
        Process.Await(() => (Window = desktop.Ask("search", "--onlyvisible", "--name", "^Zephoria$") ?? "") != "", "the window");
        desktop.Do("windowfocus", "--sync", Window);
    }

    public ChildProcess Process { get; }

    /// <summary>The window's id, for xdotool.</summary>
    public string Window { get; private set; } = "";

    public void MoveMouse(int x, int y) => _desktop.Do("mousemove", "--window", Window, "--", $"{x}", $"{y}");

    public void Click(int x, int y)
    {
        MoveMouse(x, y);
        _desktop.Do("click", "1");
    }

    /// <summary>Clicks again and again until that has worked: a button that is still moving in takes no click.</summary>
    public void ClickUntil(int x, int y, Func<bool> hasWorked, string what) => Process.Await(
        () =>
        {
            Click(x, y);
            return hasWorked();
        },
        what);

    /// <summary>Clicks in one place until the program has ended, and answers with its exit code.</summary>
    public int ClickUntilEnded(int x, int y)
    {
        // Once the window has gone, a click lands on the bare screen.
        MoveMouse(x, y);
        Process.Await(
            () =>
            {
                _desktop.Do("click", "1");
                return Process.HasEnded();
            },
            "the exit");
        return Process.AwaitExit();
    }

    // A character that the keyboard lacks is lent a key for a moment, and must be read before that is taken back.
    public void Type(string text) => _desktop.Do("type", "--delay", text.All(char.IsAscii) ? "12" : "1000", text);

    /// <param name="keys">By their X names, such as "BackSpace" or "ctrl+v".</param>
    public void Press(params string[] keys) => _desktop.Do(["key", .. keys]);

    /// <summary>The window's picture, which the caller disposes. It is true only with no window manager.</summary>
    public SKBitmap Screenshot()
    {
        var place = _desktop.Do("getwindowgeometry", "--shell", Window)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        using var screen = _desktop.Screenshot();
        var picture = new SKBitmap();
        screen.ExtractSubset(picture, SKRectI.Create(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]));
        return picture;
    }

    public void AwaitPicture(Func<SKBitmap, bool> shows, string what) => Process.Await(
        () =>
        {
            using var picture = Screenshot();
            return shows(picture);
        },
        what);

    /// <summary>Waits for a line of the log that comes after the last one waited for.</summary>
    public void AwaitLine(string line)
    {
        Process.Await(() => Process.Output.Skip(_linesSeen).Contains(line), $"\"{line}\"");
        _linesSeen = Process.Output.ToList().IndexOf(line, _linesSeen) + 1;
    }

    /// <summary>Sends a signal, and answers with the exit code.</summary>
    public int End(string signal = "TERM")
    {
        Process.Signal(signal);
        return Process.AwaitExit();
    }
}
