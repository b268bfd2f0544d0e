namespace Zephoria.Core;

/// <summary>One achievement. Like a task, it asks the company for its progress at every read.</summary>
public sealed class AchievementInfo
{
    public delegate float CurrentProgressHandler();

    public delegate float TargetProgressHandler();

    public required int id { get; init; }

    public required float diamondRewardNum { get; init; }

    public required CurrentProgressHandler GetCurrentProgress { get; init; }

    public required TargetProgressHandler GetTargetProgress { get; init; }

    public bool isRewardClaimed { get; internal set; }

    public string descriptionKey => $"AchievementDescription_{id}";

    /// <summary>1 or more once the goal is met.</summary>
    public float Progress => GetCurrentProgress() / GetTargetProgress();
}
