namespace Zephoria.Client.UI.Common;

/// <summary>Makes a button open a screen that needs no setting up.</summary>
public sealed class UIPopupOpener(ScreenKey screen) : Behaviour<Widget>
{
    public ScreenController? m_popup { get; private set; }

    public void OpenPopup() => m_popup = ScreenOpener.Open(screen);

    protected override void OnCreate() => Node.Clicked += OpenPopup;
}
