/*
 * Messages go to messageBox, windows go through ScreenOpener, and celebrations are added to
 * instantNode, the node whose children HasScreen searches. The widgets are fields of the single
 * HUD instance, so callers reach them through Instance. pinchCamera is found in OnCreate, and
 * OnBackCamera needs that to have run.
 */
using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.Screens.Confirm;

namespace Zephoria.Client.UI.Hud;

// What other screens ask of the HUD.
public sealed partial class MenuUIController
{
    private const float SlideSeconds = 0.15f;
    private static ScreenKey supportWindow => ScreenCatalog.Support;
    private const string bigWinSound = SoundPaths.BigWin;

    public readonly List<Widget> upgradePool = [];
    public PinchCamera pinchCamera = null!;
    public MessageBox messageBox = null!;
    public Widget eventNode = null!;
    public Widget settingNode = null!;
    public Widget randomEventNode = null!;

    public void OnShowMessage(string message) => messageBox.AddMessage(message);

    public void OnShowConfirmWindow(
        string confirmDetail, Action? yesAction, Action? noAction = null, bool isFire = false, float backCoin = 0) =>
        ScreenOpener.Open<ConfirmUIController>(ScreenCatalog.Confirm)
            .InitBtnEvent(confirmDetail, yesAction, noAction, isFire, backCoin);

    public void OnShowSupportWindow()
    {
        // When the sponsor is not usable the request is dropped without a message.
        if (Company.AdSponsorUsable)
        {
            ScreenOpener.Open(supportWindow);
        }
    }

    public void OnShowUpgradeEffect(Widget node)
    {
        // Takes a flash from the pool, or builds one when the pool is empty. Removing it keeps it
        // from being lent to two nodes at once; for a newly built flash the removal finds nothing.
        var flash = upgradePool.FirstOrDefault() ?? Celebrations.upgradeEffect();
        upgradePool.Remove(flash);
        node.Add(flash).IsActive = true;
    }

    public void ShowRibbon() => Celebrate(Chance.Range(0, 2) == 0 ? Celebrations.carObj() : Celebrations.flyObj());

    public void ShowRocket() => Celebrate(Celebrations.rocketObj().Scaled(2.5f));

    /// <summary>Slides the side groups out of the way of the room and lobby screens, or back.</summary>
    public void EventNodeChange(bool isHide)
    {
        // The targets are fixed positions, not offsets, so repeating a call with the same value
        // ends in the same place. The random event group rests at 150, unlike the other two, which
        // rest at 0.
        eventNode.MoveXTo(isHide ? 240 : 0, SlideSeconds).Linear();
        settingNode.MoveXTo(isHide ? 750 : 0, SlideSeconds).Linear();
        randomEventNode.MoveXTo(isHide ? -110 : 150, SlideSeconds).Linear();
    }

    public void OnBackCamera() => pinchCamera.Zoom = PinchCamera.Usual;

    private void Celebrate(Widget celebration)
    {
        UIPlaySoundManager.Instance.PlaySound(bigWinSound, volume: 0.5f);
        instantNode.Add(celebration);
    }
}
