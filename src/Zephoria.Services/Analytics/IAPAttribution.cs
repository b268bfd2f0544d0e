namespace Zephoria.Services.Analytics;

/// <summary>The hook for the store's rating prompt, which this platform does not have.</summary>
public static class IAPAttribution
{
    public static void UserEvaluation() => _ = UserDataManage.CanShowEvaluate;

    public static void GoToAppStoreSucess() => Log.Info("成功显示评分");
}
