/*
 * Turns a Look into geometry on one MeshBuilder, with an Add method for each group of parts that
 * can be swapped. AddAll builds a whole person, while MixedFigure calls the methods singly, so
 * none may rely on another having run. Trims and accessories are handed the Figure itself, with
 * Head and Chest as places to draw. Limbs are placed at a joint's pivot so that they turn with it,
 * and IsDistant and IsCloseUp decide which details are modelled.
 */
using Zephoria.Content.People.Looks;
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

/// <summary>Models one look on the shared skeleton, part by part.</summary>
internal sealed partial class Figure(MeshBuilder mesh, Look look)
{
    public Look Look => look;

    /// <summary>The middle of the head.</summary>
    public MeshBuilder Head { get; } = mesh.Joint(Body.Head).Up(Body.HeadHeight);

    /// <summary>The floor, for shapes that move with the upper body.</summary>
    public MeshBuilder Chest { get; } = mesh.Joint(Body.Chest);

    private Colour Skin => look.Face.Skin;

    /// <summary>The finest mesh that stays within a number of triangles, trying from one level of detail downwards.</summary>
    public static Mesh Within(int triangles, float detail, Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        model(mesh.Detail(detail));
        // Each try starts on an empty builder with 5% less detail, so model must be repeatable.
        // Below 0.2 the result is taken even if it is over the number; from 1, that is the 33rd
        // try.
        return mesh.TriangleCount <= triangles || detail < 0.2f ? mesh.Build() : Within(triangles, detail * 0.95f, model);
    }

    public void AddAll()
    {
        AddHead();
        AddHair();
        AddTorso();
        AddHands();
        AddLegs();
        AddFeet();
    }

    public void AddHead()
    {
        // Degrees down run from 180 under the head at v = 0 to 0 at the crown.
        Head.Surface(Head.Segments(16, 10), Head.Segments(9, 6), (u, v) => Skull.Point(360 * u, 180 * (1 - v)), Skin);
        new FacePainter(Head, look).Paint();
        // Run here and not in AddAll, so that hats and glasses go wherever the head goes.
        Array.ForEach(look.Accessories, add => add(this));
    }

    public void AddHair() => look.Hair.Style(new Hairdresser(Head, look.Hair.Colour, Skin));

    public void AddTorso()
    {
        var top = look.Top;
        Chest.Cloth((Torso.Hem, 180), (Torso.Collar, 180), Coat.Fade(top.Colour.Darker(0.06f), top.Colour), layer: 0);
        if (!mesh.IsDistant)
        {
            Chest.Up(Torso.Collar - 0.04f).Surface(mesh.Segments(7), 1, (u, v) => Round(u, 0.1f, 0.12f * v), Skin.Darker(0.1f));
        }

        foreach (var side in Body.Sides)
        {
            var (upper, lower) = (At(side.Shoulder), At(side.Elbow));
            // Bare and short-sleeved arms are both skin here; a short sleeve is a wider tube, 0.15
            // long, laid over the upper arm afterwards.
            var (cloth, girth) = top.Sleeves == Sleeves.Long ? (top.SleeveColour, 0.092f) : (Skin, 0.072f);
            upper.Limb(girth + 0.008f, girth - 0.004f, Body.ShoulderHeight - Body.ElbowHeight, cloth);
            lower.Limb(girth, girth - 0.008f, Body.ElbowHeight - Body.WristHeight - 0.01f, cloth);
            if (top.Sleeves == Sleeves.Short)
            {
                upper.Limb(0.108f, 0.106f, 0.15f, top.SleeveColour);
            }
            else if (top.Sleeves == Sleeves.Long && mesh.IsCloseUp)
            {
                At(side.Hand).Up(0.025f).Hoop(0.075f, 0.04f, 0.06f, cloth.Lighter(0.3f));
            }
        }

        Array.ForEach(top.Trims, add => add(this));
    }

    public void AddHands()
    {
        foreach (var side in Body.Sides)
        {
            // The sign mirrors the hand, so one thumb at x = 0.07 serves both sides.
            var hand = mesh.Joint(side.Hand).At(side.Palm).Scale(side.Sign, 1, 1);
            hand.Blob(0.082f, 0.09f, 0.07f, Skin);
            if (mesh.IsCloseUp)
            {
                hand.At(0.07f, 0, 0.01f).Roll(50).Blob(0.03f, 0.056f, 0.03f, Skin);
                foreach (var spread in (float[])[-30, -10, 10, 30])
                {
                    hand.Roll(spread - 4).Up(-0.085f).Blob(0.025f, 0.058f, 0.03f, Skin, sides: 5);
                }
            }
        }
    }

    /// <summary>A point of a ring about the upright axis.</summary>
    private static Vector3 Round(float u, float radius, float height, float depthRatio = 1) =>
        new(radius * Sin(360 * u), height, radius * depthRatio * Cos(360 * u));

    private MeshBuilder At(int joint) => mesh.Joint(joint).At(Body.PivotOf(joint));
}
