namespace Zephoria.Core;

/// <summary>Something that is saved as one JSON object.</summary>
public interface ISaveRecord
{
    /// <summary>Names every saved member. The one list serves both reading and writing, so the two cannot drift apart.</summary>
    void Exchange(SavedMembers saved);
}
