/*
 * Lays out the card detail popup and hands its labels, upgrade button and next-level block to the
 * controller. The title is a plain label, because InitCardInfo writes the card's name into it.
 */
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.CardDetails;

internal static class CardInfoTemplate
{
    private const float CardWidth = 480;

    public static Node Create()
    {
        // The card item exists before the layout, which both builds the card's face into it and
        // attaches it.
        var screen = new CardInfoUIController { cardUIItem = new CardUIItem() };
        screen.upgradBtn = Buttons.Price(PicturePaths.Gem, out screen.needPrice, "Upgrade_Button").Does(screen.OnUpgradBtnClick);
        return Popup.Frame(screen, screen.cardName = Label(TextStyles.Title),
            Column(Space.S,
                Box(Skins.Band with { Lip = 0, Radius = 36, Colour = 0xB9D0FF, Top = 0xDDE9FF },
                    Flourishes.Rays(740, Colour.White),
                    CardPlaceTemplate.Create(screen.cardUIItem, CardWidth).With(screen.cardUIItem)).Padded(Space.L),
                Bonus("Cards_Now", screen.nowAddBuff = Label(TextStyles.Strong with { Size = 40 })),
                screen.nextLevelNode = Bonus("Cards_Next", screen.cardDetail = Label(TextStyles.Gain with { Size = 40 })),
                screen.missingCopies = Label(TextStyles.Body).Centred().Padded(0, Space.S),
                screen.upgradBtn.With(new GuideStep(GuideSteps.UpgradeCard))),
            Popup.NarrowWidth);
    }

    /// <summary>
    /// Takes the label from the caller, who can so keep the text and the block apart: for a maxed
    /// card the controller hides the whole next-level block.
    /// </summary>
    private static Column Bonus(string key, Label description) =>
        Column(0, Caption(key, TextStyles.Small), description.Wrapped()).Skinned(Skins.Card).Padded(Space.M, Space.S + 4);
}
