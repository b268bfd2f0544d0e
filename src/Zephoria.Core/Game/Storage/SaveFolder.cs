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

    // Whether the files in place are the defaults of a new company, which are never kept as the previous set.
    private bool _isNew;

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

    public void Write(string key, byte[] contents)
    {
        Settle();
        Replace(key, contents);
    }

    public void WriteSet(IEnumerable<(string Key, byte[] Contents)> files)
    {
        Settle();
        if (Directory.Exists(_unfinished))
        {
            disk.DeleteFolder(_unfinished);
        }

        disk.CreateFolder(_unfinished);
        foreach (var (key, contents) in files)
        {
            disk.Write(FileIn(_unfinished, key), contents);
        }

        disk.FlushFolder(_unfinished);
        disk.MoveFolder(_unfinished, _incoming);
        disk.FlushFolder(path);
        PutIncomingInPlace();
    }

    /// <summary>Writes the first set of a new company, which the next set replaces without keeping it.</summary>
    public void WriteNewSet(IEnumerable<(string Key, byte[] Contents)> files)
    {
        WriteSet(files);
        _isNew = true;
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
        while (_toRestore.TryPeek(out var file))
        {
            // Moved, not read: it may be a pipe or a device. Until its place is filled, its absence is damage too.
            if (file.KeepAs is not null && File.Exists(FileIn(path, file.Key)))
            {
                disk.MoveFile(FileIn(path, file.Key), file.KeepAs);
            }

            Replace(file.Key, File.ReadAllBytes(FileIn(_previous, file.Key)));
            _toRestore.Dequeue();
        }
    }

    private static string FileIn(string folder, string key) => Path.Combine(folder, $"{key}.json");

    private void Replace(string key, byte[] contents)
    {
        var aside = FileIn(path, key) + ".new";
        disk.Write(aside, contents);
        disk.MoveFile(aside, FileIn(path, key));
        disk.FlushFolder(path);
    }

    private void PutIncomingInPlace()
    {
        if (!Directory.Exists(_incoming))
        {
            return;
        }

        disk.CreateFolder(_previous);
        foreach (var file in Directory.GetFiles(_incoming, "*.json"))
        {
            var key = Path.GetFileNameWithoutExtension(file);
            if (File.Exists(FileIn(path, key)) && !_isNew)
            {
                disk.MoveFile(FileIn(path, key), FileIn(_previous, key));
            }

            disk.MoveFile(file, FileIn(path, key));
        }

        disk.FlushFolder(_previous);
        disk.FlushFolder(path);
        _isNew = false;
        disk.DeleteFolder(_incoming);
    }
}
