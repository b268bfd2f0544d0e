/*
 * Starts, answers and ends the timed events of a company. Emergency events are kept by kind and
 * random events by room, and the two generators draw a candidate and return its view, or null when
 * nothing starts. The player's answer arrives through OnTimeLimitBuffBoost or
 * OnTimeLimitBuffCancel, while the class's Update runs down platform promotions and live bans
 * through RunDown. Live bans and random events also wait out a cooldown, measured by the clock
 * from the two timestamps kept here.
 */
using static Zephoria.Core.TimeLimitBuffType;

namespace Zephoria.Core;

// When emergency and random events start and end. None of this is saved.
public sealed partial class BuffManager
{
    /// <summary>Live bans and random events spare a company until it has been played for this many seconds.</summary>
    internal const float GracePeriod = 600;

    private const double LiveBanEventCDSecond = 5;
    private const double RandomEventCDSecond = 120;
    private const float LiveBanDelayTime = 180;
    private const int MaxRandomEvents = 4;

    /// <summary>The active emergency events, at most one of each kind.</summary>
    internal readonly Dictionary<TimeLimitBuffType, TimeLimitBuff> timeLimitBuffDict = [];

    /// <summary>The active random events, by room.</summary>
    internal readonly Dictionary<int, TimeLimitBuff> randomEventDict = [];

    /// <summary>
    /// Both timestamps start at the earliest date there is, so no cooldown holds back the first
    /// event after a start; only the grace period and the other conditions do.
    /// </summary>
    internal DateTimeOffset lastLiveBanEventTime;
    internal DateTimeOffset lastRandomEventTime;

    /// <summary>The seconds for which an accepted platform promotion doubles the income.</summary>
    public float PlatformPromotionBuffTime =>
        (1 + this[NumericalType.LimitBuffPlus2]) * ConfigDataLoader.PlatformPromotionMinutes * 60;

    /// <summary>
    /// Null when no promotion is active. One that is offered but not yet accepted counts as active
    /// too.
    /// </summary>
    internal TimeLimitBuff? PlatformPromotion => timeLimitBuffDict.GetValueOrDefault(EmergencyEventBuff_1_PlatformPromotion);

    /// <summary>
    /// Negative when endTime is the earlier one, which the cooldown checks take as not yet over.
    /// </summary>
    public static double DiffSeconds(DateTimeOffset startTime, DateTimeOffset endTime) => (endTime - startTime).TotalSeconds;

    /// <summary>A live ban whose time is already running.</summary>
    public static TimeLimitBuff CreateLiveBan(LiveContent content, LSRoomType roomType)
    {
        // The cast goes by number, so LiveBanSubType must keep the same values as LiveContent.
        var ban = TimeLimitBuff.CreateEmergencyEvent3((LiveBanSubType)content, roomType);
        ban.enabled = true;
        ban.durationSecond = LiveBanDelayTime;
        return ban;
    }

    /// <summary>Draws one of the kinds that are not active, and starts it if its conditions hold.</summary>
    public EmergncyEventInfo? GenerateTimeLimitBuff(BasicDataManager bdMgr, EconomicDataManager edMgr)
    {
        // Random events are left out because they are kept by room and have a generator of their
        // own.
        var kinds = Enum.GetValues<TimeLimitBuffType>()
            .Except([EmergencyEventBuff_4_RandomEvent, .. timeLimitBuffDict.Keys])
            .ToList();
        if (kinds.Count == 0)
        {
            return null;
        }

        // A single draw decides. If it falls on a live ban whose conditions fail, the result is
        // null and no other kind is tried in its place.
        var started = Chance.Pick(kinds) switch
        {
            EmergencyEventBuff_0_CrazyRocket => TimeLimitBuff.CreateEmergencyEvent0(),
            EmergencyEventBuff_1_PlatformPromotion => TimeLimitBuff.CreateEmergencyEvent1(),
            EmergencyEventBuff_2_FaceBeatyInvalid => TimeLimitBuff.CreateEmergencyEvent2(),
            _ => TryLiveBan(bdMgr.building, edMgr),
        };
        if (started is not null)
        {
            timeLimitBuffDict[started.tlBuffType] = started;
        }

        return started?.Info;
    }

