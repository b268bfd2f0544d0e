namespace Zephoria.Client.UI.Common.Cards;

/// <summary>The dark stage that drawn and upgraded cards are shown on. Once a show is over, a tap anywhere ends it.</summary>
internal static class RevealTemplate
{
    public const float SoloWidth = 580;

    private static readonly Skin Night = new(new Colour(0.05f, 0.06f, 0.22f, 0.975f));

    public static readonly Colour DeckLight = 0xC9A4FF;

    public static Widget Stage(ScreenController screen, string closeKey, float buttonY, params IEnumerable<Node> show)
    {
        screen.closeBtn = Buttons.Text(Tone.Go, closeKey).Wide(480).At(Anchor.Centre, 0, buttonY).Does(screen.OnCloseNode);
        return Popup.Bare(
            screen, Stack([.. show, screen.closeBtn.Popping().Hidden()]).Covering().Does(screen.OnCloseNode), Night);
    }

    public static Label Headline(string text, float y) =>
        Label(TextStyles.Title with { Size = 96 }, text).At(Anchor.Centre, 0, y).Popping();

    /// <summary>Cards that riffle from side to side while a light gathers behind them.</summary>
    public static Widget Deck()
    {
        var light = Icon(PicturePaths.Glow, 1200).Tinted(DeckLight).Scaled(0.3f);
        light.ScaleTo(1, DrawnCard.ShuffleSeconds).Eased(Ease.InQuad);
        return Stack([light, .. ((float[])[-28, 28, -14, 14]).Select(Riffling)]).At(Anchor.Centre);
    }

    private static Image Riffling(float degrees)
    {
        var height = DrawnCard.DeckWidth * CardFace.Tallness;
        var back = new Image(Sprite(PicturePaths.CardBack)).Sized(DrawnCard.DeckWidth, height)
            .At(Anchor.Centre, 0, -height / 2, Anchor.Bottom);
        back.RotateTo(degrees, DrawnCard.ShuffleSeconds / 4).Swing(4);
        return back;
    }
}
