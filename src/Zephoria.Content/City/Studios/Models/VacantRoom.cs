using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>What stands in a room before it is bought.</summary>
internal static class VacantRoom
{
    private static readonly Colour Sheet = 0xEDEBFF;
    private static readonly Colour Warning = 0xFF9838;

    /// <summary>Not on offer yet: under dust sheets, with the decorators in.</summary>
    public static void Hidden(MeshBuilder model, RoomPlan plan)
    {
        var (room, look) = (plan.Oriented(model), RoomLook.Of(plan.Id));
        room.At(-0.3f, 0.01f, -0.3f).Turn(4).Tile(5.4f, 5.2f, 0xD5D3F5);
        room.At(-1.9f, 0, -2.3f).Detail(0.7f).RoundedBox(2.5f, 0.9f, 1.6f, Sheet, 0.3f)
            .At(-0.8f, 0, 0).RoundedBox(0.9f, 1.35f, 1.5f, Sheet, 0.3f);
        Ladder(room.At(1.9f, 0, -2.1f).Turn(20));
        PaintTin(room.At(0.6f, 0, -1.9f), look.Wall);
        PaintTin(room.At(2.5f, 0, -0.7f), look.Accent);
        foreach (var (i, plank) in room.At(-2.2f, 0, 1.4f).Stack(3, 0.13f).Index())
        {
            plank.Turn((i * 7) - 6).Box(0.6f, 0.12f, 2.6f, Wood.Lighter(i * 0.1f));
        }

        Barrier(plan.Door.In(room).Forward(-0.55f));
        foreach (var cone in (MeshBuilder[])[room.At(-0.9f, 0, 2.1f), room.At(2.2f, 0, 0.7f)])
        {
            cone.Box(0.5f, 0.06f, 0.5f, Warning).Frustum(0.21f, 0.05f, 0.7f, Warning).Up(0.3f).Frustum(0.15f, 0.115f, 0.16f, Cream);
        }
    }

    /// <summary>On offer: swept, with the boxes packed for moving in and a ribbon across the door.</summary>
    public static void Ready(MeshBuilder model, RoomPlan plan)
    {
        var (room, look) = (plan.Oriented(model), RoomLook.Of(plan.Id));
        room.Up(0.01f).Disc(1.9f, Coat.Glow(new Colour(1, 1, 0.85f, 0), new Colour(1, 1, 0.85f, 0.75f)));
        Goods.Carton(Goods.Carton(room.At(-2.4f, 0, -2.4f), 1.3f).Turn(20), 0.9f);
        Goods.Carton(room.At(-1, 0, -2.6f).Turn(-10), 0.95f);
        Goods.PottedShrub(Goods.Carton(room.At(-2.5f, 0, 2.2f).Turn(80), 1.05f), look.Accent);
        room.Capsule(new(-2.7f, 0.22f, -1.1f), new(-2.3f, 0.22f, 0.7f), 0.22f, look.Accent);

        var weight = Goods.Carton(room.At(2.4f, 0, -2.3f).Turn(15), 0.8f);
        foreach (var (i, balloon) in ((Vector3[])[new(-0.4f, 1.4f, 0.2f), new(0.35f, 1.55f, -0.1f), new(0, 2, -0.2f)]).Index())
        {
            weight.Detail(0.6f).Rod(Vector3.Zero, balloon, 0.012f, Cream);
            weight.At(balloon).Ellipsoid(0.3f, 0.36f, 0.3f, ConfettiAt(i));
        }

        var ribbon = plan.Door.In(room).At(0, 0.55f, -RoomPlan.WallThickness / 2);
        ribbon.Up(-0.07f).Box(RoomPlan.DoorWidth, 0.14f, 0.03f, Red);
        foreach (var loop in ribbon.BothSides())
        {
            loop.Extrude([new(0, 0), new(0.36f, -0.2f), new(0.36f, 0.22f)], 0.1f, Red.Lighter(0.12f));
        }
    }

    private static void Ladder(MeshBuilder ladder)
    {
        foreach (var half in (MeshBuilder[])[ladder, ladder.Turn(180)])
        {
            var leaning = half.Forward(0.55f).Tilt(-14);
            foreach (var rail in leaning.Row(2, 0.7f))
            {
                rail.Box(0.09f, 2.1f, 0.09f, Steel);
            }

            foreach (var rung in leaning.Up(0.4f).Stack(4, 0.42f))
            {
                rung.Box(0.7f, 0.06f, 0.14f, Steel);
            }
        }

        ladder.Up(2).Box(0.86f, 0.1f, 0.34f, Warning, bevel: 0.03f);
    }

    private static void PaintTin(MeshBuilder tin, Colour paint)
    {
        tin.Cylinder(0.27f, 0.48f, Steel).Up(0.49f).Disc(0.23f, paint);
        tin.At(0.3f, 0.02f, 0.35f).Scale(1.3f, 1, 0.9f).Disc(0.3f, paint);
    }

    private static void Barrier(MeshBuilder barrier)
    {
        foreach (var leg in barrier.Row(2, 1.3f))
        {
            leg.Box(0.1f, 1, 0.1f, Slate).Box(0.14f, 0.08f, 0.5f, Slate);
        }

        foreach (var (i, stripe) in barrier.At(0, 0.6f, 0.06f).Row(7, 0.24f).Index())
        {
            stripe.Box(0.24f, 0.32f, 0.06f, i % 2 == 0 ? Warning : Cream);
        }
    }
}
