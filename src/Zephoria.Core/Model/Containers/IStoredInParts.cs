namespace Zephoria.Core;

/// <summary>A container that must take itself apart before it is stored, and put itself together once it is read.</summary>
public interface IStoredInParts
{
    void BeforeWriting();

    void AfterReading();
}
