using Zephoria.Engine.Audio;
using Zephoria.Engine.Resources;

namespace Zephoria.Engine.Hosting;

/// <summary>All that a driver hands to the <see cref="Host"/>.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }

    /// <summary>
    /// Whether the driver found that the data folder refuses writing. The game then writes nothing, and says why.
    /// </summary>
    public bool IsDataFolderReadOnly { get; init; }

    public AssetLibrary Assets { get; init; } = new();

    /// <summary>
    /// The wall clock, which dates the start, and the steady clock of its timestamps, by which the game's time then runs.
    /// </summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The size of the window's picture, in pixels.</summary>
    public Vector2 WindowSize { get; init; } = new(540, 960);

    public DeviceFacts Device { get; init; } = new();

    /// <summary>Where sound goes; with none the game plays silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Whether a scene's preparations run on other threads. Off, a run is the same every time.</summary>
    public bool LoadsInBackground { get; init; } = true;

    public Action<string> WriteLog { get; init; } = Console.Out.WriteLine;

    /// <summary>Takes what <see cref="Log.Fault"/> reports, on whichever thread that is.</summary>
    public Action<string> WriteFault { get; init; } = Console.Error.WriteLine;
}
