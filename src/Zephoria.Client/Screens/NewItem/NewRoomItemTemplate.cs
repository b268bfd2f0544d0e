/*
 * Builds the popup for a new piece: a gold-edged card with rays and twinkles, and a separate
 * light. Both are handed to a GetNewRoomItemUIController, which sets the picture and animates the
 * light.
 */
namespace Zephoria.Client.Screens.NewItem;

internal static class NewRoomItemTemplate
{
    /// <summary>The card stands over the room screen's panel, and the city is hardly dimmed: the room is what to watch.</summary>
    private const float Height = 660;

    private static readonly Skin Dimming = new(Skins.Dimming.Colour.WithAlpha(0.22f));

    public static Node Create()
    {
        var screen = new GetNewRoomItemUIController();
        var card = Stack(
                Flourishes.Rays(1100, Palette.Gold),
                Flourishes.Twinkles(perSecond: 30).Covering(-110),
                Column(Space.XS,
                    Box(Skins.Well with { Radius = 36 }, screen.itemImage = Icon(440)),
                    Caption("NewItem_Title", TextStyles.Title).Centred())
                    .Skinned(Skins.Band with { Border = 8, BorderColour = Palette.Gold, Radius = 56, Shadow = 0.45f })
                    .Padded(Space.M - 4))
            .At(Anchor.Bottom, 0, Height, pivot: Anchor.Centre);
        // The same anchor, height and pivot as the card's make the light start from the card's
        // centre. It begins invisible because the controller fades it in.
        screen.lightImage = Stack(Icon(PicturePaths.Glow, 520).Tinted(Palette.Gold), Icon(PicturePaths.Sparkle, 300))
            .At(Anchor.Bottom, 0, Height, pivot: Anchor.Centre).Faded(0);
        // The popup holds the light beside the card, so the light can shrink and fly off while the
        // card stays put.
        return Popup.Bare(screen, card, Dimming).Holding(screen.lightImage);
    }
}
