namespace Zephoria.Core;

/// <summary>The rewards that can be claimed once without watching an ad.</summary>
public enum FirstFreeAdsType
{
    None = 0,

    /// <summary>The platform-promotion event.</summary>
    PingTaiFuli = 1,

    /// <summary>The crazy-rocket event.</summary>
    TuhaoLaile = 2,

    /// <summary>The sponsor's cash.</summary>
    Zanzhushang = 3,
}
