using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>Each level stands taller than the last and has more on show.</summary>
internal static class Cabinets
{
    private const float Depth = 0.56f;
    private const float Front = Depth / 2;
    private const float Board = 0.07f;

    private static readonly Ladder Looks = new(
        StarShow: [ChestOfDrawers, DressingTable, GownWardrobe],
        Sns: [GameShelf, CollectorsCase, NeonTower],
        Food: [VegetableRack, Fridge, Dresser],
        Shopping: [ParcelPile, ClothesRail, BoutiqueWall]);

    public static void Draw(MeshBuilder cabinet, AreaTheme theme, int level) => Looks.Draw(cabinet, theme, level);

    private static void ChestOfDrawers(MeshBuilder chest, AreaTheme theme)
    {
        var top = Chest(chest, 1.1f, drawers: 2, theme.Body, theme.Pale, Wood);
        var radio = top.At(-0.18f, 0, 0).Box(0.54f, 0.32f, 0.22f, theme.Accent, bevel: 0.06f);
        Array.ForEach(radio.At(0, 0.16f, 0.11f).Row(2, 0.24f), cone => cone.Dot(0.085f, Cream).Dot(0.04f, Slate));
        radio.Up(0.3f).Scale(1.4f, 1, 1).Arc(0.11f, 0.02f, 0, 180, Cream);
        Wares.Perfume(top.At(0.34f, 0, 0.05f), theme.Main);
    }

    private static void DressingTable(MeshBuilder table, AreaTheme theme)
    {
        var top = Chest(table, 1.36f, drawers: 2, theme.Body, theme.Second, theme.Metal);
        var frame = top.Forward(-0.2f).Extrude(Outline.Arch(1.1f, 1.14f), 0.1f, theme.Main, bevel: 0.035f).Forward(0.05f);
        LookingGlass(frame.Up(0.1f), 0.76f, 0.87f);
        foreach (var bulb in Outline.Corner(new(0, 0.59f), 0.465f, -30, 210, 6))
        {
            frame.At(bulb.X, bulb.Y, 0.01f).Bead(0.06f, theme.Glow);
        }

        Wares.Perfume(top.At(-0.48f, 0, 0.1f), theme.Accent);
        Wares.Perfume(top.At(-0.26f, 0, 0.14f).Scale(0.8f), theme.Main);
        Wares.Jar(top.At(0.42f, 0, 0.1f), 0.08f, theme.Pale, theme.Metal);
    }

    private static void GownWardrobe(MeshBuilder wardrobe, AreaTheme theme)
    {
        var floor = Chest(wardrobe, 1.42f, drawers: 1, theme.Body, theme.Main, theme.Metal);
        var roof = Case(floor, 1.38f, 1.22f, theme.Body, Coat.Glow(0xC9A8FF, 0xFFE3F1));
        Colour[] gowns = [theme.Accent, theme.Main, theme.Metal];
        foreach (var (i, hook) in roof.At(0, -0.16f, 0.12f).Row(gowns.Length, 0.36f).Index())
        {
            Wares.Dress(hook.Forward(i == 1 ? 0.08f : 0).Scale(0.9f, 1, 1), gowns[i]);
        }

        foreach (var side in floor.BothSides())
        {
            var pillar = side.At(0.65f, 0, Front - 0.02f).Box(0.15f, 1.22f, 0.08f, theme.Metal);
            Array.ForEach(pillar.At(0, 0.16f, 0.035f).Stack(4, 0.29f), bulb => bulb.Bead(0.052f, theme.Glow));
            side.At(0.69f, 0.2f, 0).Turn(90).Sticker(Outline.Arch(0.34f, 0.86f), theme.Pale);
        }

        Vector2[] crest = [new(0.74f, 0), new(0.74f, 0.13f), new(0.46f, 0.17f), new(0.24f, 0.32f), new(0, 0.36f)];
        roof.Box(1.48f, 0.1f, Depth + 0.04f, theme.Main, bevel: 0.03f);
        var pediment = roof.Forward(Front - 0.05f).Extrude(Motifs.Symmetric(1, crest), 0.16f, theme.Main, bevel: 0.04f).Forward(0.07f);
        Array.ForEach(roof.At(0, 0.16f, -0.18f).Row(2, 1.26f), finial => finial.Sphere(0.09f, theme.Metal));
        pediment.Scallops(1.14f, 5, theme.Pale, theme.Pale);
        pediment.Up(0.33f).Badge(theme, 0.44f, theme.Metal);
    }

