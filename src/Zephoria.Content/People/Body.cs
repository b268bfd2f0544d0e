/*
 * Defines the skeleton as a flat list of joints that refer to their parents by index. The static
 * fields run from top to bottom, and each calls Add, which appends a joint and returns its index;
 * the order of the fields is therefore the order of the joints. A parent has to be declared before
 * its children, and Skeleton copies the list once the last joint is in. Pivots are positions in
 * the standing body, not offsets from the parent.
 */
using Zephoria.Engine.Rigging;

namespace Zephoria.Content.People;

/// <summary>The one skeleton that everybody shares, standing with the arms hanging straight.</summary>
internal static class Body
{
    public const float AnkleHeight = 0.12f;
    public const float KneeHeight = 0.46f;
    public const float HipHeight = 0.82f;
    public const float HipWidth = 0.125f;
    public const float WaistHeight = 0.94f;
    public const float WristHeight = 0.79f;
    public const float ElbowHeight = 1.05f;
    public const float ShoulderHeight = 1.33f;
    public const float ShoulderWidth = 0.28f;
    public const float NeckHeight = 1.5f;
    public const float HeadHeight = 1.9f;

    /// <summary>
    /// Has to stay above the joint fields, whose initialisers append to it.
    /// </summary>
    private static readonly List<Joint> Joints = [];

    public static readonly int Root = Add(Joint.None, Vector3.Zero);
    public static readonly int Hips = Add(Root, new(0, HipHeight, 0));
    public static readonly int Chest = Add(Hips, new(0, WaistHeight, 0));
    /// <summary>
    /// The head turns about the neck, so its pivot is NeckHeight and not HeadHeight.
    /// </summary>
    public static readonly int Head = Add(Chest, new(0, NeckHeight, 0));
    /// <summary>
    /// Each side adds six joints: the left takes indices 4 to 9 and the right 10 to 15, after the
    /// four of the trunk.
    /// </summary>
    public static readonly Side Left = AddSide(1);
    public static readonly Side Right = AddSide(-1);
    public static readonly Side[] Sides = [Left, Right];

    // Parts that come and go at once.
    public static readonly int OpenEyes = AddVariant(Head, isHidden: false);
    /// <summary>
    /// Shares the head's pivot with OpenEyes but starts hidden, so a blink swaps which of the two
    /// shows. Smile and OpenMouth pair up likewise.
    /// </summary>
    public static readonly int ShutEyes = AddVariant(Head, isHidden: true);
    public static readonly int Smile = AddVariant(Head, isHidden: false);
    public static readonly int OpenMouth = AddVariant(Head, isHidden: true);
    public static readonly int Skirt = AddVariant(Hips, isHidden: false);

    // Props.
    public static readonly int Cup = AddProp(Right.Hand, Right.Palm);
    public static readonly int Microphone = AddProp(Right.Hand, Right.Palm);
    public static readonly int Pan = AddProp(Right.Hand, Right.Palm);
    /// <summary>
    /// Hangs from the pan and not from the hand, so it follows the pan yet can also move by itself.
    /// </summary>
    public static readonly int Pancake = AddProp(Pan, Right.Palm + new Vector3(0, 0.04f, 0.42f));
    public static readonly int Controller = AddProp(Chest, new(0, 1.26f, 0.47f));
    public static readonly int Parcel = AddProp(Chest, new(0, 1.26f, 0.5f));
    public static readonly int Blanket = AddProp(Root, new(0, 0.6f, 0));

    /// <summary>
    /// Must come after the last field that adds a joint, because later additions would be missing
    /// from this copy.
    /// </summary>
    public static readonly Joint[] Skeleton = [.. Joints];

    public static Vector3 PivotOf(int joint) => Skeleton[joint].Pivot;

    private static int Add(int parent, Vector3 pivot, bool isHidden = false, bool snaps = false)
    {
        Joints.Add(new Joint(parent, pivot, isHidden, snaps));
        return Joints.Count - 1;
    }

    /// <summary>
    /// Takes over the parent's pivot, so the parent must already be in the list. Variants snap,
    /// whereas props start hidden and do not.
    /// </summary>
    private static int AddVariant(int parent, bool isHidden) => Add(parent, Joints[parent].Pivot, isHidden, snaps: true);

    private static int AddProp(int parent, Vector3 pivot) => Add(parent, pivot, isHidden: true);

    private static Side AddSide(int sign)
    {
        var shoulder = Add(Chest, new(sign * ShoulderWidth, ShoulderHeight, 0));
        var elbow = Add(shoulder, new(sign * ShoulderWidth, ElbowHeight, 0));
        var hand = Add(elbow, new(sign * ShoulderWidth, WristHeight, 0));
        var hip = Add(Hips, new(sign * HipWidth, HipHeight, 0));
        var knee = Add(hip, new(sign * HipWidth, KneeHeight, 0));
        return new Side(sign, shoulder, elbow, hand, hip, knee, Add(knee, new(sign * HipWidth, AnkleHeight, 0)));
    }
}

/// <summary>The joints of one arm and one leg. The sign is that of x: a person's left is +x.</summary>
internal sealed record Side(int Sign, int Shoulder, int Elbow, int Hand, int Hip, int Knee, int Foot)
{
    /// <summary>
    /// Reads constants alone, so it can be used while Body's own fields are still being set. The
    /// right palm is at (-0.28, 0.74, 0).
    /// </summary>
    public Vector3 Palm => new(Sign * Body.ShoulderWidth, Body.WristHeight - 0.05f, 0);
}
