namespace Zephoria.Core;

/// <summary>The one visible piece of each lobby object, numbered like the object's type.</summary>
public enum LobbyObjectEntityType
{
    NetworkDevice = 1,
    ACDevice = 2,
    PASDevice = 3,
    SnackDesk = 4,
}
