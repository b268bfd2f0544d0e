namespace Zephoria.Core;

/// <summary>A lobby's object <c>k</c> has type <c>k + 1</c>.</summary>
public enum LobbyObjectType
{
    Network = 1,
    AirConditioner = 2,
    PrimaryAirSystem = 3,
    SnackArea = 4,
}
