/*
 * Picks a command from the arguments and returns its exit code. The bench command publishes the
 * tool and runs that copy with Benchmark.Command, while Trial.Command serves the child processes
 * that Trial starts.
 */
using Zephoria.Staging.Players;
using Zephoria.Tools;
using Zephoria.Tools.Bench;

try
{
    // Bad numbers, a count below 1 or an unknown company fail the guard and fall through to the
    // usage text.
    return args switch
    {
        ["gallery", var folder, .. var filters] => Gallery.Write(folder, filters),
        ["bench", .. var filters] => PublishedCopy.Run([Benchmark.Command, .. filters]),
        [Benchmark.Command, .. var filters] => Benchmark.Run(filters),
        [Trial.Command, var name, var saves] => Trial.RunHere(name, saves),
        [BareWindow.Command] => BareWindow.Run(),
        ["monkey"] => MonkeyRun.Play(MonkeyRun.UsualActions, seed: 1, []),
        ["monkey", var count, var number, .. var companies]
            when int.TryParse(count, out var actions) && actions > 0 && int.TryParse(number, out var seed)
                && companies.All(Monkey.Companies.ContainsKey) => MonkeyRun.Play(actions, seed, companies),
        _ => Refuse(
            "Usage: Zephoria.Tools gallery DIR [FILTER...] | bench [FILTER...] | monkey [ACTIONS SEED [new|middle|complete...]]"),
    };
}
catch (Exception error) when (error is FatalException or IOException or UnauthorizedAccessException)
{
    return Refuse(error.Message);
}

// Answers 2, which keeps a refusal apart from the 1 that Gallery and MonkeyRun return for
// failures.
static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
