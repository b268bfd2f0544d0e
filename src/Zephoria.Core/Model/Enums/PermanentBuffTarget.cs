namespace Zephoria.Core;

/// <summary>Whether a permanent bonus is a staff worker or a card.</summary>
public enum PermanentBuffTarget
{
    Worker = 1,
    Card = 2,
}
