using Zephoria.Services;

namespace Zephoria.Client;

/// <summary>The settings of the build, and what the command line adds to them.</summary>
public sealed record GameSettings : ServiceSettings
{
    public SaveSettings Save { get; init; } = new();

    /// <summary>Keeps the log on, and offers the developer's tools.</summary>
    public bool IsDev { get; init; }
}
