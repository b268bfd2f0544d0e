using Zephoria.Staging.Companies;

namespace Zephoria.Tools.Bench;

/// <summary>
/// The data folder of a completed company. Other processes start from copies of it, since playing a company to its end would
/// warm up the very code whose first run they time.
/// </summary>
internal sealed record SavedCity(string Folder) : IDisposable
{
    /// <summary>What the real program needs in its environment to read it.</summary>
    public static Dictionary<string, string?> Keys => new()
    {
        ["ZEPHORIA_Save__Key"] = StagedCompany.SaveSettings.Key,
        ["ZEPHORIA_Save__IV"] = StagedCompany.SaveSettings.IV,
    };

    public static SavedCity Stage()
    {
        var saves = new SavedCity(Directory.CreateTempSubdirectory("zephoria-").FullName);
        using var game = new GameHarness(GameSetup.Complete);
        game.Host.Quit();
        Copy(game.DataFolder, saves.Folder);
        return saves;
    }

    public void CopyTo(string folder) => Copy(Folder, folder);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