    private static void GameShelf(MeshBuilder shelf, AreaTheme theme)
    {
        var top = Case(shelf, 1.1f, 1.04f, theme.Second, theme.Body);
        Wares.Books(Shelf(shelf, 1.1f, 0).At(-0.16f, 0, 0.1f), 5, 0.34f, theme);
        var upper = Shelf(shelf, 1.1f, 0.5f);
        upper.At(0.12f, 0, 0.06f).Box(0.56f, 0.15f, 0.38f, Cream, bevel: 0.04f).At(0, 0.08f, 0.19f).Stripe(0.36f, 0.03f, theme.Glow);
        Wares.Figurine(top.At(-0.25f, 0, 0), theme.Accent);
    }

    private static void CollectorsCase(MeshBuilder cabinet, AreaTheme theme)
    {
        var floor = Chest(cabinet, 1.3f, drawers: 1, theme.Body, theme.Second, theme.Light);
        var top = Case(floor, 1.26f, 1.1f, theme.Body, Coat.Glow(theme.Second.Darker(0.2f), theme.Second.Lighter(0.3f)));
        Wares.Books(floor.At(-0.2f, 0, 0.1f), 6, 0.36f, theme);
        Wares.Cup(floor.At(0.36f, 0, 0.12f), 0.34f);
        var shelf = Shelf(floor, 1.26f, 0.48f);
        shelf.At(0, -Board / 2, Front - 0.02f).Stripe(1.1f, 0.04f, theme.Glow);
        foreach (var (i, toy) in shelf.Forward(0.14f).Row(3, 0.36f).Index())
        {
            Wares.Figurine(toy, i == 1 ? Gold : theme.Bright(i));
        }

        Emblems.Gamepad(top.Up(0.18f).Scale(0.6f));
    }

    private static void NeonTower(MeshBuilder tower, AreaTheme theme)
    {
        tower.Box(1.36f, 0.1f, Depth, theme.Glow);
        var floor = tower.Up(0.09f).Box(1.46f, 0.2f, Depth + 0.08f, theme.Body, bevel: 0.05f).Up(0.2f);
        var fans = floor.At(0.46f, 0, 0).Box(0.52f, 1.62f, Depth + 0.04f, theme.Metal, bevel: 0.05f);
        foreach (var (i, fan) in fans.At(0, 0.3f, Front + 0.02f).Stack(3, 0.5f).Index())
        {
            var well = fan.Dot(0.22f, Coat.Glow(theme.Bright(i).Lighter(0.15f))).Dot(0.17f, theme.Body);
            well.Sticker(Outline.Star(0.16f, points: 6, waist: 0.35f), Coat.Glow(theme.Bright(i).Lighter(0.55f)));
        }

        fans.At(0.26f, 0.8f, 0).Turn(90).Sticker(theme.Motif(0.66f), theme.Second);
        var showcase = floor.At(-0.26f, 0, 0);
        Case(showcase, 0.92f, 1.62f, theme.Body, Coat.Glow(theme.Second, theme.Accent.Lighter(0.3f)));
        Wares.Books(showcase.Forward(0.1f), 6, 0.36f, theme);
        var shelves = (MeshBuilder[])[Shelf(showcase, 0.92f, 0.48f), Shelf(showcase, 0.92f, 1)];
        Array.ForEach(shelves, shelf => shelf.At(0, -Board / 2, Front - 0.02f).Stripe(0.78f, 0.05f, theme.Glow));
        Wares.Figurine(shelves[0].At(-0.19f, 0, 0.14f), theme.Main);
        Wares.Figurine(shelves[0].At(0.17f, 0, 0.14f), theme.Accent);
        Array.ForEach(shelves[1].Forward(0.13f).Row(2, 0.36f), cup => Wares.Cup(cup, 0.36f));
        var roof = floor.Up(1.6f).Box(1.48f, 0.14f, Depth + 0.1f, theme.Main, bevel: 0.05f).Up(0.14f);
        roof.Up(0.17f).Extrude(Motifs.Crown(0.54f), 0.12f, Coat.Glow(Gold, 0xFFF3B0));
        Array.ForEach(roof.BothSides(), side => side.Extrude([new(0.34f, 0), new(0.66f, 0), new(0.73f, 0.28f)], 0.3f, theme.Body, bevel: 0.02f));
    }

