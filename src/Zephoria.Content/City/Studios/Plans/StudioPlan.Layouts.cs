/*
 * Lays out the grounds of the four studios as hand-placed coordinates, one method for each. Every
 * method builds a StudioPlan through its private constructor and fills in the paving, the
 * kept-free spots and the fixtures, using the small helpers Paved, Inlaid, Facing, Set and Grown.
 * CreateNavGrid later reads the same lists: paving becomes floor, while dancer spots, prop spots
 * and the kinds of fixture that have a footprint become obstacles. Moving anything here therefore
 * changes both the look of a studio and where people can walk.
 */
using static Zephoria.Content.City.Studios.Fixture;

namespace Zephoria.Content.City.Studios;

// In world x and z. A thing hides about its own height of ground towards -x and -z, so tall ones keep clear of the rooms' fronts.
public sealed partial class StudioPlan
{
    /// <summary>The boards of the first studio's open-air stage.</summary>
    internal const float StageHeight = 0.5f;

    /// <summary>
    /// Of indexes this array by studio number, so the order must match the ids 0 to 3 that the
    /// methods pass to the constructor. That id also picks the studio's rooms, ground, gate and
    /// lobby.
    /// </summary>
    private static readonly StudioPlan[] All = [Starlight(), Pixel(), Sizzle(), Bargain()];

    /// <summary>
    /// Trees, bushes, flowers and ponds have no entry in FootprintSides, so the navigation grid
    /// reserves nothing for them. In all four layouts they are centred off the paving, and one
    /// moved onto it would be walked through.
    /// </summary>
    private static StudioPlan Starlight()
    {
        // Shared by the landmark and both dancer spots, so that the dancers move with the stage.
        // Their offsets follow the stage's own axes, which Outdoors turns by 45 by default: (-1,
        // 0.6) comes to about (-0.28, 1.13) in world x and z, which puts that dancer near (-80.9,
        // 42.9), StageHeight above the paving height.
        var stage = Outdoors(-80.6f, 41.8f);
        return new(0)
        {
            // The way in keeps off the backs of rooms 3 and 1, or the tutorial's camera would follow a streamer it cannot see.
            Paving =
            [
                Paved(-55, 25, -52, 29), Paved(-73, 20, -54, 29), Paved(-73, 28, -65, 32), Paved(-73, 31, -70, 35),
                Paved(-65.4f, 31, -63, 36), Paved(-57, 28, -54, 36), Paved(-66, 35, -54, 39.5f), Paved(-66, 39, -57.8f, 45),
            ],
            Inlays = Inlaid((-60.4f, 29.3f), (-63.4f, 29.4f), (-66.4f, 30.2f), (-63.6f, 38.2f), (-55.2f, 31.6f),
                (-71.3f, 22.8f)),
            DancerSpots = [stage.Then(-1, StageHeight, 0.6f), stage.Then(1, StageHeight, 0.6f)],
            ScreenSpot = Outdoors(-75.5f, 19.2f, 0),
            PropSpots = [Outdoors(-76.2f, 39.4f), Outdoors(-54.7f, 39.2f), Outdoors(-57.2f, 20.8f)],
            Fixtures =
            [
                (Landmark, stage),
                .. Facing(45, Centrepiece, (-68.8f, 26.2f)),
                .. Set(Parasol, (-60.2f, 42.6f), (-55.4f, 42.8f)),
                .. Set(Lamp, (-54.6f, 20.8f), (-70.9f, 20.7f)),
                .. Facing(0, Bench, (-68.6f, 20.8f), (-68.4f, 43.7f)),
                .. Set(Planter, (-70.6f, 43.6f), (-65, 44.1f)),
                .. Grown(Tree, (-82.6f, 19.6f), (-82.4f, 24.6f), (-82.7f, 29.4f), (-82.5f, 34.4f),
                    (-64, 18.7f), (-59, 18.8f), (-79, 19.2f)),
                .. Grown(Bush, (-80.3f, 22), (-72.4f, 18.8f), (-66.8f, 18.6f), (-55.6f, 18.6f), (-83.3f, 37.2f)),
                .. Set(Pond, (-75.2f, 42.4f)),
                .. Grown(Flowers, (-80.6f, 37.6f), (-70, 18.6f), (-61.6f, 18.7f), (-83.4f, 44.4f), (-53.6f, 18.6f),
                    (-72.6f, 44.5f), (-73.9f, 39.2f), (-53.6f, 44.4f)),
            ],
        };
    }

