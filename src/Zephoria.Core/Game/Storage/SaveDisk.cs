using Zephoria.Engine.Storage;

namespace Zephoria.Core;

/// <summary>Every way in which saving changes the disk, so that a test can cut a save short at any of them.</summary>
internal class SaveDisk
{
    /// <summary>Returns once the bytes have reached the disk.</summary>
    public virtual void Write(string path, byte[] contents)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    public virtual void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Renames a file, a folder or a link (not what it leads to), never over anything.</summary>
    public virtual void MoveAside(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }

    public virtual void DeleteFile(string path) => File.Delete(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    public virtual void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    /// <summary>Returns once the renames in the folder have reached the disk.</summary>
    public virtual void FlushFolder(string path) => FolderFlush.Flush(path);
}
