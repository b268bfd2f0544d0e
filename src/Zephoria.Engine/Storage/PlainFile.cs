namespace Zephoria.Engine.Storage;

/// <summary>
/// Reads the player's files warily: a pipe, a device or a huge file must neither hang the game nor fill its memory.
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any file of the player's could hold.</summary>
    public const int MaxLength = 16 << 20;

    /// <summary>A file's bytes; null when there is none, as when a link leads nowhere.</summary>
    /// <exception cref="InvalidDataException">It is longer than <see cref="MaxLength"/>.</exception>
    public static byte[]? Read(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;

        // Pipes and devices claim to be empty, and opening a pipe would wait for a writer that may never come.
        switch (target)
        {
            case { Exists: true, Length: 0 }:
                return [];
            case { Exists: true, Length: > MaxLength }:
                throw TooLong();
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return stream.ReadAtMost(MaxLength) ?? throw TooLong();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static InvalidDataException TooLong() => new($"it is longer than {MaxLength >> 20} MB");
}
