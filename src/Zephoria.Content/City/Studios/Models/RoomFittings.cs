/*
 * Builds the extras of a room in use into the room's mesh. Model gets the room's own frame from
 * the plan, its colours from RoomLook and its studio's from StudioTheme, then hands a place and
 * those colours to the code for each piece. The room type decides the last piece: a sales counter
 * in a shop, a sleeping cat in other rooms.
 */
using static Zephoria.Content.City.Studios.RoomPlan;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>What a room in use has besides its bought pieces: lights, a mat, a shelf, and a sales counter or a cat.</summary>
internal static class RoomFittings
{
    public static void Model(MeshBuilder model, RoomPlan plan)
    {
        var (room, look, theme) = (plan.Oriented(model), RoomLook.Of(plan.Id), StudioTheme.Of(CityPlan.StudioOf(plan.Id)));
        foreach (var (foot, profile) in plan.WallFeet(room))
        {
            // A stretch no higher than the dado gets no garland. One that runs from 1 to 4 gets a
            // garland 2.7 long, centred at 2.5.
            foreach (var (from, to, height) in profile.Levels.Where(level => level.Height > WallProfile.DadoHeight))
            {
                Garland.Hang(foot.At((from + to) / 2, height, 0.09f), to - from - 0.3f, theme);
            }
        }

        Threshold(plan.Door.In(room), look);
        // Height 0 tells Shelf to draw brackets; otherwise the place's own Y is how far the
        // bookcase must reach down to the floor.
        Shelf(plan.Shelf.In(room), plan.HasWallShelf ? 0 : plan.Shelf.Position.Y, look);
        if (plan.Type == LSRoomType.Shopping)
        {
            SalesCounter(Counter.In(room), look);
        }
        else
        {
            SleepingCat.Model(plan.CatBasket.In(room).Turn(45), look.Accent, plan.Id);
        }
    }

    private static void Threshold(MeshBuilder door, RoomLook look)
    {
        door.At(0, 0.006f, -0.42f).Tile(1.3f, 0.66f, look.Accent).Up(0.006f).Tile(1.08f, 0.46f, look.Accent.Lighter(0.4f));
        foreach (var side in door.BothSides())
        {
            side.At((DoorWidth / 2) + 0.1f, 0.84f, -WallThickness / 2).Sphere(0.15f, Coat.Glow(look.Light, Colour.White));
        }
    }

    /// <summary>Hung on the wall, or standing as a bookcase of that height.</summary>
    private static void Shelf(MeshBuilder top, float height, RoomLook look)
    {
        top.Up(-0.08f).Box(ShelfLength, 0.08f, ShelfDepth, look.Trim, bevel: 0.025f);
        if (height > 0)
        {
            // From the floor up to the underside of the 0.08 board, so the two meet without
            // overlapping.
            top.Up(-height).Box(ShelfLength - 0.1f, height - 0.08f, ShelfDepth - 0.08f, look.Dado);
            return;
        }

        foreach (var bracket in top.At(0, -0.26f, -0.1f).Row(2, ShelfLength - 0.5f))
        {
            bracket.Box(0.07f, 0.18f, 0.26f, look.Accent);
        }
    }

    private static void SalesCounter(MeshBuilder counter, RoomLook look)
    {
        counter.Box(CounterLength - 0.1f, 1, CounterDepth - 0.08f, look.Trim, bevel: 0.04f);
        foreach (var stripe in counter.At(0, 0.1f, (CounterDepth / 2) - 0.03f).Row(4, 0.36f))
        {
            stripe.Panel(0.18f, 0.85f, look.Accent);
        }

        var top = counter.Up(1).Box(CounterLength, 0.1f, CounterDepth, Wood, bevel: 0.03f).Up(0.1f);
        Goods.Gift(top.At(-0.55f, 0, 0).Turn(15), 0.34f, Confetti[0], Cream);
        top.At(0.5f, 0, 0).Box(0.42f, 0.16f, 0.36f, Slate, bevel: 0.03f)
            .At(0, 0.14f, 0.06f).Tilt(-15).Box(0.34f, 0.22f, 0.05f, Slate)
            .At(0, 0.04f, 0.032f).Panel(0.26f, 0.14f, Coat.Glow(0x9CF5C8));
    }
}
