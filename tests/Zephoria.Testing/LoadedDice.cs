using Zephoria.Engine.Hosting;

namespace Zephoria.Testing;

/// <summary>Gives the whole-number draws that a test names, in order, and seeded ones after those.</summary>
public sealed class LoadedDice(params int[] draws) : Dice(seed: 1)
{
    private readonly Queue<int> _draws = new(draws);

    public override int Range(int min, int end) => _draws.TryDequeue(out var draw) ? draw : base.Range(min, end);
}
