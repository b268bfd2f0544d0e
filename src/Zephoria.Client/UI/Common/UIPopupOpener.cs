namespace Zephoria.Client.UI.Common;

/// <summary>Makes a button open a screen that needs no setting up.</summary>
public sealed class UIPopupOpener(string screenName) : Behaviour<Widget>
{
    public ScreenController? m_popup { get; private set; }

    public void OpenPopup() => m_popup = ScreenOpener.Open(screenName);

    protected override void OnCreate() => Node.Clicked += OpenPopup;
}
