namespace Zephoria.Core;

/// <summary>What a streamer broadcasts, and the skills that go with it.</summary>
public enum LiveContent
{
    Chat = 1,
    MakingFriends = 2,
    Sing = 3,
    Dance = 4,
    Reading = 5,
    ASMR = 6,
    Cosplay = 7,
    ChickenDinner = 8,
    WangZheRongYao = 9,
    Yoga = 10,
    LargeScale = 11,
}
