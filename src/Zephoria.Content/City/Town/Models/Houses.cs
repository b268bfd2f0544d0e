/*
 * Draws the town's dwellings, thirteen cottages and five blocks of flats, each varied only by its
 * index. Remainders of the index pick colours, storeys, window style and roof, so the same index
 * gives the same building. House and BlockOfFlats raise a body, dress the faces they get from
 * Facade, with faces[0] as the front, and then start the roof from a place lifted to wall height.
 * Dormer is shared with the shops.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>Where the townspeople live. Every front door is in the middle of its front.</summary>
internal static class Houses
{
    public const float Width = 7.4f;
    public const float Depth = 6;
    public const float FlatsSide = 8.4f;

    private const float GroundFloor = 3.5f;

    public static Mesh[] Cottages { get; } = Enumerable.Range(0, 13).Modelled(House);

    public static Mesh[] Flats { get; } = Enumerable.Range(0, 5).Modelled(BlockOfFlats);

    public static void Dormer(MeshBuilder dormer, Colour tiles, Colour wall)
    {
        dormer.Box(1.8f, 1.5f, 2.2f, wall);
        // Roofs.Gabled has fixed eaves and tile thickness, so doubled sizes at half scale give a
        // 1.8 by 2.2 roof whose details are halved too.
        Roofs.Gabled(dormer.Up(1.5f).Scale(0.5f), 3.6f, 4.4f, 1.5f, tiles, wall);
        Facade.Window(dormer.At(0, 0.3f, 1.1f).Scale(0.72f), WindowStyle.Plain, tiles);
    }

    private static void House(MeshBuilder house, int index)
    {
        var (wall, tiles, paint) = (Walls.Cycled(index), Tiles.Cycled(index), Brights.Cycled(index * 3));
        // Indices 1, 5 and 9 get an upper floor. The style changes every two houses (0 and 1 give
        // 1, 2 and 3 give 2), and the + 1 skips value 0.
        var (hasUpstairs, style) = (index % 4 == 1, (WindowStyle)((index / 2 % 3) + 1));
        var height = GroundFloor + (hasUpstairs ? Facade.Storey - 0.3f : 0);
        var faces = Facade.Faces(house, Width, Depth);
        Facade.Body(house, Width, height, Depth, wall);
        Facade.Door(faces[0], paint);
        foreach (var (i, face) in faces.Index())
        {
            // Ground-floor windows at the front stand 4.7 apart to leave room for the door. Three
            // above at half that, 2.35, line up with them and fill the middle.
            var upstairs = hasUpstairs ? face.Up(GroundFloor + 0.4f).Row(i == 0 ? 3 : 2, i == 0 ? 2.35f : 2.7f) : [];
            foreach (var window in face.Up(1.1f).Row(2, i == 0 ? 4.7f : 2.7f).Concat(upstairs))
            {
                Facade.Window(window, style, paint.Lighter(0.15f));
            }
        }

        var roof = house.Up(height);
        // The chimney starts at wall height inside the roof, so its 3.1 must outreach the slope
        // around it.
        Roofs.Chimney(roof.At(index % 2 == 0 ? 2.2f : -2.2f, 0, -1), 3.1f);
        switch (index % 3)
        {
            case 0:
                Roofs.Gabled(roof, Width, Depth, 3.2f, tiles, wall);
                Facade.Window(roof.At(0, 0.3f, Depth / 2).Scale(0.9f), WindowStyle.Arched, paint);
                break;
            case 1:
                // A quarter turn runs the ridge along the front, so Depth becomes the span and
                // Width the length. The dormers use the unturned place and still face forwards.
                Roofs.Gabled(roof.Turn(90), Depth, Width, 2.7f, tiles, wall);
                foreach (var dormer in roof.At(0, 0.5f, 1.6f).Row(hasUpstairs ? 1 : 2, 3.6f))
                {
                    Dormer(dormer, tiles, wall);
                }

                break;
            default:
                Roofs.Hipped(roof, Width, Depth, 2.6f, tiles);
                Porch(faces[0].Forward(0.6f), tiles);
                break;
        }
    }

    private static void Porch(MeshBuilder porch, Colour tiles)
    {
        Roofs.Gabled(porch.Up(2.9f).Scale(0.5f), 5, 2.8f, 1.8f, tiles, Cream);
        foreach (var post in porch.Forward(0.5f).Row(2, 2.2f))
        {
            post.Box(0.18f, 2.9f, 0.18f, Cream);
        }
    }

    private static void BlockOfFlats(MeshBuilder flats, int index)
    {
        var (wall, trim, floors) = (Walls.Cycled((index * 3) + 2), Tiles.Cycled(index + 2), 2 + (index % 2));
        var height = GroundFloor + (floors * Facade.Storey);
        Facade.Body(flats, FlatsSide, height, FlatsSide, wall);
        flats.Up(GroundFloor - 0.2f).Box(FlatsSide + 0.24f, 0.24f, FlatsSide + 0.24f, Cream);
        foreach (var face in Facade.Faces(flats, FlatsSide, FlatsSide))
        {
            Facade.Door(face, trim);
            var floorLevels = face.Up(GroundFloor + 0.1f).Stack(floors, Facade.Storey);
            foreach (var window in floorLevels.SelectMany(floor => floor.Up(0.55f).Row(3, 2.6f))
                .Concat(face.Up(1.1f).Row(2, 5.2f)))
            {
                Facade.Window(window, index % 3 == 0 ? WindowStyle.Arched : WindowStyle.Plain, trim);
            }

            foreach (var (level, floor) in floorLevels.Index())
            {
                // Balconies swap sides from level to level, so none hangs straight above the one
                // below.
                Facade.Balcony(floor.At(level % 2 == 0 ? 1.3f : -1.3f, 0, 0), 4.7f, trim);
            }
        }

        if (index % 2 == 0)
        {
            Roofs.Chimney(Roofs.Mansard(flats.Up(height), FlatsSide, FlatsSide, trim).At(-1.5f, 0, -1.5f), 1.2f);
            return;
        }

        var terrace = Roofs.Flat(flats.Up(height), FlatsSide, FlatsSide, trim, Lawn);
        terrace.At(1.2f, 0.01f, 1.2f).Tile(5, 5, Gravel);
        Studios.Garden.Parasol(terrace.At(1.2f, 0, 1.2f), Of(index));
        // Only odd indices come this far, 1 and 3 of the five, and Bushes has four entries; a
        // sixth block would ask for Bushes[5].
        terrace.At(-2.5f, 0, -2.4f).Include(Plants.Bushes[index]).At(0, 0, 4).Include(Plants.Bushes[0]);
        Roofs.Cooler(terrace.At(2, 0, -2.7f));
    }
}
