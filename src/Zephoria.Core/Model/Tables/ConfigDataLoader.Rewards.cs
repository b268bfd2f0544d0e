namespace Zephoria.Core;

// What the rewards that come with time and the events pay, most of it in minutes of the company's income.
public sealed partial class ConfigDataLoader
{
    /// <summary>The offline reward is offered after this long away.</summary>
    public const float OfflineLeastMinutes = 10;

    /// <summary>The offline reward pays for at most this long away.</summary>
    public const float OfflineMostMinutes = 120;

    public const float SponsorMinutes = 3;

    /// <summary>The seconds of play between two sponsors.</summary>
    public const float SponsorCooldownSeconds = 60;

    /// <summary>
    /// The cash of the wheel's even slots, in order. That the first is the sponsor's three minutes is chance: either may change
    /// without the other.
    /// </summary>
    public static readonly float[] WheelCashMinutes = [3, 5, 10];

    /// <summary>The diamonds of the wheel's odd slots, in order.</summary>
    public static readonly float[] WheelDiamonds = [10, 20, 30];

    /// <summary>What accepting a rocket shower pays, before its bonus, <see cref="NumericalType.LimitBuffPlus1"/>.</summary>
    public const float RocketShowerMinutes = 4;

    /// <summary>
    /// How long an accepted platform promotion doubles the income, before its bonus, <see cref="NumericalType.LimitBuffPlus2"/>.
    /// </summary>
    public const float PlatformPromotionMinutes = 5;

    /// <summary>What fixing a failing filter pays, before its bonus, <see cref="NumericalType.LimitBuffPlus3"/>.</summary>
    public const float FixedFilterMinutes = 3;

    /// <summary>What a failing filter costs when it is left, at most the cash there is.</summary>
    public const float FailingFilterMinutes = 1;

    /// <summary>What a live ban takes at once, at most the cash there is; an appeal wins that back, and this much more.</summary>
    public const float LiveBanMinutes = 2;

    /// <summary>What the right answer to a random event pays.</summary>
    public const float RandomEventMinutes = 1;
}
