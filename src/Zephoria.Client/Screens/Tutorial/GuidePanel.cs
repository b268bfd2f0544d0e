namespace Zephoria.Client.Screens.Tutorial;

/// <summary>The tutorial: whether a chain of steps runs, and which step is current. None of it is saved.</summary>
public sealed partial class GuidePanel : Behaviour<Widget>
{
    public static GuidePanel Instance => Sole<GuidePanel>.Instance!;

    public bool isGuide { get; private set; }

    /// <summary>Keeps a chain's end number after the chain has ended.</summary>
    public int nowStep { get; private set; }

    private static EmployeeInfo? FirstStreamer => CompanyManager.instance.AllLiveStreamRooms[0].employeeInfo;

    public bool IsAt(int step) => isGuide && nowStep == step;

    public bool HaveEmployee() => FirstStreamer is not null;

    public bool CanLevelUp() => FirstStreamer is not { } streamer || streamer.SkillLvDict[LiveContent.Chat] < streamer.SkillMaxLv;

    public void OnGuideStart() => StartChain(0);

    public void OnTaskGuideStart()
    {
        if (HaveEmployee())
        {
            StartChain(100);
        }
    }

    public void OnRankGuide() => StartChain(200);

    public void OnCardGuide() => StartChain(300);

    public void OnHousePurchaseGuide() => StartChain(400);

    public void OnAchievementGuide() => StartChain(500);

    /// <summary>Advances the running chain by one step, whatever the argument.</summary>
    public void OnGuideBtnClick(bool addStep) => nowStep++;

    protected override void OnCreate() => Sole<GuidePanel>.Hold(this);

    private void StartChain(int firstStep) => (isGuide, nowStep) = (true, firstStep);
}
