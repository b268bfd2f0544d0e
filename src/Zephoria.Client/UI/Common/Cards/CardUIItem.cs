/*
 * Shows one card as its face or, while it is locked, as its outline, and opens its details on a
 * click. InitCardInfo must come first, because the refresh and the click both use the card it
 * stores. After that the item keeps itself current by listening for the refresh event.
 */
using Zephoria.Client.Screens.CardAlbum;
using Zephoria.Client.Screens.CardDetails;

namespace Zephoria.Client.UI.Common.Cards;

/// <summary>One place in the album: the card, or its outline until the first copy is drawn.</summary>
public sealed class CardUIItem : Behaviour<Widget>
{
    public CardFace face = null!;
    public Widget lockNode = null!;
    public Image lockedImage = null!;
    public Label lockedName = null!;

    /// <summary>None on the details screen.</summary>
    public ButtonWithSound? infoBtn;

    public CardInfo mInfo { get; private set; } = null!;

    public void InitCardInfo(CardInfo info)
    {
        mInfo = info;
        (face.IsActive, lockNode.IsActive) = (!info.IsLocked, info.IsLocked);
        face.Show(info);
        (lockedImage.Picture, lockedImage.Colour) = (CardFace.EmblemOf(info), CardFace.ColourOf(info));
        lockedName.Text = Localized(info.NameKey);
    }

    /// <summary>
    /// The event carries just an id, so items showing other cards ignore it. The stored CardInfo is
    /// drawn again with whatever values it holds by now.
    /// </summary>
    public void RefreshCardItem(int cardId)
    {
        if (cardId == mInfo.Id)
        {
            InitCardInfo(mInfo);
        }
    }

    public void OnClickInfo()
    {
        // If this item carries a guide step, the click also lets the album scroll again.
        if (Node.Get<GuideStep>() is not null && CardsUIController.Instance is { } album)
        {
            album.rect.CanScroll = true;
        }

        ScreenOpener.Open<CardInfoUIController>(ScreenCatalog.CardInfo).InitCardInfo(mInfo);
    }

    protected override void OnCreate() => this.Listen<int>(EGameEvent.eGameEvent_RefreshCardItem, RefreshCardItem);
}
