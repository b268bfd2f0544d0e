/*
 * Models a building site. The crane, digger and heaps of materials are meshes built once and kept,
 * while Footings draws a half-built room into the lot it is given. Its index sets how high the
 * walls have got and whether a scaffold or a mixer stands by. Lattice makes both the crane's mast
 * and its jib. The chained calls rely on Box handing back the place it was given, so later offsets
 * count from a part's foot and not from its top.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

internal static class BuildingSite
{
    public static Mesh Crane { get; } = Mesh.Build(crane =>
    {
        const float height = 10;
        crane.Box(2.6f, 0.6f, 2.6f, Steel, bevel: 0.1f);
        // Eight bays of 10 / 8 = 1.25 make up exactly the height at which the cab is set.
        Lattice(crane, 8, height / 8, 1.1f);
        var top = crane.Up(height).Box(1.8f, 1.5f, 1.7f, Red, bevel: 0.15f);
        top.At(0, 0.5f, 0.86f).Panel(1.3f, 0.75f, Glass);
        // Rolled on its side, the same lattice becomes the jib: 11 bays of 1.25 run from x = -3.5
        // to 10.25, which carries it past the hook at 9.
        Lattice(top.At(-3.5f, 1.9f, 0).Roll(-90), 11, 1.25f, 0.8f);
        top.At(-3, 0.8f, 0).Box(1.4f, 1.3f, 1.2f, Steel, bevel: 0.1f);
        // The rope ends at -3 + 4.6 = 1.6, just inside the jib, whose underside is at 1.9 - 0.4 =
        // 1.5.
        top.At(9, -3, 0).Box(0.06f, 4.6f, 0.06f, Slate).Up(-0.4f).Turn(60).Box(3.4f, 0.4f, 0.4f, Red);
    });

    public static Mesh Digger { get; } = Mesh.Build(digger =>
    {
        foreach (var track in digger.Row(2, 1.7f))
        {
            track.Detail(0.5f).RoundedBox(0.7f, 0.75f, 3, Slate, 0.34f);
        }

        var body = digger.Up(0.7f).Box(2.1f, 0.8f, 2.5f, Gold, bevel: 0.15f).At(-0.2f, 0.8f, -0.1f);
        body.Box(1.4f, 1.1f, 1.4f, Glass, bevel: 0.08f).Up(1.05f).Box(1.6f, 0.2f, 1.6f, Gold, bevel: 0.08f);
        // Both arms name the same elbow point, so change it in both places or the arm comes apart.
        digger.Detail(0.5f).Capsule(new(0.7f, 1.4f, 0.8f), new(0.7f, 3.1f, 2.2f), 0.22f, Gold)
            .Capsule(new(0.7f, 3.1f, 2.2f), new(0.7f, 1.2f, 3.2f), 0.18f, Gold);
        digger.At(0.7f, 0.5f, 3).Tilt(20).Box(1, 0.8f, 0.8f, Slate, bevel: 0.16f);
    });

    public static Mesh[] Materials { get; } =
    [
        Mesh.Build(Bricks), Plants.Bushes[1], Mesh.Build(Pipes), Mesh.Build(Cones),
        Mesh.Build(SandHeap), Plants.Flowers[1], Mesh.Build(Timber),
    ];

    /// <summary>A room's slab, with its back walls begun; every other one has its scaffolding up.</summary>
    public static void Footings(MeshBuilder lot, Vector2 size, int index)
    {
        const float brick = 0.9f, course = 0.42f;
        var slab = lot.Box(size.X, 0.2f, size.Y, Cream, bevel: 0.05f).Up(0.2f);
        slab.Up(0.006f).Tile(size.X - 0.5f, size.Y - 0.5f, Of(1).Pale);
        // The walls meet 0.25 in from the slab's low x and low z edges. They are 6 bricks of 0.9
        // long whatever the size, so a slab under 5.65 either way would not carry them.
        var corner = slab.At(0.25f - (size.X / 2), 0, 0.25f - (size.Y / 2));
        foreach (var wall in (MeshBuilder[])[corner, corner.Turn(-90)])
        {
            // Gives 3, 4 or 5 courses as the index goes up.
            foreach (var (level, row) in wall.Stack(3 + (index % 3), course).Index())
            {
                // Each course has one brick fewer than the one below, so the wall's unfinished end
                // steps down.
                for (var i = 0; i < 6 - level; i++)
                {
                    // Odd courses shift by half a brick to break the joints: the first brick is
                    // centred at 0.45 on level 0 and at 0.9 on level 1.
                    row.At((i + 0.5f + (level % 2 * 0.5f)) * brick, 0, 0)
                        .Box(brick - 0.05f, course - 0.04f, 0.4f, Brick.Lighter((i + level) % 3 * 0.1f));
                }
            }
        }

        if (index % 2 == 0)
        {
            Scaffold(corner.At(3, 0, 1.1f));
        }
        else
        {
            Mixer(slab.At(0.6f, 0, 0.6f));
        }
    }

    private static void Scaffold(MeshBuilder floor)
    {
        Array.ForEach(floor.Corners(3.6f, 1), pole => pole.Box(0.12f, 3.2f, 0.12f, Brights[1]));
        foreach (var deck in floor.Up(1.2f).Stack(2, 1.3f))
        {
            deck.Box(4, 0.12f, 1.1f, Wood.Lighter(0.2f)).At(0, 0.5f, 0.5f).Box(3.6f, 0.08f, 0.08f, Brights[1]);
        }
    }

    private static void Mixer(MeshBuilder floor)
    {
        floor.Up(0.3f).Box(1.3f, 0.4f, 0.9f, Slate, bevel: 0.06f);
        // The wheels' radius equals their height of 0.3, so they just touch the floor.
        Array.ForEach(floor.Up(0.3f).Corners(0.9f, 0.9f), wheel => wheel.FacingFront().Detail(0.6f).Cylinder(0.3f, 0.14f, Slate));
        floor.At(-0.3f, 0.7f, 0).Roll(-40).Detail(0.6f)
            .Lathe([new(0.4f, 0), new(0.7f, 0.4f), new(0.7f, 0.8f), new(0.42f, 1.4f)], Brights[6]).Up(1.41f).Disc(0.34f, Slate);
    }

    private static void Lattice(MeshBuilder foot, int bays, float bay, float side)
    {
        var half = side / 2;
        foreach (var face in foot.Detail(0.5f).Around(4, half))
        {
            // One post at one edge of each face makes four corner posts in all, with none drawn
            // twice.
            face.At(half, 0, 0).Box(0.18f, bays * bay, 0.18f, Gold);
            foreach (var (i, level) in face.Stack(bays, bay).Index())
            {
                // Swapping sides at each level makes a zigzag: the brace of level 0 ends at +half,
                // where that of level 1 starts.
                var lean = i % 2 == 0 ? half : -half;
                level.Rod(new(-lean, 0, 0), new(lean, bay, 0), 0.06f, Gold);
            }
        }
    }

    private static void Bricks(MeshBuilder pallet)
    {
        pallet.Box(2.2f, 0.2f, 1.6f, Wood);
        foreach (var (level, course) in pallet.Up(0.2f).Stack(3, 0.36f).Index())
        {
            // Whole-number division gives rows of 3, 3 and 2, so the top course is a short one.
            foreach (var brick in course.Row(3 - (level / 2), 0.68f).SelectMany(row => row.Turn(90).Row(2, 0.7f)))
            {
                brick.Box(0.64f, 0.33f, 0.62f, Brick.Lighter(level % 2 * 0.12f));
            }
        }
    }

    private static void Pipes(MeshBuilder stack)
    {
        // The upper pipes lie in the hollows: 0.43 across and 0.72 up puts them 0.84 from those
        // below, twice the radius.
        foreach (var pipe in stack.Up(0.42f).Row(3, 0.86f).Concat(stack.Up(1.14f).Row(2, 0.86f)))
        {
            // Each half runs 1.4 out from the middle, which gives a pipe 2.8 long with a dark
            // mouth at both ends.
            foreach (var half in pipe.Around(2))
            {
                half.FacingFront().Detail(0.65f).Cylinder(0.42f, 1.4f, 0x7CC7F5).Up(1.41f).Disc(0.3f, 0x4A6FA8);
            }
        }
    }

    private static void Cones(MeshBuilder group)
    {
        foreach (var cone in group.Around(3, 1))
        {
            cone.Box(0.7f, 0.08f, 0.7f, Brights[6]).Detail(0.7f).Frustum(0.28f, 0.06f, 0.95f, Brights[6])
                .Up(0.4f).Frustum(0.2f, 0.15f, 0.22f, Cream);
        }
    }

    private static void SandHeap(MeshBuilder heap) =>
        heap.Detail(0.45f).Lathe([new(1.7f, 0), new(0.9f, 0.8f), new(0.35f, 1.25f), new(0, 1.32f)], Plants.Leafy(0xF5C873));

    private static void Timber(MeshBuilder stack)
    {
        foreach (var (level, layer) in stack.Stack(3, 0.24f).Index())
        {
            foreach (var plank in layer.Turn(level * 6).Row(3, 0.55f))
            {
                plank.Box(0.48f, 0.22f, 3, Wood.Lighter(level * 0.1f));
            }
        }
    }
}