    /// <summary>
    /// Grown takes turn and size from a plant's index in its own call, so the second list of trees
    /// starts again at heading 0 and scale 0.88. The fourth tree of the first list gets heading 270
    /// and scale 0.94. Inserting a plant in the middle of a list changes the look of those after
    /// it, while adding one at the end leaves the rest alone.
    /// </summary>
    private static StudioPlan Pixel() => new(1)
    {
        Paving = [Paved(-87, -22, -65, -13), Paved(-80, -14, -62, -7), Paved(-63, -13, -52, -9), Paved(-68, -30, -55, -12)],
        Inlays = Inlaid((-59.4f, -11), (-62.4f, -11.4f), (-75, -9.6f), (-75.4f, -20), (-82, -19.6f), (-58.6f, -16.6f)),
        DancerSpots = [Outdoors(-60.2f, -20), Outdoors(-57.4f, -21)],
        ScreenSpot = Outdoors(-64.6f, -31.2f, 0),
        PropSpots = [Outdoors(-63.2f, -7.9f), Outdoors(-59, -14), Outdoors(-66.6f, -29)],
        Fixtures =
        [
            (Landmark, Outdoors(-59.2f, -25.6f)),
            .. Facing(0, Centrepiece, (-78.2f, -17.2f)),
            .. Set(Parasol, (-69.5f, -8.4f), (-62.4f, -16.6f)),
            .. Set(Pond, (-91.2f, -8.6f)),
            .. Set(Lamp, (-55.6f, -17), (-61, -8.4f), (-74.2f, -7.6f), (-55.6f, -29.4f)),
            .. Facing(0, Bench, (-58, -8.2f)),
            .. Facing(90, Bench, (-64.4f, -20.2f)),
            .. Set(Planter, (-64.4f, -22.2f), (-77.6f, -13.2f), (-66, -7.7f), (-56, -8.2f)),
            .. Grown(
                Tree, (-95.6f, -31.4f), (-90.6f, -30.6f), (-95.4f, -25.6f), (-88.2f, -25.6f), (-85, -31.6f), (-78.5f, -31.6f)),
            .. Grown(Tree, (-72, -31.6f), (-95.8f, -19), (-95.6f, -9.5f), (-54, -32)),
            .. Grown(Bush, (-92, -24), (-81.6f, -31.4f), (-75.6f, -30.6f), (-68.8f, -31.8f),
                (-94, -12.4f), (-88.2f, -6), (-58.6f, -32)),
            .. Grown(Flowers, (-88.4f, -12), (-91, -12.6f), (-84, -5.7f), (-81, -5.7f), (-60, -5.9f),
                (-55, -5.9f), (-76.2f, -26), (-95.4f, -6)),
        ],
    };

