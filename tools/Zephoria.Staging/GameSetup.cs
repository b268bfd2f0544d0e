using Zephoria.Core;

namespace Zephoria.Staging;

/// <summary>What a <see cref="GameHarness"/> finds on the machine when the game starts.</summary>
public sealed record GameSetup
{
    /// <summary>The longest name that a player can give, in the widest letter and with all that could be misread.</summary>
    public const string AwkwardName = "WWWW{0}</color>W";

    public static GameSetup New { get; } = new();

    /// <summary>One room with its streamer, and little cash.</summary>
    public static GameSetup Early { get; } = AtTask(8);

    /// <summary>The first studio in full use, with the staff, the achievements and the rank list open.</summary>
    public static GameSetup Middle { get; } = AtTask(110);

    /// <summary>The last tasks, and the largest amounts.</summary>
    public static GameSetup Late { get; } = new()
    {
        Company = company =>
        {
            company.PlayedUntilTask(210).AddCash(9e14f);
            company.AddDiamond(99_000);
            company.basicDataMgr.companyName = AwkwardName;
        },
    };

    /// <summary>The fullest city: every room staffed and at its top level.</summary>
    public static GameSetup Complete { get; } = new() { Company = company => company.Completed() };

    public Localize Language { get; init; } = Localize.English;

    public Vector2 WindowSize { get; init; } = Subject.Portrait;

    /// <summary>Brings a new company into the state in which it was last saved.</summary>
    public Action<CompanyManager>? Company { get; init; }

    /// <summary>Whether the first tutorial is still to be played.</summary>
    public bool IsFirstRun { get; init; }

    /// <summary>Whether the company's play time is kept, so that events may befall it from the start.</summary>
    public bool HasEvents { get; init; }

    /// <summary>Whether the harness hands the game over at the loading screen, before its first frame.</summary>
    public bool StopsAtLoading { get; init; }

    public bool IsDev { get; init; }

    /// <summary>
    /// Whether the window found that the data folder refuses writing, as it does when the player may not write there.
    /// </summary>
    public bool IsDataFolderReadOnly { get; init; }

    public int Seed { get; init; } = 1;

    public static GameSetup AtTask(int id) => new() { Company = company => company.PlayedUntilTask(id) };
}
