using System.Runtime.InteropServices;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Storage;
using static System.Environment;

namespace Zephoria.Desktop.Startup;

/// <summary>
/// The folder of the saves and preferences, held for one game alone. The system lets go of it if that game dies. A folder that
/// refuses writing is held by none, since a game on it writes nothing and only tells the player why.
/// </summary>
internal sealed partial class DataFolder : IDisposable
{
    private const int MayWrite = 2;

    private readonly FileStream? _lock;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            _lock = new FileStream(
                Path.Combine(FullPath, "game.lock"),
                new FileStreamOptions
                {
                    Mode = FileMode.OpenOrCreate,
                    Access = FileAccess.Write,
                    Share = FileShare.None,
                    Options = FileOptions.DeleteOnClose,
                });
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new FatalException($"Zephoria is already running on the data folder \"{path}\".", error);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            FullPath = Path.GetFullPath(path);
            Refusal = $"The data folder \"{path}\" cannot be written: {error.Message}";
            return;
        }

        // The lock of a game that was killed stays behind on these systems, and opening it asks nothing of the folder.
        if (!OperatingSystem.IsWindows() && access(FullPath, MayWrite) != 0)
        {
            Refusal =
                $"The data folder \"{path}\" cannot be written: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}";
            _lock.Dispose();
            _lock = null;
        }
    }

    /// <summary>Under the XDG data home, Application Support or AppData, whichever this system has.</summary>
    public static string UsersOwn =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Zephoria");

    public string FullPath { get; }

    /// <summary>Why the folder cannot be written, when it cannot.</summary>
    public string? Refusal { get; }

    // A sharing violation on Windows; elsewhere EWOULDBLOCK.
    private static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => _lock?.Dispose();

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);
}
