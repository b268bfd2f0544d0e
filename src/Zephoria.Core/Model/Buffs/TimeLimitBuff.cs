/*
 * Builds timed events through static factories, the constructor being private, and counts their
 * time. Each factory names the effect that the event carries and composes text keys from the event
 * kind; the random event also draws its variants by chance. The factories leave the duration at 0
 * and the timer off, so the duration must be set before enabled is, or the first Update reports a
 * timeout. From then on, Update must be called with the time passed.
 */
namespace Zephoria.Core;

/// <summary>One emergency or random event: its texts and its timer. Events are never saved.</summary>
public sealed class TimeLimitBuff : Buff
{
    private const int RedrawsOfSecondWrongAnswer = 8;

    /// <summary>
    /// For each random event, how many variants there are of its description, right result, wrong result, right answer and
    /// wrong answers.
    /// </summary>
    public static readonly int[][] RandomEventCfg =
    [
        [2, 2, 2, 2, 4],
        [2, 2, 2, 2, 4],
        [2, 2, 2, 2, 4],
        [2, 2, 2, 2, 4],
        [2, 2, 2, 2, 4],
        [2, 1, 2, 2, 4],
        [2, 1, 2, 2, 4],
        [2, 1, 2, 2, 4],
        [2, 1, 2, 2, 4],
        [2, 1, 2, 2, 4],
        [2, 1, 2, 2, 4],
        [2, 1, 2, 2, 3],
        [2, 1, 2, 2, 4],
    ];

    /// <summary>
    /// The ids of the random events that each stream type can draw. They count from 1 and must stay
    /// within the 13 rows of RandomEventCfg, where event n is row n - 1.
    /// </summary>
    private static readonly Dictionary<LSRoomType, int[]> RandomEventsByType = new()
    {
        [LSRoomType.StarShow] = [1, 2, 3, 4, 5, 6, 10],
        [LSRoomType.SNS] = [1, 2, 3, 4, 5, 6, 7, 10, 11],
        [LSRoomType.Food] = [1, 2, 3, 4, 5, 6, 7, 8, 10, 11, 12],
        [LSRoomType.Shopping] = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13],
    };

    /// <summary>The timer runs only while this is set.</summary>
    public bool enabled;

    public float durationSecond;
    public float timer;
    public TimeLimitBuffType tlBuffType;
    public string? noBtnTextKey;
    public string? yesBtnTextKey;
    public string? trueResultTextKey;
    public string? falseResultTextKey;
    public string? trueBtnTextKey;
    public string? falseBtnTextKey1;
    public string? falseBtnTextKey2;

    /// <summary>For a random event, the id of its room.</summary>
    public int instanceId;

    private EmergncyEventInfo? _info;

    /// <summary>
    /// Enters the effect with a value of 0. No factory here changes that amount.
    /// </summary>
    private TimeLimitBuff(TimeLimitBuffType kind, NumericalType effect)
    {
        tlBuffType = kind;
        nameKey = $"{kind}_Name";
        this[effect] = 0;
    }

    public EmergncyEventInfo Info => _info ??= new EmergncyEventInfo(this);

    public static TimeLimitBuff CreateEmergencyEvent0() =>
        Emergency(TimeLimitBuffType.EmergencyEventBuff_0_CrazyRocket, NumericalType.EmergencyEvent_0_CashAdd);

    public static TimeLimitBuff CreateEmergencyEvent1() =>
        Emergency(TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion, NumericalType.EmergencyEvent_1_CashSpeedUp);

    public static TimeLimitBuff CreateEmergencyEvent2() =>
        Emergency(TimeLimitBuffType.EmergencyEventBuff_2_FaceBeatyInvalid, NumericalType.EmergencyEvent_2_CashAdd);

    /// <summary>
    /// The description also depends on the stream type and the kind of ban: for Food (3) and a
    /// subtype numbered 2, its key ends in "_Description_3_2".
    /// </summary>
    public static TimeLimitBuff CreateEmergencyEvent3(LiveBanSubType subType, LSRoomType lsrType)
    {
        var ban = Emergency(TimeLimitBuffType.EmergencyEventBuff_3_LiveBan, NumericalType.EmergencyEvent_3_DiamondAdd);
        ban.descriptionKey += $"_{(int)lsrType}_{(int)subType}";
        return ban;
    }

    /// <summary>A quiz with one right answer and two different wrong ones.</summary>
    public static TimeLimitBuff CreateEmergencyEvent4(LSRoomType? studioType = null)
    {
        const TimeLimitBuffType Kind = TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent;
        // Without a type given, the company's current studio decides. A type without an entry in
        // RandomEventsByType throws.
        var eventId = Chance.Pick(RandomEventsByType[studioType ?? CompanyManager.instance.CurStudioType]);
        var variants = RandomEventCfg[eventId - 1];
        // Each text is drawn on its own, so any description can meet any result of the same event.
        // Event 6 uses row 5, [2, 1, 2, 2, 4]: its description is variant 1 or 2, but its right
        // result is always variant 1, with a key ending in "_Result_True_6_1".
        var quiz = new TimeLimitBuff(Kind, NumericalType.EmergencyEvent_4_CashAdd)
        {
            descriptionKey = Key("Description", DrawVariant(variants[0])),
            trueResultTextKey = Key("Result_True", DrawVariant(variants[1])),
            falseResultTextKey = Key("Result_False", DrawVariant(variants[2])),
            trueBtnTextKey = Key("Btn_True", DrawVariant(variants[3])),
        };
        var (first, second) = DrawTwoVariants(variants[4]);
        quiz.falseBtnTextKey1 = Key("Btn_False", first);
        quiz.falseBtnTextKey2 = Key("Btn_False", second);
        return quiz;

        string Key(string part, int variant) => $"{Kind}_{part}_{eventId}_{variant}";
    }

    /// <summary>
    /// The timeout is judged before the time is added, so the call that brings the timer up to the
    /// duration still reports false and the next one reports true. It stays true on later calls
    /// while the event is enabled and its timer is not reset.
    /// </summary>
    public void Update(float deltaTime, out bool timeout)
    {
        timeout = enabled && timer >= durationSecond;
        if (enabled)
        {
            timer += deltaTime;
        }
    }

    private static TimeLimitBuff Emergency(TimeLimitBuffType kind, NumericalType effect) => new(kind, effect)
    {
        descriptionKey = $"{kind}_Description",
        noBtnTextKey = $"{kind}_Btn_No",
        yesBtnTextKey = $"{kind}_Btn_Yes",
    };

    /// <summary>
    /// Variants are numbered from 1 to count, hence the upper bound of count + 1.
    /// </summary>
    private static int DrawVariant(int count) => Chance.Range(1, count + 1);

    /// <summary>
    /// Needs a count of at least 2, since with 1 the fallback would return variant 0, which no text
    /// has.
    /// </summary>
    private static (int First, int Second) DrawTwoVariants(int count)
    {
        var first = DrawVariant(count);
        for (var draw = 0; draw <= RedrawsOfSecondWrongAnswer; draw++)
        {
            var second = DrawVariant(count);
            if (second != first)
            {
                return (first, second);
            }
        }

        // Reached after nine equal draws. A neighbour of the first is taken so that the loop is
        // bounded and the two still differ: of 4 variants, 2 pairs with 3, and 4 with 3.
        return (first, first < count ? first + 1 : first - 1);
    }
}
