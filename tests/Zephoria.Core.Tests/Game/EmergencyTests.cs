/*
 * Checks the timed emergency events: when they are rolled for, which kind and room come up, what
 * an answer pays or costs, and how quiz texts and timers behave. Draws queues the results of the
 * random draws, so the order of its numbers must match the order in which the code draws. Some
 * tests go through whole frames and so include the chance roll, while others call the generators
 * on Buffs directly and skip it. Active events are kept in timeLimitBuffDict and randomEventDict,
 * which the tests count or read.
 */
using static Zephoria.Core.TimeLimitBuffType;

namespace Zephoria.Core.Tests.Game;

public sealed class EmergencyTests : CompanyTest
{
    /// <summary>
    /// The draw that picks the live ban when no event is active yet, as kinds are picked by
    /// position.
    /// </summary>
    private const int DrawOfLiveBan = 3;

    private static int ActiveEvents => Buffs.timeLimitBuffDict.Count + Buffs.randomEventDict.Count;

    /// <summary>
    /// A first draw of 50 still brings an event and 51 does not. From 180 seconds of play one roll
    /// is made; from 600 the live ban may be picked and a second roll, for random events, follows.
    /// The number in 121(n) is the kind's index plus one, so the live ban is heard as 4.
    /// </summary>
    [Theory]
    [InlineData(179, new[] { 0, 0 }, "")]
    [InlineData(180, new[] { 51 }, "")]
    [InlineData(180, new[] { 50, 2, 0 }, "121(3)")]
    [InlineData(599, new[] { 0, DrawOfLiveBan, 0 }, "")]
    [InlineData(600, new[] { 0, DrawOfLiveBan, 0, 50 }, "31 121(4) 121(5)")]
    [InlineData(600, new[] { 51, 50 }, "121(5)")]
    public void Events_are_rolled_for_at_the_start_once_enough_has_been_played(float played, int[] draws, string heard)
    {
        OpenAndStaff(0);
        Economy.timeCost = played;
        Draws(draws);

        Assert.Equal(heard, Heard.During(() => Game.Step(0)));
    }

    [Fact]
    public void They_are_rolled_for_again_every_ten_seconds()
    {
        // More than 180 but less than 600, so only the first roll takes place and uses up draws.
        Economy.timeCost = 200;
        // The 99 fails at the start; the first 0 passes ten seconds later and the second picks the
        // rocket.
        Draws(99, 0, 0);
        Game.Step(0);

        Frame(9.5f);
        Assert.Empty(Buffs.timeLimitBuffDict);
        Frame(0.5f);
        Assert.Equal([EmergencyEventBuff_0_CrazyRocket], Buffs.timeLimitBuffDict.Keys);
    }

    [Fact]
    public void A_stall_that_is_played_rolls_for_them_as_often_as_frames_would()
    {
        Economy.timeCost = 200;
        // The rolls fall at 0, 10 and 20 seconds. The stall of 19.5 seconds must use up only the
        // second 99, and the last half second brings the roll that passes.
        Draws(99, 99, 0, 0);
        Game.Step(0);

        Game.Stall(TimeSpan.FromSeconds(19.5));
        Assert.Empty(Buffs.timeLimitBuffDict);
        Game.Stall(TimeSpan.FromSeconds(0.5));
        Assert.Equal([EmergencyEventBuff_0_CrazyRocket], Buffs.timeLimitBuffDict.Keys);
    }

    /// <summary>
    /// Each answer starts from a cash of 1,000. Declining takes the punishment, as in 1,000 - 800 =
    /// 200 for the live ban. Accepting that ban pays the reward and still costs the punishment,
    /// 1,000 + 12,800 - 800 = 13,000, whereas an accepted face event costs nothing. The promotion
    /// adds no cash at once: its 45,000 is the extra income of 450 seconds at 100.
    /// </summary>
    [Theory]
    [InlineData(EmergencyEventBuff_0_CrazyRocket, 26_400, 0, 27_400, 1_000)]
    [InlineData(EmergencyEventBuff_1_PlatformPromotion, 45_000, 0, 1_000, 1_000)]
    [InlineData(EmergencyEventBuff_2_FaceBeatyInvalid, 22_500, 1_000, 23_500, 0)]
    [InlineData(EmergencyEventBuff_3_LiveBan, 12_800, 800, 13_000, 200)]
    [InlineData(EmergencyEventBuff_4_RandomEvent, 6_000, 0, 7_000, 1_000)]
    public void An_answer_pays_or_costs_what_the_event_showed(
        TimeLimitBuffType kind, float reward, float punish, float cashIfAccepted, float cashIfDeclined)
    {
        Economy.cashPerSecond = 100;
        SetBonus(NumericalType.LimitBuffPlus1, 0.1f);
        SetBonus(NumericalType.LimitBuffPlus2, 0.5f);
        SetBonus(NumericalType.LimitBuffPlus3, 0.25f);
        SetBonus(NumericalType.LiveBanPunishReduce, 0.2f);

        Near(cashIfDeclined, CashAfter(Company.CancelEmergencyEvent));
        // The declined event has to be gone before the same kind can be started again below.
        Assert.Equal(0, ActiveEvents);
        Near(cashIfAccepted, CashAfter(Company.BoostEmergencyEvent));
        // An accepted promotion goes on running; the other kinds end with the answer.
        Assert.Equal(kind == EmergencyEventBuff_1_PlatformPromotion ? 1 : 0, ActiveEvents);

        float CashAfter(Action<TimeLimitBuffType, int> answer)
        {
            Economy.cash = 1000;
            var started = Company.StartEvent(kind, roomId: 2);
            Company.GetEmergencyEventRewardNPunishValue(kind, out var shownReward, out var shownPunish);
            Near(reward, shownReward);
            Near(punish, shownPunish);
            answer(kind, started.InstanceId);
            return Company.TotalCash;
        }
    }

