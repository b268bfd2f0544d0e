using System.Text.RegularExpressions;
using Zephoria.Client.UI.Common;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging.Screens;

/// <summary>Finds what no player should see on a screen.</summary>
public static partial class ScreenAudit
{
    /// <summary>32 pixels in a window 960 high.</summary>
    private const float SmallestTarget = 73;

    public static IEnumerable<string> Faults(Host host) =>
        from widget in host.Root.Descendants().OfType<Widget>()
        where widget.IsShown && widget.Size != Vector2.Zero
        let fault = FaultOf(widget)
        where fault is not null
        select $"{widget.PathFromRoot()} {fault}";

    private static string? FaultOf(Widget widget) => widget switch
    {
        Label { Overflows: true } label => $"overflows {label.Size}: \"{label.Text}\"",
        Label { IsLiteral: false } label when RawText().IsMatch(label.Text) => $"shows a key or a placeholder: \"{label.Text}\"",
        Label label when label.Style.Size < Engine.Text.TextStyle.SmallestSize => $"is too small to read: \"{label.Text}\"",
        ButtonWithSound button when MathF.Min(button.Size.X, button.Size.Y) < SmallestTarget => $"is too small to tap: {button.Size}",
        Column column when Spills(column) => $"spills out of its {column.Size}",
        _ => null,
    };

    private static bool Spills(Column column)
    {
        var heights = column.Children.OfType<Widget>().Where(child => child is { IsShown: true, Anchors: null }).Select(child => child.Size.Y);
        return heights.Sum(height => height + column.Gap) - column.Gap > column.Size.Y - column.Padding.Total.Y + 1;
    }

    [GeneratedRegex(@"[A-Za-z]_[A-Za-z0-9]|\{\d")]
    private static partial Regex RawText();
}