    /// <summary>
    /// Each stretch of paving overlaps a neighbour by one unit, which leaves no gap in the floor
    /// between them: the first reaches x -64 and the second starts at -65. The landmark's 5.4
    /// square ends at z -74.5, just short of the paving that starts at -74, so it takes no walking
    /// room.
    /// </summary>
    private static StudioPlan Sizzle() => new(2)
    {
        Paving =
        [
            Paved(-77, -74, -64, -53), Paved(-65, -63, -54, -53), Paved(-55, -60.5f, -52, -56.5f),
            Paved(-62, -74, -54, -62), Paved(-83, -68, -76, -61),
        ],
        Inlays = Inlaid((-59.4f, -58.5f), (-62, -58.5f), (-74, -56.4f), (-73.6f, -60.4f), (-74.6f, -64.4f), (-58.4f, -66.4f)),
        DancerSpots = [Outdoors(-80.5f, -65.6f)],
        ScreenSpot = Outdoors(-57.5f, -78.6f, 0),
        PropSpots = [Outdoors(-54.8f, -65.6f), Outdoors(-75.2f, -53.9f), Outdoors(-54.8f, -68.6f)],
        Fixtures =
        [
            (Landmark, Outdoors(-72.4f, -77.2f)),
            .. Facing(0, Centrepiece, (-71.4f, -68.4f)),
            .. Set(Parasol, (-59.4f, -54.8f), (-56.4f, -72)),
            .. Set(Lamp, (-54.6f, -53.8f), (-72.6f, -53.6f)),
            .. Facing(90, Bench, (-82.2f, -64.6f)),
            .. Set(Planter, (-63, -53.8f), (-65.6f, -53.8f), (-69, -72.6f), (-82.2f, -66.6f)),
            .. Grown(
                Tree, (-85.6f, -78.4f), (-80, -78), (-85.8f, -70.4f), (-85.6f, -63), (-85.8f, -54), (-64.6f, -79), (-54, -79)),
            .. Grown(Bush, (-82.8f, -77), (-85.4f, -66.8f), (-61, -79)),
            .. Grown(Flowers, (-82, -52.7f), (-79, -52.7f), (-59.6f, -77.2f), (-53.8f, -75.6f)),
        ],
    };

    /// <summary>
    /// The only screen that faces +x, hence its heading of 90. The landmark stands on the paving
    /// here, and its 5.4 square covers x -42.3 to -36.9 of a stretch that runs from -44 to -35, so
    /// a move to either side narrows the way past it.
    /// </summary>
    private static StudioPlan Bargain() => new(3)
    {
        Paving =
        [
            Paved(-64, -116, -34, -109), Paved(-35, -114.5f, -32, -110.5f), Paved(-64, -110, -43, -100),
            Paved(-37, -110, -33.5f, -102), Paved(-44, -124, -35, -115),
        ],
        Inlays = Inlaid((-39.4f, -112.5f), (-43, -112.5f), (-46.6f, -112), (-58.4f, -111.6f), (-61, -107), (-45.8f, -107.4f)),
        DancerSpots = [Outdoors(-47.4f, -102.2f)],
        ScreenSpot = Outdoors(-66.2f, -116.6f, 90),
        PropSpots = [Outdoors(-35.7f, -120.6f), Outdoors(-63.2f, -100.8f), Outdoors(-53.8f, -115.2f)],
        Fixtures =
        [
            (Landmark, Outdoors(-39.6f, -120.4f)),
            .. Facing(0, Centrepiece, (-59, -102.2f)),
            .. Set(Pond, (-68.6f, -120.6f)),
            .. Set(Parasol, (-71.4f, -100.8f), (-66.6f, -100.6f)),
            .. Set(Lamp, (-63.3f, -115.2f), (-35.8f, -118), (-43.9f, -100.6f)),
            .. Facing(90, Bench, (-43.2f, -118.6f)),
            .. Set(Planter, (-43.2f, -116.6f), (-36, -122.8f), (-53.6f, -100.8f), (-50.4f, -100.8f)),
            .. Grown(Tree, (-72.6f, -124.4f), (-66, -124.8f), (-73, -118.4f), (-73, -109.6f), (-58, -124.8f), (-47, -125)),
            .. Grown(Bush, (-64, -122.4f), (-70.6f, -117), (-53.8f, -124.4f), (-33.8f, -125), (-73, -103.6f)),
            .. Grown(Flowers, (-41, -99.8f), (-38, -99.8f), (-34.4f, -100), (-33.6f, -120), (-53.8f, -119)),
        ],
    };
}
