namespace Zephoria.Core;

/// <summary>Marks the entities that make up the building.</summary>
public interface ICoreDataDebug;
