namespace Zephoria.Core;

/// <summary>One open task. It holds no progress of its own: every read asks the company as it is now.</summary>
public sealed class Mission
{
    public int id;
    public string nameKey = "";
    public string descriptionKey = "";

    /// <summary>In diamonds.</summary>
    public float reward;

    public MissionType type;
    public MissionRelatedInfo relatedInfo;
    public CurrentProgressHandler GetCurrentProgress = () => 0;
    public TargetProgressHandler GetTargetProgress = () => 1;
    public QuickGoToHandler? BroadcastQuickGoToEvent;

    private MissionInfo? _info;

    public delegate int CurrentProgressHandler();

    public delegate int TargetProgressHandler();

    public delegate void QuickGoToHandler();

    public MissionInfo Info => _info ??= new MissionInfo(this);

    public static Mission CreateFromCfg(int id)
    {
        var mission = new Mission { id = id };
        ConfigDataLoader.instance.CreateMission(mission, id);
        return mission;
    }
}
