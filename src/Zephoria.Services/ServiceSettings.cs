namespace Zephoria.Services;

/// <summary>The build's settings for the outside world. With the defaults, nothing leaves the machine.</summary>
public record ServiceSettings
{
    public SdkSettings Sdk { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public StoreSettings Store { get; init; } = new();
}

public sealed record SdkSettings
{
    /// <summary>The data server's base address: https, or http on loopback. When it is empty, the stand-in answers.</summary>
    public string HostUrl { get; init; } = "";

    /// <summary>What ends the text that a signed request is signed over.</summary>
    public string Salt { get; init; } = "";
}

public sealed record AdSettings
{
    public string SdkKey { get; init; } = "";

    public string AdUnitId { get; init; } = "";
}

public sealed record StoreSettings
{
    /// <summary>The store's key for purchase signatures, as Base64.</summary>
    public string PublicKey { get; init; } = "";
}
