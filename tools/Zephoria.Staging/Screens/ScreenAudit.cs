/*
 * Walks the shown widgets of a host and reports, as text, labels that are cut off, unreadable or
 * untranslated, buttons too small to tap, and columns whose content does not fit. Faults asks
 * FaultOf about each widget and adds the results of Overlaps, which compares texts in pairs.
 * Contrast is judged against the label's outline or a background that GroundOf finds by walking up
 * the tree. Where no plain background can be told, the label passes.
 */
using System.Text.RegularExpressions;
using Zephoria.Client.UI.Common;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging.Screens;

/// <summary>Finds what no player should see on a screen.</summary>
public static partial class ScreenAudit
{
    /// <summary>32 pixels in a window 960 high.</summary>
    private const float SmallestTarget = 73;
    private const float LeastContrast = 4.5f;

    /// <summary>
    /// The query is lazy: the tree is read while the result is enumerated, so the host must stay in
    /// the state to be checked until then.
    /// </summary>
    public static IEnumerable<string> Faults(Host host) =>
        (from widget in host.Root.Descendants().OfType<Widget>()
         where widget.IsShown && widget.Size != Vector2.Zero
         let fault = FaultOf(widget)
         where fault is not null
         select $"{widget.PathFromRoot()} {fault}").Concat(Overlaps(host));

    /// <summary>
    /// The first matching arm wins, so a widget yields at most one fault from here; an overflowing
    /// label is not also reported for contrast. An unknown contrast is null, and null &lt;
    /// LeastContrast is false.
    /// </summary>
    private static string? FaultOf(Widget widget) => widget switch
    {
        Label { Overflows: true } label => $"overflows {label.Size}: \"{label.Text}\"",
        Label { IsLiteral: false } label when RawText().IsMatch(label.Text) => $"shows a key or a placeholder: \"{label.Text}\"",
        Label label when label.Style.Size < Engine.Text.TextStyle.SmallestSize => $"is too small to read: \"{label.Text}\"",
        Label label when ContrastOf(label) < LeastContrast => $"has a contrast of {ContrastOf(label):f1}: \"{label.Text}\"",
        ButtonWithSound button when MathF.Min(button.Size.X, button.Size.Y) < SmallestTarget =>
            $"is too small to tap: {button.Size}",
        Column column when Spills(column) => $"spills out of its {column.Size}: {TextsIn(column)}",
        _ => null,
    };

    private static string TextsIn(Widget widget) =>
        string.Join(
            ", ", widget.Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => $"\"{label.Text}\""));

    private static bool Spills(Column column)
    {
        // Counts only shown children without anchors, since those are the ones the column stacks.
        var heights = column.Children.OfType<Widget>().Where(child => child is { IsShown: true, Anchors: null })
            .Select(child => child.Size.Y);
        // Each height brings one gap, and the surplus one is taken off again: three children of 20
        // with a gap of 5 need 75 - 5 = 70. The extra 1 absorbs rounding.
        return heights.Sum(height => height + column.Gap) - column.Gap > column.Size.Y - column.Padding.Total.Y + 1;
    }

    /// <summary>Against the label's rim, or else the nearest skin around it. Unknown on a picture, or over the city.</summary>
    private static float? ContrastOf(Label label)
    {
        var isScaledAway = label.CanvasArea.Size.Y < 1;
        if (isScaledAway || (label.Style.Outline ?? GroundOf(label)) is not { } ground)
        {
            return null;
        }

        // The 0.05 keeps black from dividing by zero: white on black gives 1.05 / 0.05 = 21.
        // Taking the larger of the ratio and its inverse makes it the same for light on dark and
        // dark on light.
        var ratio = (label.Colour.Luminance + 0.05f) / (ground.Luminance + 0.05f);
        return MathF.Max(ratio, 1 / ratio);
    }

    /// <summary>
    /// Climbs from the label to the root and, at each level, looks at the widget itself and the
    /// siblings before it, which lie beneath. The last of these that covers the label's centre is
    /// the nearest ground and ends the search, even when its colour turns out to be unknown.
    /// </summary>
    private static Colour? GroundOf(Label label)
    {
        var centre = label.CanvasArea.Centre;
        for (Widget? widget = label; widget is not null; widget = widget.Parent as Widget)
        {
            var beneath = widget.Parent!.Children.TakeWhile(sibling => sibling != widget).OfType<Widget>().Append(widget);
            if (beneath.LastOrDefault(IsGround) is { } ground)
            {
                var skin = ground is Image ? null : ground.Skin;
                // A label's Colour belongs to its text, so its skin is not tinted by it.
                var tint = ground is Label ? Colour.White : ground.Colour;
                // A skin with an alpha of 0.8 or less lets what lies beneath show through, so its
                // colour is not used. A two-colour skin is judged by its midpoint.
                return skin is { Colour.A: > 0.8f } ? Colour.Lerp(skin.Colour, skin.Top ?? skin.Colour, 0.5f) * tint : null;
            }
        }

        return null;

        bool IsGround(Widget widget) =>
            widget is { IsShown: true } and (Image or { Skin: not null }) && widget.CanvasArea.Contains(centre);
    }

    /// <summary>
    /// Matches a letter, an underscore and a letter or digit, as in Dev_Run, or an opening brace
    /// before a digit, as in {0}. A number such as 5_000 does not match.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]_[A-Za-z0-9]|\{\d")]
    private static partial Regex RawText();
}
