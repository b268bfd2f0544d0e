namespace Zephoria.Services.Sdk;

/// <summary>A social login service. Its callbacks come on the main thread.</summary>
public interface ISocialService
{
    bool IsReady { get; }

    /// <summary>The account's id, or null while nobody is logged in.</summary>
    string? UserId { get; }

    /// <param name="onGameShown">Hears false when the service's pages cover the game, and true when they have gone.</param>
    void Start(Action onDone, Action<bool> onGameShown);

    void ReportActivation();

    void LogIn(IReadOnlyList<string> readPermissions, Action onDone);
}
