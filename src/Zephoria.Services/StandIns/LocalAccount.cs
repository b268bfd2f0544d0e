/*
 * Treats a stored preference as the login: LogIn makes the id on first use, and every later login
 * returns the same one while the preference is kept.
 */
using Zephoria.Services.Sdk;

namespace Zephoria.Services.StandIns;

/// <summary>Stands in for the social login with one account that exists only on this machine.</summary>
internal sealed class LocalAccount(Node owner) : ISocialService
{
    private const string AccountKey = "local_account_id";

    public bool IsReady { get; private set; }

    /// <summary>
    /// Has comes first because Kept makes a missing id, so merely asking would log the player in.
    /// </summary>
    public string? UserId => Host.Current.Preferences.Has(AccountKey) ? LocalIds.Kept(AccountKey) : null;

    public void Start(Action onDone, Action<bool> onGameShown)
    {
        owner.After(0, () =>
        {
            IsReady = true;
            onDone();
        });
    }

    public void ReportActivation()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action onDone)
    {
        LocalIds.Kept(AccountKey);
        owner.After(0, onDone);
    }
}
