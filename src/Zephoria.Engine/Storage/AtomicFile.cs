namespace Zephoria.Engine.Storage;

/// <summary>Ways to treat the player's files that never lose one.</summary>
public static class AtomicFile
{
    /// <summary>Replaces a file so that, after a crash at any instant, it is whole: either old or new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var aside = path + ".new";
        using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(aside, path, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Renames a damaged file, never over another, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = PathForDamaged(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>A path that is still free, under which a damaged file can be kept.</summary>
    public static string PathForDamaged(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>Whether an exception is the file system's refusal, rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
