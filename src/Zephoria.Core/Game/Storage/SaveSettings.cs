namespace Zephoria.Core;

/// <summary>The settings under "Save". A save can be read only with the values that it was written with.</summary>
public sealed class SaveSettings
{
    /// <summary>The cipher's key: 32 bytes in Base64.</summary>
    public string Key { get; init; } = "";

    /// <summary>The cipher's initialisation vector: 16 bytes in Base64.</summary>
    public string IV { get; init; } = "";
}