    [Fact]
    public void An_accepted_platform_promotion_doubles_the_income_but_not_the_play_time_until_it_runs_out()
    {
        SetBonus(NumericalType.LimitBuffPlus2, 0.5f);
        var promotion = Company.StartEvent(EmergencyEventBuff_1_PlatformPromotion);
        Frame(10);
        Company.BoostEmergencyEvent(EmergencyEventBuff_1_PlatformPromotion, 0);
        // The bonus of 0.5 stretches 300 seconds to 450, counted from the acceptance and not from
        // the start ten seconds earlier.
        Assert.Equal(450, promotion.ValidTime);

        // Failing draws keep other events out of the sums.
        Draws(99, 99, 99);
        Frame(451);
        Assert.Equal(0, promotion.ValidTime);
        // The time is up after the frame of 451 seconds, but the event is removed on the next
        // update, which this empty frame provides.
        Frame(0);
        Frame(10);

        // Cash earned is 10 + 902 + 10 = 922, as the 451 seconds count double, while the play time
        // is 10 + 451 + 10 = 471.
        Assert.Equal((10 + 2 * 451 + 10, 471), (Company.TotalEarnedCash, Company.TimeCost));
    }

    /// <summary>
    /// Room 15 is tried first and is banned on a draw of up to 60; on 61 room 3 is tried, which is
    /// banned on 5 but not on 6. A protection of 1 stops even a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60 }, 0, "4_11")]
    [InlineData(new[] { 61, 5 }, 0, "1_1")]
    [InlineData(new[] { 61, 6 }, 0, null)]
    [InlineData(new[] { 0 }, 1, null)]
    public void A_live_ban_tries_the_rooms_from_the_last_by_their_risk(int[] draws, float protection, string? variant)
    {
        OpenAndStaff(3);
        var daring = OpenAndStaff(15);
        daring.skillLvDict[LiveContent.LargeScale] = 1;
        daring.curLiveContent = LiveContent.LargeScale;
        Economy.timeCost = 600;
        SetBonus(NumericalType.LiveBanTriggerProbablityReduce, protection);
        // The first draw picks the kind; those after it are one for each room tried.
        Draws([DrawOfLiveBan, .. draws]);

        var ban = Emergency();

        Assert.Equal(variant is null ? null : $"EmergencyEventBuff_3_LiveBan_Description_{variant}", ban?.DescriptionKey);
        Assert.Equal(variant is null ? null : 180, ban?.ValidTime);
    }

    [Fact]
    public void Each_kind_is_active_at_most_once_and_a_live_ban_rests_after_its_answer()
    {
        OpenAndStaff(0);
        Economy.timeCost = 600;
        Draws(new int[20]);
        // A draw of 0 takes the first kind not yet active, so equal draws walk through kinds 1 to
        // 4 and then find nothing.
        Assert.Equal([1, 2, 3, 4, null], Enumerable.Range(0, 5).Select(_ => (int?)Emergency()?.EmergncyEventType));

        // The ban waits 30 seconds for its answer. That it is still blocked right after the answer
        // shows that the rest does not run from the ban's start.
        Game.Time.Advance(TimeSpan.FromSeconds(30));
        Company.CancelEmergencyEvent(EmergencyEventBuff_3_LiveBan, 0);
        Assert.Null(Emergency());
        Game.Time.Advance(TimeSpan.FromSeconds(5));
        Assert.NotNull(Emergency());
    }

    [Fact]
    public void Random_events_come_two_minutes_apart_one_to_a_room_and_four_at_most()
    {
        Economy.timeCost = 600;
        // Without a staffed room there is nothing to bind an event to.
        Assert.Null(RoomOfQuiz(afterSeconds: 0, draw: 0));
        Array.ForEach([1, 2, 3, 4, 5], roomId => OpenAndStaff(roomId));

        (int AfterSeconds, int Draw, int? Room)[] rolls =
            [(0, 0, 1), (119, 1, null), (1, 0, null), (0, 1, 2), (120, 2, 3), (120, 3, 4), (120, 4, null)];
        // The rolls build on each other, so their order matters. The draw is an index into the
        // staffed rooms, and 0 means room 1. After 119 seconds it is too early; at 120 the draw
        // hits room 1, which already has an event, and that miss does not restart the wait, since
        // room 2 gets one at once. The last roll fails because four events are active.
        Assert.All(rolls, roll => Assert.Equal(roll.Room, RoomOfQuiz(roll.AfterSeconds, roll.Draw)));

        int? RoomOfQuiz(int afterSeconds, int draw)
        {
            Game.Time.Advance(TimeSpan.FromSeconds(afterSeconds));
            Draws(draw);
            return Buffs.GenerateTimeLimitBuff_RandomEvent(Company.basicDataMgr, Economy)?.RandomEventBindingRoomId;
        }
    }

