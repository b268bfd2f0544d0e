using Zephoria.Tools;
using Zephoria.Tools.Bench;

try
{
    return args switch
    {
        ["gallery", var folder, .. var filters] => Gallery.Write(folder, filters),
        ["bench", .. var filters] => PublishedCopy.Run([Benchmark.Command, .. filters]),
        [Benchmark.Command, .. var filters] => Benchmark.Run(filters),
        [Trial.Command, var name, var saves] => Trial.RunHere(name, saves),
        [BareWindow.Command] => BareWindow.Run(),
        _ => Refuse("Usage: Zephoria.Tools gallery DIR [FILTER...] | bench [FILTER...]"),
    };
}
catch (Exception error) when (error is FatalException or IOException or UnauthorizedAccessException)
{
    return Refuse(error.Message);
}

static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