    private static void VegetableRack(MeshBuilder rack, AreaTheme theme)
    {
        Array.ForEach(rack.Corners(1.04f, 0.5f), post => post.Box(0.08f, 1.24f, 0.08f, theme.Body.Darker(0.15f)));
        Colour[] harvest = [theme.Second, Green, theme.Main];
        foreach (var (i, tray) in rack.Up(0.12f).Stack(harvest.Length, 0.44f).Index())
        {
            Wares.Produce(tray.Forward(0.03f).Tilt(12), 0.96f, harvest[i]);
        }
    }

    private static void Fridge(MeshBuilder fridge, AreaTheme theme)
    {
        fridge.Legs(0.8f, 0.34f, 0.12f, Steel, splay: 0.01f);
        fridge.At(0, 0.1f, -0.05f).RoundedBox(1.12f, 1.72f, Depth, theme.Accent, radius: 0.15f);
        foreach (var (bottom, height) in ((float, float)[])[(0.18f, 1.02f), (1.24f, 0.5f)])
        {
            var door = fridge.At(0, bottom, 0.23f).Extrude(Outline.RoundedRectangle(1.02f, height, 0.12f), 0.1f, theme.Accent.Lighter(0.3f), 0.04f);
            door.At(-0.36f, height - 0.4f, 0.075f).Box(0.07f, 0.3f, 0.07f, Cream, bevel: 0.025f);
        }

        var magnets = fridge.Forward(0.28f);
        magnets.At(0.14f, 0.78f, 0).Roll(-8).Stripe(0.3f, 0.38f, Cream).Up(0.16f).Dot(0.045f, theme.Main);
        magnets.At(-0.12f, 0.44f, 0).Sticker(Outline.Heart(0.18f), theme.Main);
        magnets.At(0.1f, 1.5f, 0).Sticker(theme.Motif(0.26f), Cream);
        Wares.Jar(fridge.At(-0.24f, 1.82f, -0.05f), 0.2f, theme.Second, theme.Main);
        Wares.Jar(fridge.At(0.04f, 1.82f, -0.05f), 0.13f, theme.Main, Cream);
    }

    private static void Dresser(MeshBuilder dresser, AreaTheme theme)
    {
        var counter = Chest(dresser, 1.42f, drawers: 2, theme.Main, Cream, theme.Metal);
        var roof = Case(counter.Forward(-0.1f).Scale(1, 1, 0.64f), 1.36f, 1.36f, Cream, Coat.Glow(theme.Second, theme.Light));
        Wares.Cake(counter.At(-0.3f, 0, 0.1f), 0.21f, 0xFFDE9A, 0xFF86AE);
        Wares.Cake(counter.At(0.28f, 0, 0.1f), 0.18f, 0x8A5238, Cream);
        var shelf = counter.At(0, 0.42f, -0.06f).Box(1.24f, 0.06f, 0.38f, theme.Body).Up(0.06f);
        Array.ForEach(shelf.At(-0.26f, 0.17f, 0.02f).Row(2, 0.36f), plate => plate.Tilt(-10).Dot(0.17f, 0x5AA9E0).Dot(0.115f, Cream));
        Wares.Jar(shelf.At(0.25f, 0, 0.06f), 0.24f, theme.Main, Cream);
        Wares.Jar(shelf.At(0.48f, 0, 0.06f), 0.17f, theme.Accent, Cream);
        Vector2[] crest = [new(0.72f, 0), new(0.72f, 0.1f), new(0.4f, 0.12f), new(0.22f, 0.22f), new(0, 0.24f)];
        var cornice = roof.Up(-0.13f).Extrude(Motifs.Symmetric(1, crest), Depth + 0.12f, theme.Main, bevel: 0.03f).Forward(Front + 0.05f);
        cornice.Scallops(1.36f, 7, theme.Main, Cream);
        cornice.At(0, 0.11f, 0.01f).Sticker(theme.Motif(0.2f), Cream);
    }

    private static void ParcelPile(MeshBuilder pile, AreaTheme theme)
    {
        var pallet = Wares.Pallet(pile, 1.4f, 0.66f);
        var left = Goods.Carton(pallet.At(-0.33f, 0, 0), 0.68f);
        Goods.Gift(Goods.Carton(pallet.At(0.36f, 0, 0.02f), 0.56f).Turn(15), 0.32f, theme.Second, Cream);
        Goods.Carton(left.Turn(-12), 0.5f);
        pallet.At(-0.18f, 0.16f, 0.29f).Stripe(0.24f, 0.15f, Cream).Stripe(0.16f, 0.04f, theme.Main);
    }

