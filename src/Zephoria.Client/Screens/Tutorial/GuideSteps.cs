namespace Zephoria.Client.Screens.Tutorial;

/// <summary>
/// The steps of the tutorial that differ from the usual: a dimmed window, a square hole, a hand, and the hint on top.
/// </summary>
public static class GuideSteps
{
    public const int Naming = 1;
    public const int FirstClaim = 6;
    public const int WatchStreamer = 13;
    public const int LobbyMarker = 22;
    public const int SecondClaim = 27;
    public const int SkillsTab = 102;
    public const int ScheduleTab = 104;
    public const int OwnRank = 202;
    public const int DrawCard = 302;
    public const int FlipCard = 303;
    public const int CollectCard = 304;
    public const int OpenCard = 305;
    public const int UpgradeCard = 306;
    public const int CardUpgraded = 307;
    public const int HousePurchaseEnd = 401;
    public const int AchievementList = 502;

    public static readonly IReadOnlySet<int> Ends = Of(29, 106, 203, 308, HousePurchaseEnd, 503);
    public static readonly IReadOnlySet<int> RoomMarker = Of(2, 7, 14, 100);
    public static readonly IReadOnlySet<int> ZoomBack = Of(2, 7, 14);

    /// <summary>Advanced by a tap anywhere.</summary>
    public static readonly IReadOnlySet<int> Background = Of(0, 2, 7, 9, 13, 14, 16, 22, 23, 100, 202, 307, 400);

    /// <summary>Advanced by the card draw, which every tap reaches.</summary>
    public static readonly IReadOnlySet<int> CardDraw = Of(FlipCard, CollectCard);

    public static readonly IReadOnlySet<int> HiddenMask = Of(2, 7, 13, 14, 22, 100, 303, 304, 307);
    public static readonly IReadOnlySet<int> Circle = Of(4, 5, 18, 21, 25, 26, 28, 200, 201, 300, 301, 500, 501);
    public static readonly IReadOnlySet<int> NoHand = Of(0, 1, 2, 7, 13, 14, 16, 22, 23, 100);
    public static readonly IReadOnlySet<int> TouchTip = Of(0, 9, 16, 23, 304, 400);
    public static readonly IReadOnlySet<int> HintBelow = Of(4, 18, 21, 28, 200, 201, 300, 304, 305, 500, 501);
    public static readonly IReadOnlySet<int> ArrowDown = Of(5, 26, 105);

    /// <summary>Whether only a tap on a target takes the tutorial past this step.</summary>
    public static bool NeedsTarget(int step) =>
        step != Naming && !Background.Contains(step) && !CardDraw.Contains(step) && !Ends.Contains(step);

    private static HashSet<int> Of(params int[] steps) => [.. steps];
}
