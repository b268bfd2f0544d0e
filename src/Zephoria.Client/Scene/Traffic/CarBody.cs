namespace Zephoria.Client.Scene.Traffic;

/// <summary>A car turns by jerks, at its waypoints. Its body swings after it smoothly.</summary>
internal sealed class CarBody(WorldNode car) : Behaviour<WorldNode>
{
    private const float TurnRate = 12;

    private Quaternion _facing;

    protected override void OnStart() => _facing = car.WorldRotation;

    protected override void OnLateUpdate() =>
        Node.WorldRotation = _facing = Quaternion.Lerp(_facing, car.WorldRotation, 1 - MathF.Exp(-TurnRate * Clock.Delta));
}
