/*
 * Plays the flight of earned currency from a point on the canvas to its counter. Cash is handed to
 * uICurrencyCollect, while FlyGem moves a single shared gem itself. Because that gem is reused,
 * nowT keeps the running step so that a new flight can stop the old one.
 */
namespace Zephoria.Client.UI.Hud;

public sealed partial class MenuUIController
{
    private const float FlyingGemScale = 2;
    private const string coinSound = SoundPaths.Coin;

    public UICurrencyCollect uICurrencyCollect = null!;
    public Widget cashLogoTs = null!;
    public Widget diamondLogoTs = null!;
    public Widget gemsMove = null!;
    public Widget boomGems = null!;
    public Widget gemBg = null!;

    /// <summary>
    /// The flight's current step, first the move and then the shrinking; null until the first gem
    /// flies.
    /// </summary>
    private Tween? nowT;

    public void HideGemEffect() => gemsMove.Hidden().Scaled(FlyingGemScale);

    /// <summary>
    /// Types other than cash and diamonds get the sound alone.
    /// </summary>
    private void PlayGetCurrencyCollect(ItemType type, Vector2 start)
    {
        UIPlaySoundManager.Instance.PlaySound(coinSound);
        if (type == ItemType.Cash)
        {
            uICurrencyCollect.OnGetNewItem(type, start, cashLogoTs.CanvasArea.Centre);
        }
        else if (type == ItemType.Diamond)
        {
            FlyGem(start);
        }
    }

    private void FlyGem(Vector2 start)
    {
        // Without this, the end of an earlier flight would hide the gem in the middle of the new
        // one.
        nowT?.Cancel();
        gemsMove.Scaled(FlyingGemScale).IsActive = true;
        // Hidden first, so that this is a fresh activation even if the last flight was cut short
        // and left it on.
        boomGems.Hidden().IsActive = true;
        gemsMove.CanvasPosition = boomGems.CanvasPosition = start;
        nowT = gemsMove.MoveOnCanvasTo(diamondLogoTs.CanvasArea.Centre, 1).Linear().After(0.1f).Then(() =>
        {
            gemBg.ScaleTo(1.1f, 0.3f).Linear().Swing(2);
            // Stored in nowT again, so that a gem arriving during these 0.2 seconds can cancel the
            // shrinking too.
            nowT = gemsMove.ScaleTo(0.001f, 0.2f).Linear().Then(() => boomGems.IsActive = gemsMove.IsActive = false);
        });
    }
}
