/*
 * Forwards each read to the mission it wraps, so a view that is held on to follows later changes
 * of the mission's fields and handlers.
 */
namespace Zephoria.Core;

/// <summary>The read-only view of a <see cref="Mission"/>.</summary>
public sealed class MissionInfo(Mission mission)
{
    public int Id => mission.id;

    public string NameKey => mission.nameKey;

    public string DescriptionKey => mission.descriptionKey;

    public float Reward => mission.reward;

    public MissionType MType => mission.type;

    public MissionRelatedInfo RelatedInfo => mission.relatedInfo;

    public int CurrentProgress => mission.GetCurrentProgress();

    public int TargetProgress => mission.GetTargetProgress();

    /// <summary>
    /// Reaching the target exactly is enough. Mission's default handlers give 0 &gt;= 1, which is
    /// unfinished.
    /// </summary>
    public bool IsFinished => CurrentProgress >= TargetProgress;
}
