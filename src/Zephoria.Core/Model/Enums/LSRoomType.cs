namespace Zephoria.Core;

/// <summary>The stream type of a room, lobby, studio or streamer. Studio and lobby <c>i</c> have type <c>i + 1</c>.</summary>
public enum LSRoomType
{
    StarShow = 1,
    SNS = 2,
    Food = 3,
    Shopping = 4,
}
