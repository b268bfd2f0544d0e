/*
 * Builds the fixed body of a room: plinth, floor, two back walls, a window, kerbs and doorway, and
 * last the room's feature. Model takes the geometry from the plan and the colours from the look,
 * and passes each helper a builder already moved to the place where its piece starts. Each wall is
 * drawn stretch by stretch from its profile's levels, with a sloping part added if the profile has
 * a sweep. Pieces that would share a plane are set a few thousandths or hundredths apart, so small
 * offsets here matter.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.RoomPlan;
using static Zephoria.Content.City.Studios.WallProfile;

namespace Zephoria.Content.City.Studios;

/// <summary>A room's floor, walls, window and doorway, about the middle of its floor.</summary>
internal static class RoomShell
{
    private const float KerbHeight = 0.34f;
    private const float WindowWidth = 1.6f;
    /// <summary>
    /// Half the length of the curtain rod. Model scales a window by it, so the rod, the widest
    /// part, just fills the window's place.
    /// </summary>
    private const float CurtainReach = 1.25f;
    private const float Plinth = CityPlan.FloorHeight - CityPlan.PavingHeight;

    private static readonly Colour Glass = new(0.8f, 0.95f, 1, 0.22f);

    /// <summary>Behind the streamer, or else over the head of the bed.</summary>
    private static readonly (float From, float To)[] WindowPlaces = [(2.55f, 5), (0.25f, 2.3f)];

    public static void Model(MeshBuilder model, RoomPlan plan)
    {
        var (room, look) = (plan.Oriented(model), RoomLook.Of(plan.Id));
        // The block stops 0.015 below the floor, so its top does not share a plane with the
        // floor's finish.
        room.Up(-Plinth).Box(Side + 0.16f, Plinth - 0.015f, Side + 0.16f, look.Trim.Darker(0.08f), bevel: 0.04f);
        Finishes.Floor(room, Side - 0.1f, Side - 0.1f, look.Flooring, look.Floor, look.FloorPattern);

        var walls = plan.WallFeet(room);
        // The order of the feet matters: the second belongs to the window wall, and colours are
        // given by position.
        Wall(walls[0].Foot, walls[0].Profile, look.Wall, look);

        // A hair lower, so that the two copings do not fight over the corner.
        Wall(walls[1].Foot.Up(-0.004f), walls[1].Profile, look.WindowWall, look);
        // The places are in order of preference, and the first over which the wall stands at full
        // height wins. If neither does, the room has no window.
        foreach (var (from, to) in WindowPlaces.Where(place => plan.WindowWall.IsFull(place.From, place.To)).Take(1))
        {
            // The first place is 2.45 wide against a rod of 2.5, so the window is drawn at 0.98 of
            // its width; the second, 2.05 wide, gives 0.82. Height is not scaled.
            Window(walls[1].Foot.At((from + to) / 2, 1.5f, 0).Scale((to - from) / (2 * CurtainReach), 1, 1), look);
        }

        // Each kerb's coping sits 0.002 lower than the one before, so that they do not share a
        // plane where they meet.
        foreach (var (i, (middle, length)) in plan.Kerbs.Index())
        {
            middle.In(room).Box(length - 0.02f, KerbHeight, WallThickness - 0.04f, look.Accent)
                .Up(KerbHeight - (i * 0.002f)).Box(length, 0.08f, WallThickness + 0.06f, look.Trim, bevel: 0.03f);
        }

        Doorway(plan.Door.In(room), look);
        RoomFeatures.Draw(room, plan, look);
    }

    private static void Wall(MeshBuilder foot, WallProfile profile, Colour colour, RoomLook look)
    {
        foreach (var (from, to, height) in profile.Levels)
        {
            // The foot lies on the wall's inner face, so the solid wall goes half its thickness
            // behind it, while paper and trim stay on the face.
            var (face, length) = (foot.At((from + to) / 2, 0, 0), to - from);
            var wall = face.Forward(-WallThickness / 2);
            // The lightening grows with height, so stretches of different heights shade at the
            // same rate: a wall of half the full height ends 0.04 lighter, a full one 0.08.
            wall.Box(length, height, WallThickness, Coat.Fade(colour, colour.Lighter(0.08f * height / FullHeight)));
            wall.Up(height).Box(length + 0.12f, RoomSite.CopingRise, RoomSite.CopingDepth, look.Trim, bevel: 0.04f);
            if (height > DadoHeight)
            {
                Finishes.Paper(foot, from, to, DadoHeight, height, look.Paper, colour);
                // Centred on the dado's top edge, this rail covers the seam between dado and
                // paper.
                face.Up(DadoHeight - 0.04f).Box(length - 0.01f, 0.08f, 0.08f, look.Trim);
            }
            else if (from > 0)
            {
                // At the back corner even glass would clutter the view of the room behind.
                Glazing(wall.Up(height), length, look);
            }
        }

        // Matches only a sweep that is neither null nor empty.
        if (profile.Sweep is [_, ..] sweep)
        {
            Sweep(foot.Forward(-WallThickness / 2), sweep, colour, look);
        }

        // The dado, skirting and panels run the whole side whatever the levels are, so they rely
        // on the wall being at least DadoHeight high all along.
        var whole = foot.At(HalfSide, 0, 0);
        whole.Forward(0.01f).Panel(Side, DadoHeight, look.Dado);
        whole.Box(Side - 0.01f, 0.2f, 0.1f, look.Trim);
        foreach (var panel in whole.At(0, 0.34f, 0.018f).Row(7, 0.94f))
        {
            panel.Panel(0.72f, 0.58f, look.Dado.Darker(0.06f));
        }

        // The post at the front end is as high as the last level, so the levels must run from back
        // to front and may not be empty.
        foot.At(Side - 0.1f, 0, -WallThickness / 2)
            .Box(0.28f, profile.Levels.Last().Height, WallThickness + 0.08f, look.Trim, bevel: 0.03f);
    }

    private static void Sweep(MeshBuilder foot, Vector2[] top, Colour colour, RoomLook look)
    {
        var (start, end) = (top[0].X, top[^1].X);
        // Goes along the base and then back over the top points in reverse, which closes the
        // outline without crossing itself. The points must therefore be in order of x.
        foot.Extrude([new(start, 0), new(end, 0), .. top.Reverse()], WallThickness, Coat.Fade(colour, colour.Lighter(0.08f)));
        foot.At((start + end) / 2, DadoHeight - 0.04f, WallThickness / 2).Box(end - start, 0.08f, 0.08f, look.Trim);
        // Pairs each point with the next, so four points give three lengths of coping.
        foreach (var (low, high) in top.Zip(top.Skip(1)))
        {
            var (middle, slope) = ((low + high) / 2, float.RadiansToDegrees(MathF.Atan2(high.Y - low.Y, high.X - low.X)));
            // The extra 0.05 makes neighbouring lengths overlap at a bend, where square ends would
            // leave a gap.
            foot.At(middle.X, middle.Y, 0).Roll(slope)
                .Box(Vector2.Distance(low, high) + 0.05f, 0.125f, WallThickness + 0.13f, look.Trim);
        }
    }

    private static void Glazing(MeshBuilder sill, float length, RoomLook look)
    {
        const float height = 0.62f;
        // A length of 3.6 gives three panes and four posts. One of 0.5 rounds to zero, and the
        // minimum of one keeps the spacing below from dividing by zero.
        var panes = Math.Max(1, (int)MathF.Round(length / 1.2f));
        sill.Panel(length, height, Glass);
        foreach (var post in sill.Row(panes + 1, (length - 0.1f) / panes))
        {
            post.Box(0.06f, height, 0.06f, look.Trim);
        }

        sill.Up(height).Box(length, 0.05f, 0.08f, look.Trim);
    }

    private static void Window(MeshBuilder sill, RoomLook look)
    {
        switch (look.Window)
        {
            case WindowStyle.Round:
                Porthole(sill.Up(0.1f), look);
                return;
            case WindowStyle.Garage:
                GarageDoor(sill, look);
                return;
            case WindowStyle.Arched:
                // Set at the sash window's height of 1.3, so change both together. This case
                // breaks instead of returning because the sash is still to be drawn below.
                ArchedTop(sill.Up(1.3f), look);
                break;
        }

        SashWindow(sill, look);
    }

    private static void SashWindow(MeshBuilder sill, RoomLook look)
    {
        const float height = 1.3f;
        sill.Up(-0.08f).Box(WindowWidth + 0.16f, height + 0.16f, 0.08f, look.Trim);
        sill.Forward(0.05f).Panel(WindowWidth, height, Coat.Glow(0xD9F3FF, 0x8FD0FF));
        foreach (var (x, y, radius) in ((float, float, float)[])[
            (-0.5f, 0.9f, 0.13f), (-0.33f, 0.94f, 0.17f), (0.42f, 0.34f, 0.14f),
        ])
        {
            sill.At(x, y, 0.056f).Scale(1.4f, 0.8f, 1).Shape(Outline.Polygon(8, radius), Coat.Glow(Colour.White));
        }

        sill.Box(0.06f, height, 0.14f, look.Trim).Up(height / 2).Box(WindowWidth, 0.06f, 0.13f, look.Trim);
        sill.Up(-0.14f).Box(WindowWidth + 0.3f, 0.09f, 0.36f, look.Trim, bevel: 0.03f);
        sill.At(0, height + 0.12f, 0.13f).Box(2 * CurtainReach, 0.06f, 0.06f, StudioTheme.Wood);
        foreach (var side in sill.BothSides())
        {
            // The folds stand 0.79, 0.95 and 1.11 from the middle, and the middle one is lighter
            // so that they read as separate.
            foreach (var (i, fold) in side.At(CurtainReach - 0.3f, -0.3f, 0.13f).Row(3, 0.16f).Index())
            {
                fold.Detail(0.8f).Frustum(0.095f, 0.08f, height + 0.46f, look.Accent.Lighter(i % 2 * 0.2f));
            }
        }
    }

    private static void Doorway(MeshBuilder door, RoomLook look)
    {
        door.At(0, -Plinth, 0.25f).Box(DoorWidth + 0.2f, Plinth / 2, 0.6f, look.Trim, bevel: 0.03f);
        foreach (var side in door.BothSides())
        {
            side.At((DoorWidth / 2) + 0.1f, 0, -WallThickness / 2).Box(0.3f, 0.72f, 0.3f, look.Trim, bevel: 0.04f);
        }
    }

    private static void ArchedTop(MeshBuilder lintel, RoomLook look)
    {
        var radius = WindowWidth / 2;
        // Wider by 0.16 and higher by 0.16 but lowered by 0.08, which leaves an even border of
        // 0.08 round the glass.
        lintel.Up(-0.08f).Forward(-0.04f).Extrude(Outline.Arch(WindowWidth + 0.16f, radius + 0.16f), 0.08f, look.Trim);
        lintel.Forward(0.05f).Shape(Outline.Arch(WindowWidth, radius), Coat.Glow(0xC8ECFF, 0x8FD0FF));
        lintel.At(0, 0, 0.06f).Detail(0.5f).Arc(radius * 0.55f, 0.03f, 0, 180, look.Trim);
    }

    private static void Porthole(MeshBuilder sill, RoomLook look)
    {
        const float radius = 0.62f;
        // Raised by the radius, so the glass starts at the sill. From here up points out of the
        // wall, which is why the layers below are stacked by Up and the glints placed by x and z.
        var middle = sill.Up(0.62f).FacingFront();
        middle.Up(0.05f).Detail(0.6f).Disc(radius, Coat.Glow(0xD9F3FF, 0x8FD0FF));
        middle.Up(0.06f).Detail(0.4f).Torus(radius, 0.09f, look.Trim);
        foreach (var (x, z, size) in ((float, float, float)[])[(-0.22f, -0.25f, 0.12f), (0.18f, 0.2f, 0.09f)])
        {
            middle.At(x, 0.07f, z).Scale(1.4f, 1, 0.8f).Shape(Outline.Polygon(8, size), Coat.Glow(Colour.White));
        }

        foreach (var bolt in middle.Up(0.14f).Around(6, radius))
        {
            bolt.Lying().Shape(Outline.Polygon(6, 0.04f), look.Accent);
        }
    }

    /// <summary>A roll-up door, from the dado to the height of a window's top.</summary>
    private static void GarageDoor(MeshBuilder sill, RoomLook look)
    {
        const float height = 1.75f;
        // Undoes the 1.5 by which Model raised the sill, to start from the dado; the two numbers
        // must agree.
        var foot = sill.Up(DadoHeight - 1.5f);
        foot.Up(-0.02f).Box(WindowWidth + 0.4f, height + 0.2f, 0.08f, look.Trim);
        foreach (var (i, slat) in foot.At(0, 0.08f, 0.05f).Stack(7, height / 7).Index())
        {
            // Slats are 0.25 apart but 0.21 high, so the trim behind shows as lines between them.
            slat.Box(
                WindowWidth + 0.1f, (height / 7) - 0.04f, 0.05f,
                i == 0 ? StudioTheme.Gold : Colour.Lerp(look.Dado, Colour.White, 0.55f));
        }

        foot.At(0, 0.12f, 0.1f).Box(0.36f, 0.06f, 0.05f, look.Dado);
        // Eight stripes of 0.25 make 2, the width of the frame behind.
        foreach (var (i, stripe) in foot.At(0, height + 0.02f, 0.09f).Row(8, 0.25f).Index())
        {
            stripe.Panel(0.25f, 0.14f, i % 2 == 0 ? StudioTheme.Gold : look.Dado);
        }
    }
}
