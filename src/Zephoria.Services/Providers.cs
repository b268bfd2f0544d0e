using Zephoria.Services.Ads;
using Zephoria.Services.Analytics;
using Zephoria.Services.Notifications;
using Zephoria.Services.Sdk;
using Zephoria.Services.Store;

namespace Zephoria.Services;

/// <summary>The outside services that a build brings along. Our stand-in takes the place of each one left out.</summary>
public sealed record Providers
{
    public IAdService? Ads { get; init; }

    public IStore? Store { get; init; }

    public IAttributionService? Attribution { get; init; }

    public IReminderService? Reminders { get; init; }

    public ISocialService? Social { get; init; }

    public IAndroidBridge? Android { get; init; }

    /// <summary>What answers the SDK's requests while no server address is set.</summary>
    public HttpMessageHandler? DataServer { get; init; }
}