    /// <summary>
    /// Starts a random event in a staffed room, or returns null during the cooldown or the grace
    /// period, with four events already running, or with nobody seated.
    /// </summary>
    public EmergncyEventInfo? GenerateTimeLimitBuff_RandomEvent(BasicDataManager bdMgr, EconomicDataManager edMgr)
    {
        // The list pattern asks for at least one staffed room and names the list in the same step,
        // so the draw below never gets an empty one.
        if (DiffSeconds(lastRandomEventTime, Clock.Now) < RandomEventCDSecond
            || edMgr.timeCost < GracePeriod
            || randomEventDict.Count >= MaxRandomEvents
            || bdMgr.building.lsRooms.FindAll(room => room.employee is not null) is not [_, ..] staffed)
        {
            return null;
        }

        var room = Chance.Pick(staffed);
        // A room holds one event at a time. This exit leaves the timestamp alone, so the next call
        // may draw again without waiting out a new cooldown.
        if (randomEventDict.ContainsKey(room.id))
        {
            return null;
        }

        var quiz = TimeLimitBuff.CreateEmergencyEvent4(room.type);
        quiz.instanceId = room.id;
        lastRandomEventTime = Clock.Now;
        randomEventDict[room.id] = quiz;
        return quiz.Info;
    }

    /// <summary>
    /// Ends an event and restarts its cooldown, but only if it was still there, so a repeated call
    /// changes nothing. The instanceId is the room's id and matters for random events alone.
    /// </summary>
    public void OnTimeLimitBuffCancel(TimeLimitBuffType tlbType, int instanceId)
    {
        if (timeLimitBuffDict.Remove(tlbType) && tlbType == EmergencyEventBuff_3_LiveBan)
        {
            lastLiveBanEventTime = Clock.Now;
        }

        if (tlbType == EmergencyEventBuff_4_RandomEvent && randomEventDict.Remove(instanceId))
        {
            lastRandomEventTime = Clock.Now;
        }
    }

    /// <summary>Accepting switches a platform promotion on; any other event it ends, as declining does.</summary>
    public void OnTimeLimitBuffBoost(TimeLimitBuffType tlbType, int instanceId)
    {
        if (tlbType != EmergencyEventBuff_1_PlatformPromotion)
        {
            OnTimeLimitBuffCancel(tlbType, instanceId);
        }
        else if (PlatformPromotion is { } promotion)
        {
            // The time is set and not added, so accepting again starts the full span over. With a
            // LimitBuffPlus2 of 0.5 that span is one and a half times the configured minutes.
            promotion.enabled = true;
            promotion.durationSecond = PlatformPromotionBuffTime;
        }

        // Cancelling stamps the time only if it removed a ban. This covers a ban that ran out
        // before the answer came.
        if (tlbType == EmergencyEventBuff_3_LiveBan)
        {
            lastLiveBanEventTime = Clock.Now;
        }
    }

    private TimeLimitBuff? TryLiveBan(Building building, EconomicDataManager edMgr)
    {
        // The first test is the bonus against bans: the higher it is, the more draws end here. The
        // rooms come last, so they are rolled for only once all else allows a ban, from the last
        // room backwards until one is hit.
        if (Chance.Between(0, 1) <= this[NumericalType.LiveBanTriggerProbablityReduce]
            || DiffSeconds(lastLiveBanEventTime, Clock.Now) < LiveBanEventCDSecond
            || edMgr.timeCost < GracePeriod
            || building.lsRooms.FindLast(DrawsBan) is not { employee: { } streamer } room)
        {
            return null;
        }

        Log.Info("生成禁播事件");
        lastLiveBanEventTime = Clock.Now;
        return CreateLiveBan(streamer.curLiveContent, room.type);

        // Only a working room with a streamer can be hit, and the content being broadcast sets the
        // odds.
        static bool DrawsBan(LiveStreamRoom room) =>
            room is { status: LSRoomStatus.Enabled, employee: { } streamer }
            && Chance.Range(0, 100) < ContentTier.Of(streamer.curLiveContent).BansInHundred;
    }

    /// <summary>
    /// Takes the passed time off one kind of event and drops it once its time is up; does nothing
    /// if that kind is not active.
    /// </summary>
    private void RunDown(TimeLimitBuffType kind, float deltaTime)
    {
        if (timeLimitBuffDict.TryGetValue(kind, out var active))
        {
            active.Update(deltaTime, out var timeout);
            if (timeout)
            {
                timeLimitBuffDict.Remove(kind);
            }
        }
    }
}
