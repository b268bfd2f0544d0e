/*
 * Builds text keys and asset names from the names of enum members, so renaming a member of
 * LobbyObjectType or LobbyObjectEntityType changes which texts, sprites and prefabs are asked for.
 */
namespace Zephoria.Core;

/// <summary>The read-only view of a <see cref="LobbyObject"/>.</summary>
public sealed class LobbyObjectInfo(LobbyObject lo) : UpgradableObjectInfo<LobbyObject, LobbyObjectEntityType>(lo)
{
    public LobbyObjectType LOType => Object.type;

    public string NameKey => $"LobbyObj_Name_{LOType}";

    public string DescriptionKey => $"LobbyObj_Description_{LOType}";

    private protected override string SpriteName(LobbyObjectEntityType piece, int level) => $"{piece}_2D_Logo_{level}";

    private protected override string PrefabName(LobbyObjectEntityType piece, int level) => $"{piece}_{level}";
}
