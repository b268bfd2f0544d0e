namespace Zephoria.Core;

/// <summary>The four emergency events and the random quiz event.</summary>
public enum TimeLimitBuffType
{
    EmergencyEventBuff_0_CrazyRocket = 1,
    EmergencyEventBuff_1_PlatformPromotion = 2,
    EmergencyEventBuff_2_FaceBeatyInvalid = 3,
    EmergencyEventBuff_3_LiveBan = 4,
    EmergencyEventBuff_4_RandomEvent = 5,
}
