namespace Zephoria.Client.UI.Common;

/// <summary>What every screen shares: it opens by being created, and closes itself. There is no stack of screens.</summary>
public abstract class ScreenController : Behaviour<Widget>
{
    private const float CloseSeconds = 0.5f;

    /// <summary>Set by the frame, where the screen has one.</summary>
    public ButtonWithSound closeBtn = null!;

    public Widget allNode => Node;

    /// <summary>A closing screen takes no input and grants nothing more.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>
    /// The title with the close button, which the tutorial's hint leaves in view; none where the screen has no title.
    /// </summary>
    public Widget? TitleBand { get; internal set; }

    /// <summary>Whether the screen is a titled card in the middle of the window.</summary>
    internal bool IsFramed { get; set; }

    /// <summary>Whether a close is allowed at present.</summary>
    protected virtual bool CanClose => true;

    public void OnCloseNode()
    {
        if (!CanClose || !BeginClosing())
        {
            return;
        }

        OnClosing();
        Node.Get<ScreenMotion>()?.Close();
        RunPopupDestroy();
    }

    /// <summary>The screen's own steps before it closes.</summary>
    protected virtual void OnClosing()
    {
    }

    /// <summary>For a screen with a second way out. False when the screen is closing already.</summary>
    protected bool BeginClosing()
    {
        var wasOpen = !IsClosing;
        IsClosing = true;
        Node.IsInteractable = false;
        return wasOpen;
    }

    /// <summary>Grants when an ad of that placement is watched to its end while the screen is open.</summary>
    protected void RewardAds(QuorleData.AdPositonEnum placement, Action grant) =>
        this.Listen<QuorleData.AdPositonEnum>(EGameEvent.eGameEvent_AdsWatchFinishGetReward, watched =>
        {
            if (watched == placement && !IsClosing)
            {
                grant();
            }
        });

    private void RunPopupDestroy() => After(CloseSeconds, allNode.Destroy);
}