    private static void ClothesRail(MeshBuilder rack, AreaTheme theme)
    {
        const float reach = 0.66f, rail = 1.72f;
        var shelf = rack.Up(0.12f).Box(1.42f, 0.08f, 0.6f, theme.Body, bevel: 0.03f).Up(0.08f);
        Array.ForEach(rack.Up(0.06f).Corners(1.24f, 0.44f), castor => castor.Bead(0.06f, Slate));
        Vector3[] upright = [new(reach, 0.2f, 0), new(reach, rail - 0.12f, 0), new(reach - 0.12f, rail, 0), new(0, rail, 0)];
        Array.ForEach(rack.BothSides(), side => side.Tube(upright, 0.04f, theme.Second));
        foreach (var (i, hook) in rack.Up(rail).Row(4, 0.25f).Index())
        {
            Wares.Shirt(hook.Turn(55), ConfettiAt(i));
        }

        Goods.Carton(shelf.At(-0.3f, 0, 0), 0.52f);
        Goods.Gift(shelf.At(0.28f, 0, 0.04f), 0.38f, theme.Accent, Cream);
        rack.At(0, rail + 0.2f, 0).Badge(theme, 0.38f, theme.Main);
    }

    private static void BoutiqueWall(MeshBuilder wall, AreaTheme theme)
    {
        var floor = Chest(wall, 1.42f, drawers: 1, theme.Body, theme.Second, theme.Metal);
        Case(floor, 1.38f, 1.6f, theme.Body, Coat.Glow(theme.Second.Lighter(0.35f), theme.Light));
        Goods.Gift(floor.At(-0.3f, 0, 0.08f), 0.36f, theme.Accent, theme.Metal);
        Wares.Handbag(floor.At(0.28f, 0, 0.14f), 0.46f, theme.Main);
        var shelf = Shelf(floor, 1.38f, 0.58f);
        shelf.At(0, -Board / 2, Front - 0.02f).Stripe(1.24f, Board, theme.Metal);
        Wares.Handbag(shelf.At(-0.32f, 0, 0.14f), 0.42f, 0xB388F5);
        Wares.Perfume(shelf.At(0.12f, 0, 0.14f).Scale(1.3f), theme.Accent);
        Wares.Perfume(shelf.At(0.4f, 0, 0.14f), theme.Second);
        Array.ForEach(floor.Forward(Front).Row(2, 1.32f), pillar => pillar.Cylinder(0.055f, 1.5f, theme.Metal));
        Wares.Awning(wall.At(0, 2.39f, -0.3f), 1.48f, reach: 0.64f, drop: 0.3f, theme.Main);
    }

    /// <summary>A chest on short legs; returns its top.</summary>
    private static MeshBuilder Chest(MeshBuilder chest, float width, int drawers, Colour body, Colour fronts, Colour fittings)
    {
        const float legs = 0.14f, pitch = 0.34f;
        var height = (drawers * pitch) + 0.1f;
        chest.Legs(width - 0.22f, Depth - 0.2f, legs + 0.02f, fittings, radius: 0.07f, splay: 0.02f);
        var carcass = chest.Up(legs).Box(width, height, Depth, body, bevel: 0.04f);
        Array.ForEach(carcass.At(0, 0.07f, Front - 0.02f).Stack(drawers, pitch), face => Wares.Drawer(face, width - 0.16f, 0.29f, fronts, fittings));
        return carcass.Up(height);
    }

    /// <summary>Two sides, a back and a roof, open at the front; returns the top of the roof.</summary>
    private static MeshBuilder Case(MeshBuilder floor, float width, float height, Colour body, Coat lining)
    {
        Array.ForEach(floor.Row(2, width - Board), side => side.Box(Board, height - 0.02f, Depth - 0.02f, body));
        floor.Forward(0.03f - Front).Box(width - Board, height - 0.02f, 0.04f, body).Forward(0.03f).Panel(width - Board, height - Board, lining);
        return floor.Up(height - Board).Box(width + 0.02f, Board, Depth, body, bevel: 0.025f).Up(Board);
    }

    private static MeshBuilder Shelf(MeshBuilder floor, float width, float height) =>
        floor.Up(height).Box(width - Board, Board, Depth - 0.04f, Cream).Up(Board);

    private static void LookingGlass(MeshBuilder face, float width, float height)
    {
        var glass = face.Sticker(Outline.Arch(width, height), Coat.Glow(0xB5DFFA, 0xE6F6FF)).Up(height / 2).Roll(-35);
        glass.Stripe(0.1f, height * 0.6f, Coat.Glow(Colour.White));
        glass.At(0.14f, 0, 0).Stripe(0.04f, height * 0.4f, Coat.Glow(Colour.White));
    }
}
