/*
 * Models the farm's barn, windmill, sheep and bales, each built once and kept. The barn is put
 * together from Facade's walls and windows and a roof from Roofs, so changes there show here too.
 * The windmill comes in two pieces: a still tower, and sails built around their own hub so that
 * they can turn.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

internal static class Farmyard
{
    public static Mesh Barn { get; } = Mesh.Build(barn =>
    {
        Colour boards = 0xE8655C;
        Facade.Body(barn, 8, 4.4f, 9, boards);
        Roofs.Gabled(barn.Up(4.4f), 8, 9, 3.2f, 0x8C9AC9, boards);
        Facade.Window(barn.At(0, 4.6f, 4.5f), WindowStyle.Arched, Cream);
        var door = barn.Forward(4.5f).Box(3.8f, 3.6f, 0.3f, Cream).At(0, 0.2f, 0.16f).Panel(3.3f, 3.15f, boards.Darker(0.12f));
        // Each brace is centred on the door's middle by going down half its length. The door's
        // diagonal leans about 46 degrees and is 4.56 long, so the two cross from corner to
        // corner.
        foreach (var brace in door.At(0, 1.57f, 0.01f).BothSides())
        {
            brace.Roll(46).Up(-2.25f).Panel(0.22f, 4.5f, Cream);
        }

        foreach (var window in barn.Turn(90).At(0, 1.6f, 4).Row(3, 2.6f))
        {
            Facade.Window(window, WindowStyle.Plain, Cream);
        }

        // The silo's near side is at -5.9 + 1.8 = -4.1, just clear of the wall at -4.
        barn.At(-5.9f, 0, 1).Detail(0.6f).Cylinder(1.8f, 7, Cream).Up(7).Dome(1.9f, Plants.Leafy(Tiles[2]));
    });

    public static Mesh Windmill { get; } = Mesh.Build(mill =>
    {
        mill.Detail(0.5f).Frustum(2.6f, 1.7f, 7.4f, Coat.Fade(Walls[0], Cream)).Up(7.4f).Dome(2.05f, Plants.Leafy(Tiles[0]));
        // The tower narrows by 0.9 over 7.4, a slope of about 7 degrees, and the tilt lays the
        // door along it.
        Facade.Door(mill.Forward(2.5f).Tilt(-7), Brights[1]);
    });

    public static Rotor Sails { get; } = new(Hub: new Vector3(0, 7.8f, 2.8f), SecondsPerTurn: 14, Mesh: Mesh.Build(hub =>
    {
        hub.Forward(-0.3f).Detail(0.6f).Ellipsoid(0.45f, 0.45f, 0.8f, Bark);
        for (var sail = 0; sail < 4; sail++)
        {
            // Each arm rolls from the unturned hub, so the angles are 0, 90, 180 and 270.
            hub.Roll(sail * 90).Box(0.18f, 5, 0.18f, Bark).At(0.6f, 1.2f, 0).Box(1.1f, 3.7f, 0.08f, Cream);
        }
    }));

    public static Mesh[] Sheep { get; } = ((Colour[])[Cream, 0xF0E2D0]).Modelled((sheep, wool) =>
    {
        sheep.Up(0.85f).Detail(0.45f).Ellipsoid(0.65f, 0.58f, 0.85f, wool);
        sheep.At(0, 1.05f, 0.85f).Detail(0.35f).Ellipsoid(0.28f, 0.3f, 0.36f, Slate).At(0, 0.26f, -0.1f).Sphere(0.24f, wool);
        foreach (var leg in sheep.Corners(0.55f, 0.8f))
        {
            leg.Box(0.16f, 0.5f, 0.16f, Slate);
        }
    });

    public static Mesh[] Bales { get; } =
        [Mesh.Build(bale => bale.At(0, 0.8f, -0.6f).FacingFront().Detail(0.55f).Cylinder(0.8f, 1.2f, 0xF2C255, bevel: 0.12f))];
}
