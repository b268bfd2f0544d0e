namespace Zephoria.Core;

/// <summary>A room is hidden, then offered for purchase, then working.</summary>
public enum LSRoomStatus
{
    Hidden = 1,
    Ready = 2,
    Enabled = 3,
}
