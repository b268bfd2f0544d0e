using Zephoria.Engine.Storage;

namespace Zephoria.Core;

/// <summary>
/// A company's files, replaced as one set. A new set is written into "Unfinished"; renaming that folder to "Incoming" is the
/// instant at which it counts. Its files then take their places one by one, each sending the old one to "Previous". What an
/// interruption leaves in "Incoming" is read from there, and put in place before anything else is written. Each rename is
/// flushed to its folder, so that after a power cut the folder holds the old set or the new one.
/// </summary>
internal sealed class SaveFolder(string path, SaveDisk disk)
{
    private readonly string _unfinished = Path.Combine(path, "Unfinished");
    private readonly string _incoming = Path.Combine(path, "Incoming");
    private readonly string _previous = Path.Combine(path, "Previous");

    // The files that are still to be restored from the previous set, and for the damaged ones where to keep them.
    private readonly Queue<(string Key, string? KeepAs)> _toRestore = new();

    /// <summary>Where the file that counts is at this moment.</summary>
    public string PathOf(string key)
    {
        if (_toRestore.Any(file => file.Key == key))
        {
            return PreviousPathOf(key);
        }

        return FileIn(File.Exists(FileIn(_incoming, key)) ? _incoming : path, key);
    }

    /// <summary>Where the file of the set before it is at this moment.</summary>
    public string PreviousPathOf(string key) =>
        FileIn(File.Exists(FileIn(_incoming, key)) && File.Exists(FileIn(path, key)) ? path : _previous, key);

    /// <summary>Replaces one file, as a set with the others that are in place, so that it never stands outside one.</summary>
    public void Write(string key, byte[] contents)
    {
        Settle();
        var others = Directory.GetFiles(path, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Where(other => other != key).Select(other => (other, File.ReadAllBytes(FileIn(path, other))));
        WriteSet([.. others, (key, contents)]);
    }

    /// <param name="keepsWhatIsInPlace">
    /// Whether the files in place become the previous set. Not for those of a new company, or what is left of a damaged set
    /// once the player has had records of it started anew: the previous set is then kept as it is.
    /// </param>
    public void WriteSet(IEnumerable<(string Key, byte[] Contents)> files, bool keepsWhatIsInPlace = true)
    {
        Settle();
        disk.CreateFolder(_unfinished);
        foreach (var (key, contents) in files)
        {
            disk.Write(FileIn(_unfinished, key), contents);
        }

        disk.FlushFolder(_unfinished);
        disk.MoveFolder(_unfinished, _incoming);
        disk.FlushFolder(path);
        PutIncomingInPlace(keepsWhatIsInPlace);
    }

    /// <summary>
    /// Makes the previous set the one that counts. The damaged files are replaced last: until then, every start sees the
    /// damage and begins the way back again.
    /// </summary>
    public void GoBack(IEnumerable<string> intactKeys, IEnumerable<string> damagedKeys)
    {
        foreach (var key in intactKeys)
        {
            _toRestore.Enqueue((key, null));
        }

        foreach (var key in damagedKeys)
        {
            _toRestore.Enqueue((key, PathForDamaged(key)));
        }
    }

    public string PathForDamaged(string key) => AtomicFile.PathForDamaged(FileIn(path, key));

    /// <summary>Finishes whatever was begun, so that the folder itself holds the files that count.</summary>
    public void Settle()
    {
        disk.CreateFolder(path);
        PutIncomingInPlace();
        ClearHalfWritten();
        while (_toRestore.TryPeek(out var file))
        {
            // Moved, not read: it may be a pipe or a device. Until its place is filled, its absence is damage too.
            if (file.KeepAs is not null && IsThere(FileIn(path, file.Key)))
            {
                disk.MoveAside(FileIn(path, file.Key), file.KeepAs);
            }

            Replace(file.Key, File.ReadAllBytes(FileIn(_previous, file.Key)));
            _toRestore.Dequeue();
        }
    }

    /// <summary>Keeps a damaged file, or whatever stands in its place, under a free name beside it.</summary>
    public void SetAside(string key) => disk.MoveAside(FileIn(path, key), PathForDamaged(key));

    /// <summary>Keeps a copy of a damaged file of the previous set beside the files in place.</summary>
    public void CopyAside(string key)
    {
        try
        {
            if (PlainFile.Read(FileIn(_previous, key)) is { Length: > 0 } bytes)
            {
                disk.Write(PathForDamaged(key), bytes);
            }
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            // Too long to be a save, or no file at all: there is nothing of the company in it to keep.
        }
    }

    /// <summary>Whether anything at all stands under the path, even a link that leads nowhere.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static string FileIn(string folder, string key) => Path.Combine(folder, $"{key}.json");

    // What a failed save left half written never counts, and goes before anything else is written.
    private void ClearHalfWritten()
    {
        if (Directory.Exists(_unfinished))
        {
            disk.DeleteFolder(_unfinished);
        }

        foreach (var aside in Directory.GetFiles(path, "*.json.new"))
        {
            disk.DeleteFile(aside);
        }
    }

    private void Replace(string key, byte[] contents)
    {
        var aside = FileIn(path, key) + ".new";
        disk.Write(aside, contents);
        disk.MoveFile(aside, FileIn(path, key));
        disk.FlushFolder(path);
    }

    private void PutIncomingInPlace(bool keepsWhatIsInPlace = true)
    {
        if (!Directory.Exists(_incoming))
        {
            return;
        }

        disk.CreateFolder(_previous);
        foreach (var file in Directory.GetFiles(_incoming, "*.json"))
        {
            var key = Path.GetFileNameWithoutExtension(file);
            if (File.Exists(FileIn(path, key)) && keepsWhatIsInPlace)
            {
                disk.MoveFile(FileIn(path, key), FileIn(_previous, key));
            }

            disk.MoveFile(file, FileIn(path, key));
        }

        disk.FlushFolder(_previous);
        disk.FlushFolder(path);
        disk.DeleteFolder(_incoming);
    }
}
