using System.Runtime.InteropServices;

namespace Zephoria.Engine.Storage;

/// <summary>
/// A rename is a change to the folder, not to the file: until the folder reaches the disk, a power cut may forget it. Windows
/// keeps its folders in a journal, and has no such call.
/// </summary>
public static partial class FolderFlush
{
    private const int ReadOnly = 0;
    private const int InputOutputError = 5;
    private const int NoSpace = 28;

    /// <summary>Returns once the folder's entries have reached the disk, where the system can say so.</summary>
    /// <exception cref="IOException">The disk refused them.</exception>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = open(folder, ReadOnly);
        if (handle < 0)
        {
            return;
        }

        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is InputOutputError or NoSpace)
            {
                throw new IOException($"The folder {folder} could not be written to the disk.");
            }
        }
        finally
        {
            _ = close(handle);
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
