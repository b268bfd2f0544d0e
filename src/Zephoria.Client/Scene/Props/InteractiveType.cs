/*
 * Chooses how SceneInteractiveLogic answers a tap; None does nothing.
 */
namespace Zephoria.Client.Scene.Props;

public enum InteractiveType
{
    None,
    StreetLamp,
    LiveSound,
    Trash,
    Trophy,
}
