namespace Zephoria.Client.UI.Common.Cards;

/// <summary>A card's place, wherever it is shown: its face once a copy is held, and its outline until then.</summary>
internal static class CardPlaceTemplate
{
    private static readonly Skin EmptyPlace = new(0xE1E8F8, 36) { Border = 6, BorderColour = 0xC3CFEA };

    public static Widget Create(CardUIItem item, float width) =>
        Stack(
            item.face = new CardFace(width),
            item.lockNode = Column(Space.S,
                item.lockedImage = Icon(width * 0.68f).Faded(0.35f),
                item.lockedName = Label(TextStyles.Strong with { Size = width * 0.1f }).Centred(),
                Glyph("lock-fill", width * 0.2f, Palette.Muted))
            .Packed(Align.Centre, Align.Centre).Skinned(EmptyPlace).Padded(Space.S))
        .Sized(width, width * CardFace.Tallness);
}
