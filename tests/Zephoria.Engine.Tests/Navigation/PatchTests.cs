/*
 * Cuts holes out of one 10 by 6 patch and checks what remains. Cuts pairs the holes of a named
 * case with the number of strips expected, and the theory gets the name alone and looks the case
 * up. The strips are then probed point by point.
 */
using Zephoria.Engine.Navigation;

namespace Zephoria.Engine.Tests.Navigation;

public sealed class PatchTests
{
    private static readonly Patch Area = Patch.Between(0, 0, 10, 6, height: 0.5f);

    /// <summary>
    /// The 13 adds up from four streets of full depth beside and between three columns of blocks,
    /// plus three short pieces in each column: 4 + 3 × 3.
    /// </summary>
    private static readonly Dictionary<string, (Patch[] Holes, int Strips)> Cuts = new()
    {
        ["no hole"] = ([], 1),
        ["a hole in the middle"] = ([Patch.Between(2, 2, 4, 4)], 4),
        ["holes that overlap and reach out of the area"] =
            ([Patch.Between(-1, -1, 3, 2), Patch.Between(2, 1, 5, 3), Patch.Between(8, -2, 12, 8)], 4),
        ["blocks between streets"] =
            ([.. from x in (float[])[1, 4, 7] from z in (float[])[1, 3.5f] select Patch.Between(x, z, x + 2, z + 1.5f)], 13),
        ["a hole over all of it"] = ([Area.Grown(1)], 0),
    };

    public static TheoryData<string> CutNames => [.. Cuts.Keys];

    [Theory]
    [MemberData(nameof(CutNames))]
    public void What_is_left_once_holes_are_cut_is_covered_once_and_the_holes_not_at_all(string name)
    {
        var (holes, count) = Cuts[name];
        var strips = Area.Without(holes).ToList();

        Assert.Equal(count, strips.Count);
        Assert.All(strips, strip => Assert.Equal(Area.Height, strip.Height));
        // Probes sit at 0.125, 0.375 and so on, while edges fall on multiples of 0.5, so no probe
        // lies on a border that two strips could both claim.
        for (var x = Area.Min.X + 0.125f; x < Area.Max.X; x += 0.25f)
        {
            for (var z = Area.Min.Y + 0.125f; z < Area.Max.Y; z += 0.25f)
            {
                var point = new Vector3(x, 0, z);
                Assert.Equal(holes.Any(hole => hole.Covers(point)) ? 0 : 1, strips.Count(strip => strip.Covers(point)));
            }
        }
    }
}
