namespace Zephoria.Core;

/// <summary>
/// Why a company cannot be loaded as it is on disk: no set of its files can be read whole, or the data folder refuses writing,
/// so that nothing of the play would be kept.
/// </summary>
public sealed class SaveTrouble
{
    internal SaveTrouble(string message, IReadOnlyList<string> files, IReadOnlyList<string> keys, bool isFromPrevious)
    {
        Message = message;
        Files = files;
        Keys = keys;
        IsFromPrevious = isFromPrevious;
    }

    /// <summary>Whether it is the data folder itself that refuses writing. Then <see cref="Files"/> holds that folder.</summary>
    public bool IsFolderReadOnly { get; private init; }

    /// <summary>A sentence for the log, naming the files and what is wrong with them.</summary>
    public string Message { get; }

    /// <summary>The paths of the files that stand in the way.</summary>
    public IReadOnlyList<string> Files { get; }

    /// <summary>
    /// The records that would start anew, each file set aside as a copy, so that the rest of the set loads. Empty when the
    /// files cannot even be read, as when the system refuses it: then there is no way on but to quit.
    /// </summary>
    public IReadOnlyList<string> Keys { get; }

    /// <summary>Whether the rest comes from the previous set, since the files in place are all gone.</summary>
    public bool IsFromPrevious { get; }

    public bool CanStartAnew => Keys.Count > 0;

    internal static SaveTrouble ReadOnly(string folder) =>
        new($"The data folder {folder} does not allow writing.", [folder], [], false) { IsFolderReadOnly = true };

    internal bool IsSameAs(SaveTrouble other) => other.IsFromPrevious == IsFromPrevious && other.Keys.SequenceEqual(Keys);
}