    [Theory]
    [InlineData(LSRoomType.StarShow, 6, 2, 10, 3)]
    [InlineData(LSRoomType.Food, 10, 3, 12, 2)]
    public void A_quiz_has_two_different_wrong_answers_however_the_dice_fall(
        LSRoomType type, int eventDraw, int stuckDraw, int eventId, int second)
    {
        // The first draw is an index into the events of the room's type: 6 is event 10 for
        // StarShow, 10 is event 12 for Food. The next four choose the texts 2, 1, 2, 1. The
        // repeated number then gives both wrong answers the same text, which the code must resolve
        // without waiting for a different draw.
        Draws([eventDraw, 2, 1, 2, 1, .. Enumerable.Repeat(stuckDraw, 10)]);

        var quiz = TimeLimitBuff.CreateEmergencyEvent4(type).Info;

        string[] keys =
        [
            $"Description_{eventId}_2", $"Result_True_{eventId}_1", $"Result_False_{eventId}_2",
            $"Btn_True_{eventId}_1", $"Btn_False_{eventId}_{stuckDraw}", $"Btn_False_{eventId}_{second}",
        ];
        string?[] actual =
        [
            quiz.DescriptionKey, quiz.RE_TrueResultTextKey, quiz.RE_FalseResultTextKey,
            quiz.RE_TrueBtnTextKey, quiz.RE_FalseBtnTextKey1, quiz.RE_FalseBtnTextKey2,
        ];
        Assert.Equal(keys.Select(key => $"EmergencyEventBuff_4_RandomEvent_{key}"), actual);
    }

    [Theory]
    [InlineData(LSRoomType.StarShow, "1 2 3 4 5 6 10")]
    [InlineData(LSRoomType.SNS, "1 2 3 4 5 6 7 10 11")]
    [InlineData(LSRoomType.Food, "1 2 3 4 5 6 7 8 10 11 12")]
    [InlineData(LSRoomType.Shopping, "1 2 3 4 5 6 7 8 9 10 11 12 13")]
    public void A_rooms_type_has_its_own_random_events(LSRoomType type, string events)
    {
        // The event's number is the part before the last in the key. With at most 13 events, 300
        // even draws are very unlikely to miss one.
        var drawn = Enumerable.Range(0, 300)
            .Select(_ => int.Parse(TimeLimitBuff.CreateEmergencyEvent4(type).descriptionKey.Split('_')[^2]))
            .Distinct()
            .Order();

        Assert.Equal(events, string.Join(' ', drawn));
    }

    [Fact]
    public void The_random_events_have_their_numbers_of_texts()
    {
        // The 5 + 6 + 2 = 13 rows match the event numbers 1 to 13.
        string[] rows = [.. Enumerable.Repeat("2 2 2 2 4", 5), .. Enumerable.Repeat("2 1 2 2 4", 6), "2 1 2 2 3", "2 1 2 2 4"];

        Assert.Equal(rows, TimeLimitBuff.RandomEventCfg.Select(row => string.Join(' ', row)));
    }

    [Fact]
    public void An_events_timer_runs_only_while_it_is_enabled_and_times_out_on_the_update_after_its_end()
    {
        var rocket = TimeLimitBuff.CreateEmergencyEvent0();
        rocket.Update(5, out var timeout);
        Assert.Equal((false, 0f), (timeout, rocket.timer));

        (rocket.enabled, rocket.durationSecond) = (true, 2);
        // With a duration of 2, the timer stands at 1, 2 and 3: reaching the end exactly is not
        // yet a timeout. ToList runs the updates once, before Info is read.
        var timeouts = Enumerable.Range(0, 3).Select(_ =>
        {
            rocket.Update(1, out var each);
            return each;
        }).ToList();

        Assert.Equal([false, false, true], timeouts);
        // The remaining time stops at 0 although the timer has run past the end, and an event
        // without a quiz has no button texts.
        Assert.Equal(
            (0f, (string?)null, (string?)null),
            (rocket.Info.ValidTime, rocket.Info.RE_TrueBtnTextKey, rocket.Info.RE_FalseBtnTextKey1));
    }

    /// <summary>
    /// Calls the generator directly, without the chance roll and the ten-second rhythm of the
    /// frames; null means that no event came up.
    /// </summary>
    private static EmergncyEventInfo? Emergency() => Buffs.GenerateTimeLimitBuff(Company.basicDataMgr, Economy);
}
