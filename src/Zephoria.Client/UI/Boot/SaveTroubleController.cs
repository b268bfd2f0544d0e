namespace Zephoria.Client.UI.Boot;

/// <summary>
/// Lets the player choose between the way on that keeps most of their company, and leaving it all as it is. A game that
/// ends here has not started, and says so by its exit code.
/// </summary>
public sealed class SaveTroubleController : Behaviour
{
    private const int NotStarted = 1;

    public SaveTrouble trouble = null!;
    public ButtonWithSound quitBtn = null!;
    public ButtonWithSound? startAnewBtn;

    private bool _isStarting;

    protected override void OnCreate()
    {
        Host.Current.ExitCode = NotStarted;
        quitBtn.Clicked += Host.Current.RequestQuit;
        if (startAnewBtn is not null)
        {
            startAnewBtn.Clicked += StartAnew;
        }
    }

    private void StartAnew()
    {
        if (!_isStarting)
        {
            _isStarting = true;
            Host.Current.ExitCode = 0;
            Game.StartAnew(trouble);
        }
    }
}
