/*
 * Lays out a card's front from a single number, its width, and fills it from a CardInfo. The
 * constructor builds the parts once; Show may then be called again and again to display another
 * card or the same one after a change. ShowLevel can also be used alone, to change the level
 * without touching the rest. The only state kept between calls is the arrow's running movement.
 */
namespace Zephoria.Client.UI.Common.Cards;

/// <summary>The front of a card, at any size: its emblem, name, level and progress towards the next level.</summary>
public sealed class CardFace : Widget
{
    public const float Tallness = 1.4f;

    private const float BobHeight = 8;

    private static readonly Colour RestingArrow = 0x9EB8FF;
    private static readonly Colour ReadyArrow = 0x99E985;
    private static readonly Skin Track = new(0x8CA2D8, Skins.Round) { Border = 4, BorderColour = Palette.Mist };

    public readonly Image bgImage;
    public readonly Image cardImage;
    public readonly Label cardName;
    public readonly Label cardLv;
    public readonly Widget expNode;
    public readonly Label nowExp;
    public readonly Widget expFillImage;
    public readonly Image upImage;

    /// <summary>
    /// Null while the arrow rests, which is when the card lacks the copies for an upgrade.
    /// </summary>
    private Tween? upTween;

    public CardFace(float width)
    {
        var height = width * Tallness;
        // Text shrinks with the card down to the smallest legible size and no further. A width of
        // 340 gives a height of 476, text of 31.28 and a bar of about 43; on a very narrow card
        // the text and the bar take up a larger share.
        var words = TextStyles.Light with { Size = MathF.Max(TextStyle.SmallestSize, width * 0.092f) };
        var barHeight = words.Size * 1.38f;
        var medallion = Box(Skins.Pill with { Shadow = 0.25f }, cardImage = Icon(width * 0.56f)).Sized(width * 0.66f);
        nowExp = Label(words with { Outline = Palette.Navy });
        // The bar's height includes the track's border on both sides, and the padding takes it off
        // again, so the inner bar is as tall as the arrow.
        expNode = Row(Space.XS / 2,
            upImage = Glyph("arrow-fat-up-fill", barHeight, RestingArrow),
            ProgressBar(out expFillImage, Skins.Pill, barHeight + (2 * Track.Border), nowExp)
                .Skinned(Track).Padded(Track.Border).Grow());
        var plate = Column(width * 0.008f, cardName = Label(words).Centred(), expNode.Padded(width * 0.04f, 0))
            .Packed(Align.Centre);
        cardLv = Label(words with { Colour = Palette.Navy }).Centred()
            .Skinned(Skins.GoldBar with { Colour = Palette.Gold, Border = width * 0.012f }).Padded(width * 0.05f, width * 0.008f);

        this.Sized(width, height).Holding(
            bgImage = new Image(),
            medallion.At(Anchor.Top, 0, -height * 0.37f, pivot: Anchor.Centre),
            plate.Sized(width * 0.85f, height * 0.275f).At(Anchor.Top, 0, -height * 0.67f),
            cardLv.At(Anchor.TopLeft, width * 0.02f, -width * 0.02f));
    }

    public static Picture? EmblemOf(CardInfo card) => Sprite(PicturePaths.Cards + card.Facade2DSpriteName);

    /// <summary>
    /// The colour tints the emblem, here and in the outline of a card not yet held.
    /// </summary>
    public static Colour ColourOf(CardInfo card) => card.IsRare ? Palette.Orange : Palette.Blue;

    public void Show(CardInfo card)
    {
        bgImage.Picture = Sprite(card.IsRare ? PicturePaths.RareCard : PicturePaths.CommonCard);
        (cardImage.Picture, cardImage.Colour) = (EmblemOf(card), ColourOf(card));
        cardName.Text = Localized(card.NameKey);
        ShowLevel(card.Lv);
        ShowProgress(card);
    }

    public void ShowLevel(int level) => cardLv.Text = "LV." + Figures.Plain(level);

    /// <summary>
    /// A maxed card shows "Max" and a full bar, without reading UpgradeCardNum. Otherwise 3 copies
    /// of 4 fill 0.75, and 9 of 4 are cut to 1 while the text still gets both numbers. The cast to
    /// float keeps the division from dropping the fraction.
    /// </summary>
    private void ShowProgress(CardInfo card)
    {
        nowExp.Text = card.IsMaxed ? "Max" : Figures.Progress(card.CardNum, card.UpgradeCardNum);
        expFillImage.Fill = card.IsMaxed ? 1 : MathF.Min(1, (float)card.CardNum / card.UpgradeCardNum);
        expFillImage.Colour = card.HasCopiesToUpgrade ? Palette.Green : Palette.Blue;
        upImage.IsActive = !card.IsMaxed;
        upImage.Colour = card.HasCopiesToUpgrade ? ReadyArrow : RestingArrow;
        // Show can come while the arrow is moving, so the old movement is ended and the arrow put
        // back first. Otherwise two movements could run together, or a resting arrow stay off its
        // place.
        upTween?.Cancel();
        upImage.Position = Vector2.Zero;
        upTween = card.HasCopiesToUpgrade ? upImage.MoveYTo(BobHeight, 0.4f).Linear().Swing() : null;
    }
}
