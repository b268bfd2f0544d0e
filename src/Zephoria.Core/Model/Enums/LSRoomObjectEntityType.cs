namespace Zephoria.Core;

/// <summary>The visible pieces of the room objects. The tens digit is the index of the object that owns the piece.</summary>
public enum LSRoomObjectEntityType
{
    WallDeco = 1,
    FloorDeco = 2,
    Plant = 3,

    ComputerDesk = 11,
    Chair = 12,
    Bed = 13,
    Sofa = 14,
    Cabinet = 15,

    Filter = 21,
    FaceBeauty = 22,
    SoundChange = 23,

    Microphone = 31,
    Phone = 32,
    Computer = 33,

    SpecialDeco1 = 41,
}
