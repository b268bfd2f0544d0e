/*
 * Turns the command line into an immutable record, or throws a FatalException that ends with the
 * usage line. Parse takes options off the front and calls itself on the rest, down to an empty
 * list that yields the defaults. Each option is then laid over that result on the way back.
 */
using System.Globalization;
using Zephoria.Engine.Hosting;

namespace Zephoria.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public const string Usage = "Usage: zephoria [--data-dir DIR] [--size WxH] [--dev]";
    public const int ShortestSide = 200;
    private const int LongestSide = 8192;

    public string DataFolder { get; private init; } = Startup.DataFolder.UsersOwn;

    /// <summary>With none, the window takes the size that suits the display.</summary>
    public (int Width, int Height)? Size { get; private init; }

    public bool IsDev { get; private init; }

    public bool WantsHelp { get; private init; }

    /// <summary>
    /// The leftmost of two equal options wins, as it is applied last: sizes 300x400 then 500x600
    /// give 300x400. An empty folder, or one starting with two dashes, falls through to the missing
    /// value case.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--dev", .. var rest] => Parse(rest) with { IsDev = true },
        ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--size", var size, .. var rest] => Parse(rest) with { Size = ParseSize(size) },
        ["--data-dir", not ("" or ['-', '-', ..]) and var folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--size" or "--data-dir", ..] => throw Misuse($"{arguments[0]} needs a value."),
        [var unknown, ..] => throw Misuse($"Unknown option \"{unknown}\"."),
    };

    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height)
            ? (width, height)
            : throw Misuse($"\"{text}\" is not a size such as 540x960, with sides from {ShortestSide} to {LongestSide}.");

    /// <summary>
    /// Signs, spaces and separators are refused; both limits are allowed.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
            && side is >= ShortestSide and <= LongestSide;

    private static FatalException Misuse(string problem) => new($"{problem} {Usage}");
}
