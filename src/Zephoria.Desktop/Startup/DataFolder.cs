using Zephoria.Engine.Hosting;
using Zephoria.Engine.Storage;
using static System.Environment;

namespace Zephoria.Desktop.Startup;

/// <summary>The folder of the saves and preferences, held for one game alone. The system lets go of it if that game dies.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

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
            throw new FatalException($"The data folder \"{path}\" cannot be written: {error.Message}", error);
        }
    }

    /// <summary>Under the XDG data home, Application Support or AppData, whichever this system has.</summary>
    public static string UsersOwn =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Zephoria");

    public string FullPath { get; }

    // A sharing violation on Windows; elsewhere EWOULDBLOCK.
    private static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => _lock.Dispose();
}
