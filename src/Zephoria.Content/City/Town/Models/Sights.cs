/*
 * Builds the town's single landmarks, each as one mesh made when the class is initialised. The big
 * wheel is the exception: a fixed stand and a Rotor that turns, joined only by WheelHub, which
 * both use. WheelHangers likewise serves the rotor's data and its mesh, so cars and hanging points
 * agree. These two fields must stay above the properties that read them, as static initialisers
 * run in order.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>What the town has only one of.</summary>
internal static class Sights
{
    /// <summary>
    /// The two slabs of the stage add up to this height, so whatever is placed at it stands on the
    /// boards.
    /// </summary>
    public const float StageHeight = 0.8f;

    private const float WheelRadius = 6;

    /// <summary>
    /// At 8.8 up, the lowest car hangs 6 + 1.9 below the hub and passes 0.9 above the ground, clear
    /// of the 0.4 thick base.
    /// </summary>
    private static readonly Vector3 WheelHub = new(0, WheelRadius + 2.8f, 0);
    private static readonly Vector2[] WheelHangers = [.. Outline.Polygon(10, WheelRadius)];

    public static Mesh Stage { get; } = Mesh.Build(stage =>
    {
        Colour paint = 0x7E6BE0;
        stage.Slab(11, StageHeight - 0.1f, 6.4f, paint, corner: 1.4f).Up(StageHeight - 0.1f)
            .Slab(11.3f, 0.1f, 6.7f, 0xFBDDB0, corner: 1.5f);
        stage.Forward(3.6f).Box(3.4f, 0.4f, 1, Cream, bevel: 0.08f);
        var back = stage.At(0, StageHeight, -2.8f)
            .Extrude(Outline.RoundedRectangle(9.6f, 5.6f, 1.2f), 0.5f, Coat.Fade(paint, 0xF08FC4), bevel: 0.12f);
        // One chain of nine bulbs runs along the top of the back wall and another of eight along
        // the stage's front edge, just outside the 3.2 where the slab ends.
        foreach (var bulb in back.At(0, 5.15f, 0.3f).Row(9, 0.9f).Concat(stage.At(0, 0.4f, 3.22f).Row(8, 1.1f)))
        {
            bulb.Detail(0.6f).Sphere(0.15f, Lamplight);
        }

        foreach (var wing in back.BothSides())
        {
            wing.At(3.8f, 3.4f, 0.3f).Extrude(Outline.Star(0.65f), 0.14f, Gold);
            TownProps.Speaker(wing.At(4.4f, 0, 1.3f).Scale(1.2f));
        }
    });

    public static Mesh TownHall { get; } = Mesh.Build(hall =>
    {
        const float width = 19;
        const float depth = 8;
        const float height = 7.2f;
        var (wall, tiles) = (Walls[0], Tiles[2]);
        Facade.Body(hall, width, height, depth, wall);
        Roofs.Hipped(hall.Up(height), width, depth, 3, tiles);
        foreach (var (i, face) in Facade.Faces(hall, width, depth).Index())
        {
            // Seven windows a floor across the front and three on the other faces. The middle ones
            // at the front end up inside the tower, which is drawn over them.
            foreach (var window in face.Up(1.2f).Stack(2, 3.2f).SelectMany(floor => floor.Row(i == 0 ? 7 : 3, 2.5f)))
            {
                Facade.Window(window, WindowStyle.Arched, tiles);
            }
        }

        // The tower is 4.4 deep and stands 2.8 forward, so its front is at 5, one unit ahead of
        // the hall's. Door, balcony and window use 2.2, half its depth, to reach that front.
        var tower = hall.Forward(2.8f);
        Facade.Body(tower, 4.4f, 13, 4.4f, Brick.Lighter(0.2f));
        Roofs.Hipped(tower.Up(13), 4.4f, 4.4f, 4.4f, tiles);
        tower.Up(17.6f).Detail(0.6f).Sphere(0.35f, Gold);
        Facade.Door(tower.Forward(2.2f).Scale(1.3f), tiles);
        Facade.Balcony(tower.At(0, 4.6f, 2.2f), 3.2f, tiles);
        Facade.Window(tower.At(0, 5.1f, 2.2f).Scale(1.3f), WindowStyle.Arched, tiles);
        foreach (var clock in Facade.Faces(tower.Up(11), 4.4f, 4.4f))
        {
            var dial = clock.Extrude(Outline.Polygon(20, 1.45f), 0.3f, Gold).Forward(0.16f)
                .Shape(Outline.Polygon(20, 1.22f), Coat.Glow(Cream));
            // Rolls add up, so the hands point 55 degrees to the left and 60 to the right of
            // upright: ten past ten, with the shorter hand on the ten.
            dial.Forward(0.01f).Roll(55).Panel(0.16f, 0.7f, Slate).Roll(-115).Panel(0.12f, 1, Slate);
        }
    });

    public static Mesh BigWheelStand { get; } = Mesh.Build(ride =>
    {
        ride.Slab(9, 0.4f, 4.6f, 0xFFD3E2, corner: 1);
        // Corners of zero size give four mirrored places in the same spot, so one rod becomes four
        // legs that lean in to the axle.
        foreach (var foot in ride.Detail(0.6f).Corners(0, 0))
        {
            foot.Rod(new(3.4f, 0, 1.9f), WheelHub with { Z = 1.3f }, 0.2f, 0x6FB7E8);
        }

        // Turned to the front, the cylinder runs from 1.5 behind the hub to 1.5 before it, past
        // the legs that end at 1.3.
        ride.At(WheelHub).FacingFront().Detail(0.7f).Up(-1.5f).Cylinder(0.7f, 3, Gold, bevel: 0.15f);
    });

    /// <summary>
    /// The mesh is drawn around its own centre rather than at WheelHub, because the rotor is told
    /// the hub separately.
    /// </summary>
    public static Rotor BigWheel { get; } = new(
        Hub: WheelHub, SecondsPerTurn: 48, Hangers: WheelHangers, Mesh: Mesh.Build(wheel =>
    {
        wheel.FacingFront().Detail(0.7f).Torus(WheelRadius, 0.16f, 0xFF8FB8).Torus(WheelRadius * 0.6f, 0.1f, Cream);
        foreach (var (i, end) in WheelHangers.Index())
        {
            wheel.Detail(0.6f).Rod(Vector3.Zero, new Vector3(end, 0), 0.08f, Cream);
            // Joint i + 1 belongs to hanger i, and this pairing must hold for a car to move with
            // its own point on the rim. The car is drawn 1.9 below that point, and its pole is
            // just as long.
            var car = wheel.Joint(i + 1).At(new Vector3(end, 0.3f)).Up(-1.9f).Detail(0.55f);
            car.Frustum(0.6f, 0.85f, 0.75f, ConfettiAt(i)).Cylinder(0.06f, 1.9f, Cream)
                .Up(1.35f).Dome(0.9f, ConfettiAt(i), height: 0.5f);
        }
    }));

    public static Mesh CircusTent { get; } = Mesh.Build(tent =>
    {
        const int gores = 16;
        const float radius = 4;
        // Sixteen gores of radius 4 are 1.56 wide and 3.92 from the middle, so the wall panels
        // close into a ring.
        var (half, reach) = (radius * float.SinPi(1f / gores), radius * float.CosPi(1f / gores));
        foreach (var (i, gore) in tent.Around(gores).Index())
        {
            var cloth = i % 2 == 0 ? Red : Cream;
            gore.Forward(reach).Panel(2 * half, 3, cloth);
            // The scale of 1.12 pushes the roof's edge about 0.47 beyond the wall, and starting at
            // 2.9 hides the top of the 3 high panels.
            var eaves = gore.Up(2.9f).Scale(1.12f).Triangle(new(-half, 0, reach), new(half, 0, reach), new(0, 2.9f, 0), cloth);
            // A lower half circle as wide as the gore, so the scallops meet edge to edge.
            eaves.Forward(reach).Shape([.. Outline.Corner(Vector2.Zero, half, 180, 360, 5)], i % 2 == 0 ? Gold : Brights[1]);
        }

        // At 45 degrees the doorway falls on the middle of a gore, as they are 22.5 degrees apart,
        // and its 1.5 fits the 1.56 panel.
        tent.Turn(45).Forward(reach + 0.02f).Shape(Outline.Arch(1.5f, 2.1f), 0x5B4A96);
        tent.Up(6).Detail(0.6f).Cylinder(0.06f, 1.4f, Cream).Up(0.7f).Turn(45)
            .Extrude([new(0, 0), new(1.2f, 0.35f), new(0, 0.7f)], 0.05f, Gold);
    });

    public static Mesh Bandstand { get; } = Mesh.Build(stand =>
    {
        stand.Prism(Outline.Polygon(8, 3), 0.5f, Kerb, bevel: 0.08f).Up(0.51f).Detail(0.6f).Disc(2.3f, 0xF3CF9E);
        // Posts start at the ground and end at 3.5, running 0.1 into the roof so that no gap
        // shows.
        foreach (var post in stand.Around(8, 2.6f))
        {
            post.Box(0.2f, 3.5f, 0.2f, Cream);
        }

        var roof = stand.Up(3.4f).Prism(Outline.Polygon(8, 3.1f), 0.3f, Cream).Up(0.3f).Detail(0.4f);
        roof.Lathe([new(3.3f, 0), new(1.6f, 0.8f), new(0.5f, 1.8f), new(0, 2.2f)], Plants.Leafy(Tiles[2])).Up(2.3f)
            .Sphere(0.28f, Gold);
    });

    public static Mesh Playground { get; } = Mesh.Build(play =>
    {
        play.Slab(9, 0.08f, 6.4f, 0xFFC9A3, corner: 2);
        var swings = play.At(-1.8f, 0, -1.2f).Detail(0.6f);
        // With no depth the corners fall in pairs, and their mirrored legs splay forwards and
        // backwards from one point on the bar.
        foreach (var leg in swings.Corners(3.4f, 0))
        {
            leg.Rod(new(0, 0, 1), new(0, 2.8f, 0), 0.1f, Brights[1]);
        }

        swings.Rod(new(-1.9f, 2.8f, 0), new(1.9f, 2.8f, 0), 0.11f, Gold);
        // Seats hang at 0.7 on ropes 2.1 long, which brings them to the bar at 2.8.
        foreach (var seat in swings.Up(0.7f).Row(2, 1.5f))
        {
            seat.Box(0.9f, 0.1f, 0.45f, Red).At(-0.4f, 0, 0).Box(0.04f, 2.1f, 0.04f, Cream)
                .At(0.8f, 0, 0).Box(0.04f, 2.1f, 0.04f, Cream);
        }

        var tower = play.At(2.4f, 0, -1.6f).Box(1.5f, 1.6f, 1.5f, Brights[3], bevel: 0.08f);
        foreach (var post in tower.Corners(1.3f, 1.3f))
        {
            post.Box(0.14f, 3.1f, 0.14f, Cream);
        }

        Roofs.Taper(tower.Up(3.1f), 1.9f, 1.9f, 0.9f, 0.9f, Red);
        // Tilted by 27 degrees, the 3.2 long slide drops from about 1.5 at the tower, which is 1.6
        // high, to just above the ground.
        tower.At(0, 0.78f, 2.1f).Tilt(27).Box(1, 0.14f, 3.2f, Gold, bevel: 0.06f);
    });

    /// <summary>Open to the front.</summary>
    public static Mesh Goal { get; } = Mesh.Build(goal =>
    {
        foreach (var post in goal.Detail(0.6f).BothSides())
        {
            // Each side bends from its post to the middle of the crossbar, so the two mirrored
            // halves meet there and make one frame 4.4 wide.
            post.Tube([new(2.2f, 0, 0), new(2.2f, 2.2f, 0), new(0, 2.2f, 0)], 0.1f, Cream)
                .Rod(new(2.2f, 2.2f, 0), new(2.2f, 0, -1.3f), 0.06f, Cream);
        }

        // Nine cords 0.5 apart reach 2 to either side, just inside the posts, and slope back 1.3
        // like the side stays.
        foreach (var cord in goal.Detail(0.5f).Row(9, 0.5f))
        {
            cord.Rod(new(0, 2.2f, 0), new(0, 0, -1.3f), 0.025f, Cream);
        }
    });
}
