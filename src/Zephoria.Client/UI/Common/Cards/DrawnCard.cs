/*
 * Animates one card in two stages: Deal throws it from the deck to its place, and TurnOver flips
 * it and celebrates. The caller starts each stage and can chain on through onLanded and onSettled.
 * Deal must come first, since it fills the face and sets the rarity that TurnOver's effects depend
 * on. Halo is not a child of the card, so the caller has to add it to the tree as well.
 */
namespace Zephoria.Client.UI.Common.Cards;

/// <summary>A card that is dealt face down from the deck to the place where it stands, and then turned over.</summary>
public sealed class DrawnCard : Widget
{
    public const float ShuffleSeconds = 0.8f;
    public const float DeckWidth = 340;

    private const float TossSeconds = 0.2f;
    private const float TossHeight = 320;
    private const float TurnSeconds = 1;

    private static readonly Colour CommonLight = 0x9FD2FF;

    public readonly CardFace face;

    private readonly FlipCard _flip;
    private readonly Image lightImage;
    private readonly Image _rays;
    private readonly Vector2 _place;
    private bool _isRare;

    public DrawnCard(float width, Vector2 place)
    {
        _place = place;
        face = new CardFace(width);
        // The scale makes the card 340 wide on the deck whatever its final width: at a width of
        // 425 it starts at 0.8.
        this.Sized(face.Width, face.Height).At(Anchor.Centre).Scaled(DeckWidth / width).Holding(
            _flip = new FlipCard(new Image(Sprite(PicturePaths.CardBack)), face));
        Halo = Stack(
            _rays = Flourishes.Rays(width * 2.4f, CommonLight).Faded(0),
            lightImage = Icon(PicturePaths.Glow, width * 2.4f).Faded(0)).At(Anchor.Centre, place.X, place.Y);
    }

    /// <summary>
    /// The light at the card's place. It stands apart, so that a template can put it behind the neighbours too.
    /// </summary>
    public Widget Halo { get; }

    /// <summary>
    /// After the delay the card shrinks and rises for 0.2 seconds, then grows to full size while
    /// moving to its place for another 0.2, so onLanded comes 0.4 seconds after the delay.
    /// </summary>
    public void Deal(CardInfo card, float delay, Action? onLanded = null)
    {
        _isRare = card.IsRare;
        _rays.Colour = lightImage.Colour = _isRare ? Palette.Gold : CommonLight;
        face.Show(card);
        // Level and progress stay invisible until TurnOver fades them in.
        face.cardLv.Opacity = face.expNode.Opacity = 0;
        this.ScaleTo(0.3f, TossSeconds).Linear().After(delay);
        this.MoveYTo(TossHeight, TossSeconds).Linear().After(delay).Then(() =>
        {
            UIPlaySoundManager.Instance.PlaySound(SoundPaths.CardFlip);
            this.ScaleTo(1, TossSeconds).Linear();
            this.MoveTo(_place, TossSeconds).Linear().Then(() => onLanded?.Invoke());
        });
    }

    /// <summary>
    /// The flip takes 1 second, the flash 0.15 and its fading 0.1, so onSettled comes about 1.25
    /// seconds after the delay. The light ends at half strength and stays on.
    /// </summary>
    public void TurnOver(float delay, Action? onSettled = null) =>
        _flip.TurnTo(180, TurnSeconds).Eased(Ease.InOutQuad).After(delay).Then(() =>
        {
            Celebrate();
            lightImage.ScaleTo(1.04f, 0.15f).Linear();
            lightImage.FadeTo(1, 0.15f).Linear().Then(() =>
            {
                face.cardLv.FadeTo(1, 0.1f);
                face.expNode.FadeTo(1, 0.1f);
                lightImage.ScaleTo(1, 0.1f).Linear();
                lightImage.FadeTo(0.5f, 0.1f).Linear().Then(() => onSettled?.Invoke());
            });
        });

    /// <summary>
    /// A rare card gets stronger rays, a larger bounce and 30 sparkles instead of 12, and beyond
    /// that confetti, twinkles in the halo and a sound. The bounce scales _flip, leaving the scale
    /// that Deal set on the card itself alone.
    /// </summary>
    private void Celebrate()
    {
        _rays.FadeTo(_isRare ? 1 : 0.55f, 0.3f);
        _rays.Scaled(0.4f).ScaleTo(_isRare ? 1.35f : 1, 0.5f).Eased(Ease.OutBack);
        _flip.ScaleTo(_isRare ? 1.18f : 1.07f, 0.14f).Swing(2);
        Add(Flourishes.Sparkles(_isRare ? 30 : 12).Covering());
        if (_isRare)
        {
            Add(Flourishes.Confetti(36));
            Halo.Add(Flourishes.Twinkles(perSecond: 14));
            UIPlaySoundManager.Instance.PlaySound(SoundPaths.BigWin);
        }
    }
}
