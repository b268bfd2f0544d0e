namespace Zephoria.Engine.Hosting;

public enum Platform
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>What the game may know of the machine and of its own package.</summary>
public sealed record DeviceFacts
{
    public Platform Platform { get; init; } = Platform.Desktop;

    public string Model { get; init; } = "Desktop";

    /// <summary>The English name of the user's language, such as "English" or "Chinese".</summary>
    public string SystemLanguage { get; init; } = "English";

    public bool IsOnCarrierNetwork { get; init; }

    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);
}
