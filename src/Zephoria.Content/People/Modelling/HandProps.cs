/*
 * Models the props on the joints that the motions move, so that a motion can show, shift or tilt
 * one without touching the rest. The hand-held things are built about their joint's pivot, so a
 * bend turns them there. The blanket skips the pivot and is shaped by Hump in the coordinates of
 * its joint.
 */
using Zephoria.Content.People.Looks;

namespace Zephoria.Content.People.Modelling;

/// <summary>The things that a streamer holds in one pose or another, each on a joint of its own.</summary>
internal static class HandProps
{
    public static void AddTo(MeshBuilder mesh, Colour favourite)
    {
        // This must come before the first At, which captures the variable and so builds at the
        // reduced detail.
        mesh = mesh.Detail(0.9f);
        var cup = At(Body.Cup).At(0.06f, -0.09f, 0.05f);
        cup.Frustum(0.075f, 0.105f, 0.25f, Coat.Fade(Tones.Coral, Tones.Cream));
        cup.Up(0.25f).Tilt(-16).Box(0.025f, 0.13f, 0.025f, Tones.Teal);

        var microphone = At(Body.Microphone);
        microphone.Up(-0.12f).Frustum(0.03f, 0.04f, 0.28f, Tones.Charcoal);
        microphone.Up(0.2f).Bead(0.08f, Tones.Gold);

        var pan = At(Body.Pan);
        pan.At(0, -0.02f, 0.1f).Box(0.06f, 0.04f, 0.28f, Tones.Red);
        pan.At(0, -0.045f, 0.42f).Frustum(0.19f, 0.24f, 0.07f, Tones.Charcoal);
        // The pancake has its own joint because Cook tosses it clear of the pan.
        At(Body.Pancake).Blob(0.17f, 0.025f, 0.17f, Coat.Fade(Tones.Orange, Tones.Yellow), sides: 8);

        var controller = At(Body.Controller).Tilt(-25);
        controller.Blob(0.21f, 0.055f, 0.11f, Tones.Charcoal, sides: 8);
        controller.At(-0.08f, 0.056f, 0).Tile(0.06f, 0.06f, Coat.Glow(Tones.Cyan));
        controller.At(0.08f, 0.056f, 0).Turn(45).Tile(0.06f, 0.06f, Coat.Glow(Tones.Pink));

        var parcel = At(Body.Parcel).Up(-0.16f);
        parcel.Box(0.42f, 0.32f, 0.34f, (Colour)0xE8B072);
        // Each ribbon is 0.01 larger than the box where it wraps round, so the red stands just
        // proud of the cardboard.
        parcel.Up(-0.005f).Box(0.08f, 0.33f, 0.35f, Tones.Red).Box(0.43f, 0.33f, 0.08f, Tones.Red);

        var blanket = mesh.Joint(Body.Blanket);
        blanket.Surface(6, 3, (u, v) => Hump(u, float.Lerp(-0.2f, 1.1f, v), 0), favourite);
        // The white fold starts 0.05 below the cover's top edge and lies 0.02 higher, which hides
        // the join.
        blanket.Surface(6, 1, (u, v) => Hump(u, float.Lerp(1.05f, 1.24f, v), 0.02f), Tones.White);

        MeshBuilder At(int joint) => mesh.Joint(joint).At(Body.PivotOf(joint));
    }

    /// <summary>A cover over someone who stands at rest, from the mattress on one side to the other.</summary>
    private static Vector3 Hump(float u, float height, float lift)
    {
        // Flat at a height of -0.2 and full from 0.15 upwards, so the cover closes down at the
        // foot end.
        var fullness = Math.Clamp((height + 0.2f) / 0.35f, 0, 1);
        return new Vector3(-0.66f * Sculpting.Cos(180 * u), height, -0.2f + ((0.5f + lift) * fullness * Sculpting.Sin(180 * u)));
    }
}
