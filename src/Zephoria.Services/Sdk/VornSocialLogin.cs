/*
 * Links two logins: the social service supplies a user id, and VornGameServerLogin then logs in
 * with it. Each public step stores its caller's callback in a field and ends in InitCallback or
 * AuthCallback. The service's own callbacks carry no result, so both methods read the outcome from
 * its IsReady or UserId.
 */
namespace Zephoria.Services.Sdk;

/// <summary>Logs in to the data server with a social account's id in place of the device's.</summary>
public sealed class VornSocialLogin
{
    private const string LogPrefix = "VornGameSDK--------->>>>>>VornSocialLogin ";
    private const string Cancelled = "User cancelled login";

    private Action<bool>? mInitAction;
    private Action<bool, string>? mLoginAction;

    public static VornSocialLogin instance => PerRun<VornSocialLogin>.Value;

    private static ISocialService Service => GameServices.Current.Social;

    public void initSDK(Action<bool>? action)
    {
        mInitAction = action;
        if (Service.IsReady)
        {
            InitCallback();
        }
        else
        {
            // Game time stands still while the service hides the game, and runs at scale 1 once it
            // is shown again.
            Service.Start(InitCallback, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
        }
    }

    public void login(Action<bool, string>? action)
    {
        mLoginAction = action;
        // With a user id already at hand the service's login is skipped, but the data server is
        // still asked.
        if (isLoggedIn())
        {
            AuthCallback();
        }
        else
        {
            Service.LogIn(["public_profile", "email"], AuthCallback);
        }
    }

    public bool isLoggedIn() => Service.UserId is not null;

    public string getUserId() => Service.UserId ?? "";

    private void InitCallback()
    {
        if (Service.IsReady)
        {
            Log.Info(LogPrefix + "initialised");
            Service.ReportActivation();
        }
        else
        {
            Log.Error(LogPrefix + "initialisation failed");
        }

        mInitAction?.Invoke(Service.IsReady);
    }

    private void AuthCallback()
    {
        // A missing id is the one sign of failure here, so whatever the cause, the caller hears
        // that the user cancelled.
        if (Service.UserId is { } userId)
        {
            VornGameServerLogin.instance.login(userId, mLoginAction);
            return;
        }

        Log.Error(LogPrefix + Cancelled);
        mLoginAction?.Invoke(false, Cancelled);
    }
}
