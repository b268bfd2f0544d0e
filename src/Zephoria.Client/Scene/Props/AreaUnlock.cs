using Zephoria.Engine.Input;

namespace Zephoria.Client.Scene.Props;

/// <summary>The show of a studio's unlocking: coins burst, its walls drop into place, and the dust goes up.</summary>
public sealed class AreaUnlock(WorldNode fakeBuildingWall, WorldNode center) : Behaviour<WorldNode>
{
    public const string CoinBurstPath = "VFX/Prefabs/eff_ui_dajiang";
    public const float DropSeconds = 0.2f;

    private const float DropHeight = 20;
    private const float BurstOffset = 200;
    private const float SmokeScale = 25;

    /// <summary>
    /// Read once at construction, so that a show restarted in mid-fall still ends at the true
    /// place.
    /// </summary>
    private readonly Vector3 _wallRest = fakeBuildingWall.Position;

    public WorldNode FakeBuildingWall { get; } = fakeBuildingWall;

    public WorldNode Center { get; } = center;

    public void RefreshRoom()
    {
        FakeBuildingWall.IsActive = true;
        ShowMoneyEffect();
        // An earlier fall must stop first, or it would go on moving the wall from its new start.
        FakeBuildingWall.StopTweens();
        FakeBuildingWall.Position = _wallRest + new Vector3(0, DropHeight, 0);
        // InCubic starts slowly: after half the time the wall has fallen an eighth of the way, 2.5
        // of 20.
        FakeBuildingWall.MoveTo(_wallRest, DropSeconds).Eased(Ease.InCubic).Then(() =>
        {
            ShowFXEffect(Center.WorldPosition);
            FakeBuildingWall.IsActive = false;
        });
    }

    protected override void OnUpdate()
    {
        if (Game.Settings.IsDev && Host.Current.Input.WasPressed(Key.A))
        {
            RefreshRoom();
        }
    }

    private static void ShowMoneyEffect()
    {
        foreach (var x in (ReadOnlySpan<float>)[-BurstOffset, BurstOffset])
        {
            MenuUIController.Instance.Node.Add((Widget)Assets.Create(CoinBurstPath)).At(Anchor.Centre, x, 0);
        }
    }

    private void ShowFXEffect(Vector3 position)
    {
        Smoke.Raise(Node, position, SmokeScale);
        UIPlaySoundManager.Instance.PlaySound(SoundPaths.AreaComplete);
    }
}
