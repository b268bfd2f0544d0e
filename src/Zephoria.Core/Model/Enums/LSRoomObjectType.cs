namespace Zephoria.Core;

/// <summary>A room's object <c>k</c> has type <c>k + 1</c>.</summary>
public enum LSRoomObjectType
{
    BaseDecoration = 1,
    Furniture = 2,
    Software = 3,
    Hardware = 4,
    SpecialDecoration = 5,
}
