using Zephoria.Client.Scene.Cameras;

namespace Zephoria.Client.Scene.Props;

/// <summary>
/// Shows each lockable studio as a plot or as a building, and turns the one into the other when it is unlocked.
/// </summary>
public sealed class StudioHiddenLogic(IReadOnlyDictionary<int, StudioHiddenLogic.Site> sites) : Behaviour
{
    private const float FlightSeconds = 0.5f;

    public static StudioHiddenLogic Instance => Sole<StudioHiddenLogic>.Instance!;

    /// <summary>By studio id. The first studio is open from the start, and has none.</summary>
    public IReadOnlyDictionary<int, Site> Sites { get; } = sites;

    public void OnInitStudiosInfo()
    {
        foreach (var studio in CompanyManager.instance.AllStudios)
        {
            if (Sites.TryGetValue(studio.Id, out var site))
            {
                (site.Floor.IsActive, site.Build.IsActive) = (!studio.IsUnlock, studio.IsUnlock);
            }
        }
    }

    public void UnlockNewStudio(int studioId)
    {
        if (Sites.TryGetValue(studioId, out var site))
        {
            CameraController.Instance.OnStudioUnlock(studioId);
            After(FlightSeconds, () => ShowEffect(site));
        }
    }

    protected override void OnCreate() => Sole<StudioHiddenLogic>.Hold(this);

    protected override void OnStart()
    {
        this.Listen<int>(EGameEvent.Studio_Unlock, UnlockNewStudio);
        OnInitStudiosInfo();
    }

    private static void OpenBuild(Site site) => site.Build.IsActive = true;

    // Each step carries its own site, so that a second unlock during the show cannot leave the first unbuilt.
    private void ShowEffect(Site site)
    {
        site.Floor.IsActive = false;
        site.Show.RefreshRoom();
        After(AreaUnlock.DropSeconds, () => OpenBuild(site));
    }

    public sealed record Site(Node Floor, Node Build, AreaUnlock Show);
}
