using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City;

/// <summary>
/// Flat ground is laid in layers, one on another, and a layer that others hide costs as much to draw as one in sight. So each
/// leaves out what those above it hide.
/// </summary>
internal static class HiddenGround
{
    /// <summary>How far a surface left out under another stops short of that one's edge, so that no seam can show.</summary>
    public const float Tuck = 0.1f;

    /// <summary>What the patches hide of the ground under them.</summary>
    public static IEnumerable<Patch> Under(IEnumerable<Patch> covers) => covers.Select(cover => cover.Grown(-Tuck));

    /// <summary>
    /// An area but for holes, in strips that overlap a little where they meet, or a pixel could fall between them.
    /// </summary>
    public static IEnumerable<Patch> Around(Patch area, IEnumerable<Patch> holes) =>
        area.Without(holes).Select(strip => strip.Grown(Tuck).Clipped(area));
}
