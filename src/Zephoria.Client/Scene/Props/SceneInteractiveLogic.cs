/*
 * Answers a tap according to the prop's type: the lamp toggles its light, the loudspeaker and the
 * bin bounce, and the trophy sparkles. Taps during a bounce or a sparkle are ignored. The bin is
 * searched when its bounce ends, and a lucky draw gives diamonds.
 */
using Zephoria.Client.Scene.Cameras;

namespace Zephoria.Client.Scene.Props;

/// <summary>A prop that answers a tap. The bin sometimes has diamonds in it.</summary>
public sealed class SceneInteractiveLogic(InteractiveType interactiveType) : Behaviour<WorldNode>
{
    private const float BounceSeconds = 0.2f;
    private const int LuckyDraws = 5;
    private const int DiamondsFound = 2;

    private static readonly Vector3 StretchedBin = new(1.5137f, 2, 1.5137f);

    /// <summary>
    /// The running bounce. The guards below test it so that a second tap can't start a tween from a
    /// half-stretched scale.
    /// </summary>
    private Tween? liveDt;

    public InteractiveType interactiveType { get; } = interactiveType;

    public Node? streetLampLight { get; init; }

    public Puff? trophyPs { get; init; }

    public void OnInteractiveClick()
    {
        switch (interactiveType)
        {
            case InteractiveType.StreetLamp when streetLampLight is not null:
                streetLampLight.IsActive = !streetLampLight.IsActive;
                break;
            case InteractiveType.LiveSound when liveDt is not { IsRunning: true }:
                liveDt = Node.ScaleTo(1.1f, BounceSeconds).Swing(8);
                break;
            case InteractiveType.Trash when liveDt is not { IsRunning: true }:
                liveDt = Node.ScaleTo(StretchedBin, BounceSeconds).Linear().Swing(4).Then(Rummage);
                break;
            // The pattern also fails on null, so a trophy without a sparkle does nothing.
            case InteractiveType.Trophy when trophyPs is { IsPlaying: false }:
                trophyPs.Play();
                break;
        }
    }

    /// <summary>The point of the canvas at which the prop shows.</summary>
    public Vector2 UIPosition() => UICamera.PointOver(Node);

    private void Rummage()
    {
        // A draw of 1 to 5 finds diamonds; 6 or more finds nothing.
        if (Chance.Range(1, 100) <= LuckyDraws)
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_PlayGetCurrencyCollect, ItemType.Diamond, UIPosition());
            CompanyManager.instance.AddDiamond(DiamondsFound);
        }
    }
}
