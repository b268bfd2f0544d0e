namespace Zephoria.Client.UI.Common;

/// <summary>Keeps a panel clear of the top edge of a very tall screen.</summary>
public sealed class IphoneXUIAdapt : Behaviour<Widget>
{
    private const float TopGap = 90;

    public bool isNeedAdapt => Host.Current.WindowSize.Y >= 2 * Host.Current.WindowSize.X;

    public Widget rectTransform => Node;

    // Each frame, since a window can change its shape.
    protected override void OnUpdate() => rectTransform.Margin = new Insets(0, isNeedAdapt ? TopGap : 0, 0, 0);
}
