using Zephoria.Engine.Hosting;
using Zephoria.Tools;

try
{
    return args switch
    {
        ["gallery", var folder, .. var filters] => Gallery.Write(folder, filters),
        _ => Refuse("Usage: Zephoria.Tools gallery DIR [FILTER...]"),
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
