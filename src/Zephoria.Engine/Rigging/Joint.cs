namespace Zephoria.Engine.Rigging;

/// <summary>A point that a part of a model turns about.</summary>
/// <param name="Parent">The index of an earlier joint that carries it, or <see cref="None"/>.</param>
/// <param name="Pivot">Where it is in the model at rest.</param>
/// <param name="IsHidden">Whether its part shows only in the poses that ask for it.</param>
/// <param name="Snaps">Whether its part comes and goes at once, where others grow and shrink.</param>
public readonly record struct Joint(int Parent, Vector3 Pivot, bool IsHidden = false, bool Snaps = false)
{
    public const int None = -1;
}
