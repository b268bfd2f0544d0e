namespace Zephoria.Client.Screens.Simulator;

/// <summary>
/// The balancing simulator, for a developer to attach to any node. It writes the curves to the debug log, and then plays a
/// <see cref="CompanySim"/> at ten minutes a second and shows it in a label.
/// </summary>
public sealed class CoreDataExamples(Label logTxt) : Behaviour
{
    private const float SecondsPerStep = 0.1f;

    /// <summary>Pauses and resumes the run.</summary>
    public bool RunSimulator { get; set; }

    public void OnYoutuberJoinRoom(int roomId, EmployeeInfo eInfo) => Log.Info($"{roomId} {eInfo.NameKey}");

    public void TestCode() => Log.Info($"{CompanyManager.instance.AllLiveStreamRooms[0].Id}");

    protected override void OnCreate() => Run(ValueTest());

    private IEnumerable<Wait> ValueTest()
    {
        var company = new CompanySim();
        while (!company.IsFinished)
        {
            if (RunSimulator)
            {
                company.PlayMinute();
            }

            logTxt.Text = company.ToString();
            yield return company.IsFinished ? Wait.NextFrame : Wait.Seconds(SecondsPerStep);
        }
    }
}
