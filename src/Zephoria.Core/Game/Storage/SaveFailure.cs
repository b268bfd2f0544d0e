namespace Zephoria.Core;

/// <summary>Why a save failed, as far as the player can do something about it.</summary>
public enum SaveFailure
{
    None,

    /// <summary>There is no room left on the disk, or in the player's share of it.</summary>
    DiskFull,

    /// <summary>The folder, or the disk that holds it, does not let the game write.</summary>
    FolderRefuses,

    /// <summary>The company holds what no save may hold, such as an amount that is not a number.</summary>
    Unsavable,
}

internal static class SaveFailures
{
    // ENOSPC, and EDQUOT as Linux and macOS number it; on Windows, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL.
    private static readonly int[] DiskFullCodes = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070027), unchecked((int)0x80070070)]
        : [28, OperatingSystem.IsLinux() ? 122 : 69];

    public static SaveFailure Of(Exception error) => error switch
    {
        InvalidDataException => SaveFailure.Unsavable,
        IOException when DiskFullCodes.Contains(error.HResult) => SaveFailure.DiskFull,
        _ => SaveFailure.FolderRefuses,
    };
}
