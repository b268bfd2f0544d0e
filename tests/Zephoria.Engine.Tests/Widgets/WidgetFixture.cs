/*
 * Gives widget tests a host, a surface and a way to compare areas. The test framework makes a new
 * instance for each case, so no widgets carry over between them.
 */
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Text;
using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Tests.Widgets;

/// <summary>A host with one empty surface, in a window that shows exactly the design size.</summary>
public abstract class WidgetFixture : IDisposable
{
    protected static readonly TextStyle Text = new(50, Colour.Black);

    /// <summary>
    /// Driver is ready here because property initialisers run before the constructor's body.
    /// </summary>
    protected WidgetFixture() => Surface = Driver.Host.Root.Add(new Surface("UI"));

    protected HeadlessHost Driver { get; } = new();

    protected Surface Surface { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Driver.Dispose();
    }

    /// <summary>
    /// Edges are rounded to whole units, so small float errors in the layout do not count.
    /// </summary>
    protected static void AssertArea(Widget widget, float left, float bottom, float width, float height)
    {
        var area = widget.CanvasArea;
        Assert.Equal(
            [left, bottom, width, height],
            new[] { area.Min.X, area.Min.Y, area.Size.X, area.Size.Y }.Select(edge => MathF.Round(edge)));
    }
}
