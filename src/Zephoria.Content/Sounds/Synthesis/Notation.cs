namespace Zephoria.Content.Sounds.Synthesis;

/// <summary>
/// Reads a line such as "C5 - E5+G5 .": one word a step, where a dash holds the word before it and a dot rests.
/// </summary>
internal static class Notation
{
    // Each letter stands at its semitone above C.
    private const string Scale = "C D EF G A B";

    public static IEnumerable<(string Word, int Step, int Length)> Read(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Index()
            .Where(word => word.Item is not ("-" or "."))
            .Select(word => (word.Item, word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()));
    }

    public static float Hertz(string note)
    {
        var semitonesAboveA4 = Scale.IndexOf(note[0]) - Scale.IndexOf('A') + (12 * (note[1] - '4'));
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }
}
