namespace Zephoria.Engine.Widgets;

/// <summary>The root of a tree of widgets, as large as the window. One of a higher order lies on top.</summary>
public sealed class Surface(string name, int order = 0) : Widget(name)
{
    internal int Order { get; } = order;

    internal void LayOut() => SettleLayout();

    protected override void OnShownChanged() => Host.Current.Canvas.Update(this);
}
