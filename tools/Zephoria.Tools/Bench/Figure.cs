namespace Zephoria.Tools.Bench;

/// <summary>One line of the benchmark. One with no budget is there to be known.</summary>
internal sealed record Figure(string Name, double Value, double? Budget, string Unit, string Detail = "")
{
    // Put this way round, a measurement that went wrong and gave no number does not pass.
    public bool IsOver => Budget is { } budget && !(Value <= budget);

    public override string ToString()
    {
        var verdict = Budget is null ? "" : IsOver ? "OVER" : "ok";
        var limit = Budget is { } budget ? $"budget {Amount(budget)}" : "no budget";
        return $"{verdict,-4} {Name,-48} {Amount(Value),11}  {limit,-18} {Detail}".TrimEnd();
    }

    private string Amount(double value) => $"{value.ToString(value < 100 ? "0.##" : "N0")} {Unit}".TrimEnd();
}
