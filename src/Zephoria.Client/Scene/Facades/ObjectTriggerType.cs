/*
 * Tells whether a tapped volume's index names a room or a lobby.
 */
namespace Zephoria.Client.Scene.Facades;

public enum ObjectTriggerType
{
    None = 0,
    Room = 1,
    Lobby = 2,
    Studio = 3,
}
