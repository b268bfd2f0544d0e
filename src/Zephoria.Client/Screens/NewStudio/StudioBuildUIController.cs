namespace Zephoria.Client.Screens.NewStudio;

/// <summary>The four studios, to be bought in any order. Each entry looks after itself.</summary>
public sealed class StudioBuildUIController : ScreenController
{
    public static StudioBuildUIController? Instance => Sole<StudioBuildUIController>.Instance;

    protected override void OnCreate() => Sole<StudioBuildUIController>.Hold(this);
}
