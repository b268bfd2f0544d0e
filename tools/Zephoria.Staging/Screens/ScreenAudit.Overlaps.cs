using Zephoria.Client.UI.Common;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging.Screens;

// Texts that run into one another. A screen may lie over the HUD or over another screen; only texts of one layer are compared.
public static partial class ScreenAudit
{
    /// <summary>Less than this is the slack of a glyph's side bearing, not a text over another.</summary>
    private const float OverlapSlack = 4;

    /// <summary>A text that is fading in or out is not read yet.</summary>
    private const float LeastReadableOpacity = 0.3f;

    private static IEnumerable<string> Overlaps(Host host)
    {
        var texts = (from label in host.Root.Descendants().OfType<Label>()
                     where label.IsShown && label.Text.Length > 0 && OpacityOf(label) >= LeastReadableOpacity
                     let area = VisibleTextOf(label)
                     where area is not null
                     select (Label: label, Area: area.Value, Layer: LayerOf(label))).ToList();
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                var (one, other) = (texts[i], texts[j]);
                var overlap = Overlap(one.Area, other.Area);
                if (one.Layer == other.Layer && overlap.Size is { X: > OverlapSlack, Y: > OverlapSlack }
                    && !Hides(other.Label, overlap, one.Label))
                {
                    yield return $"{one.Label.PathFromRoot()} \"{one.Label.Text}\" "
                        + $"runs into {other.Label.PathFromRoot()} \"{other.Label.Text}\"";
                }
            }
        }
    }

    /// <summary>Whether the later text stands on a card of its own, such as a toast's, that hides the earlier one.</summary>
    private static bool Hides(Label later, Area overlap, Label earlier)
    {
        for (var widget = later.Parent as Widget;
            widget is not null && !earlier.IsWithin(widget);
            widget = widget.Parent as Widget)
        {
            if (widget.Skin is { Colour.A: > 0.8f } && widget.CanvasArea.Contains(overlap.Min)
                && widget.CanvasArea.Contains(overlap.Max))
            {
                return true;
            }
        }

        return false;
    }

    private static Area Overlap(Area one, Area other) => new(Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));

    private static float OpacityOf(Label label)
    {
        var opacity = label.Colour.A;
        for (Widget? widget = label; widget is not null; widget = widget.Parent as Widget)
        {
            opacity *= widget.Opacity;
        }

        return opacity;
    }

    /// <summary>The part of the text that no list or window around it cuts away; none when nothing of it shows.</summary>
    private static Area? VisibleTextOf(Label label)
    {
        var area = label.TextArea;
        for (var widget = label.Parent as Widget; widget is not null; widget = widget.Parent as Widget)
        {
            if (widget.Clips)
            {
                var (min, max) = (Vector2.Max(area.Min, widget.CanvasArea.Min), Vector2.Min(area.Max, widget.CanvasArea.Max));
                if (min.X >= max.X || min.Y >= max.Y)
                {
                    return null;
                }

                area = new Area(min, max);
            }
        }

        return area.Size.X > 0 && area.Size.Y > 0 ? area : null;
    }

    private static Node LayerOf(Widget widget)
    {
        Node layer = widget;
        for (Node? node = widget; node is not null; node = node.Parent)
        {
            if (node.Get<ScreenController>() is not null)
            {
                return node;
            }

            layer = node is Surface ? node : layer;
        }

        return layer;
    }
}
