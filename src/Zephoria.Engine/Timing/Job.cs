namespace Zephoria.Engine.Timing;

/// <summary>A piece of timed work. It belongs to a node and dies with it.</summary>
public abstract class Job
{
    /// <summary>Sums of frame times fall a hair short of the round numbers that they stand for.</summary>
    private protected const double Tolerance = 1e-5;

    private bool _isOver;

    private protected Job(Node owner) => Owner = owner;

    public bool IsRunning => !_isOver && !Owner.IsDestroyed;

    internal Node Owner { get; }

    /// <summary>Ends the work where it is; nothing more of it is called.</summary>
    public void Cancel() => _isOver = true;

    internal abstract void Advance();
}
