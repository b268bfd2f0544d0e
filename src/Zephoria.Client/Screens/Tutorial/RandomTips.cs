namespace Zephoria.Client.Screens.Tutorial;

/// <summary>A line that shows a new tip every few seconds.</summary>
public sealed class RandomTips : Behaviour<Label>
{
    private const int TIPCOUNT = 10;
    private const float nextTime = 3;
    private const float FirstTipSeconds = 0.2f;

    private float nowTime;

    public Label tips => Node;

    public static string GetRamTips() => Tip(Chance.Range(1, TIPCOUNT + 1));

    /// <summary>
    /// Of the tips, only the one on time away names numbers: the minutes away from which the offline reward pays, and the
    /// hours that it pays for at most.
    /// </summary>
    public static string Tip(int number) =>
        Localized($"RandomTips_{number}", ConfigDataLoader.OfflineLeastMinutes, ConfigDataLoader.OfflineMostMinutes / 60);

    protected override void OnShow() => nowTime = nextTime - FirstTipSeconds;

    protected override void OnUpdate()
    {
        nowTime += Clock.Delta;
        if (nowTime >= nextTime)
        {
            nowTime = 0;
            tips.Text = GetRamTips();
        }
    }
}
