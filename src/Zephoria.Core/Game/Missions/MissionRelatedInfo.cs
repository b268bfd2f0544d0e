namespace Zephoria.Core;

/// <summary>Where a task is to be done and how far. What its type does not use is -1.</summary>
public struct MissionRelatedInfo
{
    /// <summary>Operations 0 to 2 are the beauty ones and 3 to 5 the body ones; this one is the sum of all skills.</summary>
    public const int SkillsOperation = 6;

    public const int Operations = SkillsOperation + 1;

    public int roomId;
    public int roomObjId;
    public int roomObjLvTarget;
    public int lobbyId;
    public int lobbyObjId;
    public int lobbyObjLvTarget;
    public int employeeLvTarget;

    /// <summary>The operation that is meant.</summary>
    public int employeeObjId;

    /// <summary>The level to be reached, by operation.</summary>
    public int[] employeeLvTargets;

    public int studioId;
    public int workerUnlockNum;
    public int workerLvTarget;
}
