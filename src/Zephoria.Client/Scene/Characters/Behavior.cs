namespace Zephoria.Client.Scene.Characters;

/// <summary>What a character is on its way to. Only <see cref="LiveBroadcast"/> lasts beyond the arrival.</summary>
public enum Behavior
{
    Idle = 0,
    Snack = 1,
    HallSofa = 2,
    Drink = 3,
    LiveBroadcast = 4,
    Bed = 5,
    RoomSofa = 6,
    Dance = 7,
    Gaming = 8,
    food = 9,
    shopping = 10,
}
