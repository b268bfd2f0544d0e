/*
 * Plays the level-up animation that InitCardInfo starts. The bar drains while the card swells; at
 * the peak the new level and the celebration appear. The card then shrinks back, and only after
 * that may the screen close.
 */
using Zephoria.Client.Screens.CardDetails;
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.CardLevelUp;

/// <summary>Celebrates a card's new level: its copies drain away, it swells, and the number changes.</summary>
public sealed class CardUpgradUIController : ScreenController
{
    private const float DrainSeconds = 0.8f;
    private const float SwellSeconds = 0.4f;

    public CardFace cardRect = null!;
    public Label newBonus = null!;
    public Widget part_1 = null!;
    public Widget part_2 = null!;

    public static CardUpgradUIController? Instance => Sole<CardUpgradUIController>.Instance;

    public bool canClose { get; private set; }

    protected override bool CanClose => canClose;

    private Widget cardExpFill => cardRect.expFillImage;

    public void InitCardInfo(CardInfo info)
    {
        cardRect.Show(info);
        // The info already carries the new level: after an upgrade from 3 to 4 this shows 3 until
        // the card has swollen.
        cardRect.ShowLevel(info.Lv - 1);
        newBonus.Text = CardInfoUIController.Describe(info, info.BuffValue);
        UIPlaySoundManager.Instance.PlaySound(SoundPaths.Upgrad);
        DrainBar();
        // The delay is 0.8 - 0.4 = 0.4 s, so the swelling ends at 0.8 s, just as the bar runs
        // empty.
        cardRect.ScaleTo(1.2f, SwellSeconds).Linear().After(DrainSeconds - SwellSeconds).Then(() =>
        {
            cardRect.ShowLevel(info.Lv);
            cardRect.cardLv.ScaleTo(1.4f, 0.15f).Swing(2);
            part_2.IsActive = true;
            cardRect.ScaleTo(1, 0.5f).Linear().After(0.1f).Then(() =>
            {
                // Reached after about 0.8 + 0.1 + 0.5 = 1.4 s.
                canClose = closeBtn.IsActive = true;
                cardRect.ScaleTo(1.1f, 0.8f).Linear().Swing();
            });
        });
    }

    protected override void OnCreate() => Sole<CardUpgradUIController>.Hold(this);

    protected override void OnClosing() => part_1.IsActive = part_2.IsActive = false;

    private void DrainBar()
    {
        cardRect.nowExp.IsActive = cardRect.upImage.IsActive = false;
        // Starts full whatever number of copies is left, since the upgrade has already happened.
        cardExpFill.Tinted(Palette.Green).Fill = 1;
        cardExpFill.Tween(DrainSeconds, t => cardExpFill.Fill = 1 - t).Linear().Then(() => cardRect.expNode.IsActive = false);
    }
}
