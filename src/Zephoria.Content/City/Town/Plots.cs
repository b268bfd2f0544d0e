/*
 * Prepares the grounds for each studio after the first, which has no plot, and assembles them into
 * nodes. All builds four meshes per studio when the class is initialised, using the drawing
 * methods and the matching entry in Sites, so Sites must stay above it. Create combines the
 * ground, hoarding and billboard with a painted poster and loose clutter, while CreateWalls hands
 * out the rooms separately. Ground, hoarding and walls are modelled at their places in the town
 * and need no placing; the billboard is modelled about its own foot and is moved by SignPlace.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.City.Town.Models;
using Zephoria.Content.Pictures.Kit;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town;

/// <summary>The grounds of the studios that are still locked: a building site, kitchen gardens and a freight yard.</summary>
public static class Plots
{
    private const float SignWidth = 7.4f;
    private const float SignHeight = 4.6f;

    /// <summary>
    /// Ordered by studio, with studio 1 at index 0. Every studio but the first needs an entry here,
    /// or building All fails with an index out of range.
    /// </summary>
    private static readonly Site[] Sites =
    [
        new(0xF0D3A0, BuildingSite.Footings, BuildingSite.Crane, BuildingSite.Digger, BuildingSite.Materials),
        new(0xA9DF7C, Allotments.Bed, Plants.FruitTrees[0], Allotments.Scarecrow,
            [Plants.FruitTrees[1], Farmyard.Sheep[0], Farmyard.Bales[0], Plants.Flowers[1], Farmyard.Sheep[1]]),
        new(0xD9DAEA, FreightYard.Bay, BuildingSite.Crane, FreightYard.Forklift, FreightYard.Loads),
    ];

    internal static (Mesh Ground, Mesh Hoarding, Mesh Sign, Mesh Walls)[] All { get; } =
    [
        .. Enumerable.Range(1, CityPlan.StudioCount - 1).Select(StudioPlan.Of).Select(plan => (
            Mesh.Build(model => Ground(model, plan)),
            Mesh.Build(model => Hoarding(model, plan)),
            Mesh.Build(model => Billboard(model, Of(plan.Id))),
            Mesh.Build(model => Walls(model, plan)))),
    ];

    public static WorldNode Create(int studio)
    {
        // Studio numbers start at 1 here and the array at 0, so studio 0 throws.
        var (plan, (ground, hoarding, billboard, _)) = (StudioPlan.Of(studio), All[studio - 1]);
        var sign = new Placing(SignPlace(plan), Camera.UsualYaw);
        return new WorldNode($"Plot_{studio}")
            .Holding(MeshNode.Still(ground), MeshNode.Still(hoarding), sign.Put(MeshNode.Still(billboard)))
            .Holding(sign.Then(0, SignHeight, 0.22f).Put(new PictureNode(Poster(Of(studio)), SignWidth)))
            .Holding(Clutter(plan).Select(thing => thing.Place.Put(MeshNode.Still(thing.Mesh))));
    }

    /// <summary>The empty rooms that drop onto a plot when its studio is unlocked.</summary>
    public static MeshNode CreateWalls(int studio) => new(All[studio - 1].Walls, "FakeBuildingWall");

    /// <summary>
    /// Ground and Clutter also ask for this place, to keep lots and loose things away from the
    /// sign, so moving it rearranges the plot as well.
    /// </summary>
    private static Vector3 SignPlace(StudioPlan plan) => plan.Ground.Centre + new Vector3(3, 0, 3);

    private static IEnumerable<Patch> Floors(StudioPlan plan) => plan.Rooms.Select(room => room.Floor).Append(plan.Lobby.Floor);

    private static Picture Poster(StudioTheme theme)
    {
        var front = Assets.Load<Picture>($"Textures/UI/Bg/Studio_{theme.Type}")!;
        // The 3 to 2 shape must match the board, whose height Billboard works out as two thirds of
        // SignWidth plus a border.
        return Sketch.Of(600, 400, s =>
        {
            s.Backdrop(front);
            s.Disc(510, 310, 76, Colour.White);
            s.Disc(510, 310, 66, Ink.Lit(theme.Main));
            s.Glyph("lock-key-fill", 510, 308, 84, Colour.White);
        });
    }

    private static void Ground(MeshBuilder model, StudioPlan plan)
    {
        var (ground, dice) = (plan.Ground, new Dice(plan.Id));
        var (earth, lot, _, _, _) = Sites[plan.Id - 1];
        model.At(ground.Centre with { Y = 0 }).Box(ground.Size.X, ground.Height, ground.Size.Y, earth);
        foreach (var cell in TownBuilder.Cells(ground.Grown(-1), 5, 5))
        {
            // The shift of up to 0.7 and the radius of up to 1.8 add up to 2.5, half of a cell's
            // 5, so drifts at this one height do not overlap their neighbours.
            var drift = model.At(cell.Centre).At(dice.Between(-0.7f, 0.7f), 0.006f, dice.Between(-0.7f, 0.7f)).Detail(0.3f);
            drift.Disc(
                dice.Between(1.2f, 1.8f), Coat.Fade(earth, dice.Range(0, 2) == 0 ? earth.Lighter(0.35f) : earth.Darker(0.07f)));
        }

        // Leaves out a floor that has the sign on it or within 1 of it. Numbering comes after the
        // filter, so the lots that remain count up from 0 without a gap.
        foreach (var (i, floor) in Floors(plan).Where(floor => !floor.Grown(1).Covers(SignPlace(plan))).Index())
        {
            lot(model.At(floor.Centre with { Y = ground.Height }), floor.Grown(-0.25f).Size, i);
        }
    }

    private static void Hoarding(MeshBuilder model, StudioPlan plan)
    {
        var (theme, line) = (Of(plan.Id), plan.Ground.Grown(-0.3f));
        foreach (var (i, side) in model.At(line.Centre).Around(4).Index())
        {
            // Even sides run along x and stand half the depth from the centre; odd sides are the
            // other way round.
            var (length, reach) = i % 2 == 0 ? (line.Size.X, line.Size.Y / 2) : (line.Size.Y, line.Size.X / 2);
            // Rounding down and then stretching fills the side exactly: a length of 20 gives 7
            // bays of about 2.86 rather than 2.6.
            var bays = (int)(length / 2.6f);
            foreach (var (j, bay) in side.Forward(reach).Row(bays, length / bays).Index())
            {
                bay.Up(0.2f).Box(length / bays, 1.2f, 0.12f, j % 2 == 0 ? theme.Main.Lighter(0.2f) : Cream);
                // One post at the same end of each bay is enough, because the next side supplies
                // the post at the other corner.
                bay.At(length / bays / 2, 0, 0).Box(0.28f, 1.65f, 0.28f, theme.Main.Darker(0.1f));
            }
        }
    }

    private static void Billboard(MeshBuilder board, StudioTheme theme)
    {
        // With SignWidth at 7.4 this is about 5.53, which leaves 0.3 round the picture. The board
        // is centred on SignHeight, so it begins about 1.83 above the ground.
        const float height = (SignWidth * 2 / 3) + 0.6f;
        board.Up(SignHeight - (height / 2)).Box(SignWidth + 0.6f, height, 0.4f, theme.Main, bevel: 0.14f);
        theme.Emblem(board.At(0, SignHeight + (height / 2) + 0.6f, 0).Scale(1.9f));
        foreach (var leg in board.Row(2, SignWidth - 2))
        {
            leg.Box(0.36f, SignHeight, 0.3f, Wood).Box(0.9f, 0.35f, 0.9f, Steel, bevel: 0.08f);
        }
    }

    /// <summary>
    /// Puts the lobby's shell and all the rooms into a single mesh, so that they can be moved as
    /// one.
    /// </summary>
    private static void Walls(MeshBuilder model, StudioPlan plan)
    {
        LobbyModel.Shell(model.At(plan.Lobby.Centre), plan.Id);
        foreach (var room in plan.Rooms)
        {
            RoomShell.Model(model.At(room.Centre), room);
        }
    }

    /// <summary>What stands about wherever no room will be. The tallest thing takes the farthest place.</summary>
    private static IEnumerable<(Mesh Mesh, Placing Place)> Clutter(StudioPlan plan)
    {
        var site = Sites[plan.Id - 1];
        Vector3[] spots =
        [
            .. from cell in TownBuilder.Cells(plan.Ground.Grown(-1.5f), 4.6f, 4.6f)
               let spot = cell.Centre
               where !Floors(plan).Any(floor => floor.Grown(1.4f).Covers(spot)) && Vector3.Distance(spot, SignPlace(plan)) > 5
               select spot,
        ];
        // The first matching case wins. With 12 spots, the tallest thing takes 0, workers take 4
        // and 9, and oddments fill the rest; with 7, both worker rules name spot 4 and there is
        // one worker. Oddments are chosen by spot number, wrapping round, so that list must not be
        // empty. The multiples of 67 degrees keep repeated things from facing the same way.
        return spots.Select((spot, i) =>
            i == 0 ? (site.Tallest, new Placing(spot, -15))
            : i == 4 || i == spots.Length - 3 ? (site.Worker, new Placing(spot, 70 - (i * 2)))
            : (site.Oddments.Cycled(i), new Placing(spot, i * 67)));
    }

    /// <param name="Lot">Draws what takes the place of a room or the lobby, given its size and its number.</param>
    private sealed record Site(Colour Earth, Action<MeshBuilder, Vector2, int> Lot, Mesh Tallest, Mesh Worker, Mesh[] Oddments);
}
