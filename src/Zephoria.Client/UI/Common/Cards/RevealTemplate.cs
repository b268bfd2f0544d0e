using Zephoria.Client.Screens.CardLevelUp;
using Zephoria.Client.Screens.DrawFive;
using Zephoria.Client.Screens.DrawOne;

namespace Zephoria.Client.UI.Common.Cards;

/// <summary>The screens that show cards on a dark stage. Once a show is over, a tap anywhere ends it.</summary>
internal static class RevealTemplate
{
    private const float SoloWidth = 580;
    private const float PackWidth = 360;

    private static readonly Skin Night = new(new Colour(0.05f, 0.06f, 0.22f, 0.975f));
    private static readonly Colour DeckLight = 0xC9A4FF;
    private static readonly Vector2[] PackPlaces = [new(-390, 290), new(0, 290), new(390, 290), new(-195, -260), new(195, -260)];

    public static Node Single()
    {
        var screen = new GetCardUIController { cardRect = new DrawnCard(SoloWidth, Vector2.Zero) };
        return Stage(screen, "Cards_Collect", buttonY: -550,
            screen.startPart = Deck(),
            screen.starPart = Stack(
                    Icon(PicturePaths.Glow, 1300).Tinted(DeckLight).Faded(0.45f).Breathing(1.15f),
                    Flourishes.Twinkles(perSecond: 10).Covering(Space.L * 2),
                    screen.flipTip = Caption("Cards_TapToFlip", TextStyles.Light).At(Anchor.Centre, 0, -520).Breathing())
                .Sized(1100).At(Anchor.Centre).Popping().Hidden(),
            screen.cardRect.Halo,
            screen.cardRect,
            screen.headline = Headline("", y: 540).Hidden(),
            screen.startBtn = Stack().Covering().Does(screen.OnBgClick).Hidden());
    }

    public static Node Pack()
    {
        var screen = new GetMoreCardUIController { cardsItem = [.. PackPlaces.Select(place => new DrawnCard(PackWidth, place))] };
        return Stage(screen, "Cards_Collect", buttonY: -690,
            screen.startPart = Deck(),
            Stack([.. screen.cardsItem.Select(card => card.Halo), .. screen.cardsItem]).At(Anchor.Centre),
            screen.headline = Headline(Localized("Cards_GotFive"), y: 690).Hidden());
    }

    public static Node Upgrade()
    {
        var screen = new CardUpgradUIController();
        return Stage(screen, "Cards_Continue", buttonY: -720,
            screen.part_1 = Stack(Flourishes.Rays(1600, Palette.Gold), Icon(PicturePaths.Glow, 1300).Tinted(Palette.Gold).Faded(0.5f))
                .At(Anchor.Centre),
            screen.cardRect = new CardFace(SoloWidth).At(Anchor.Centre),
            screen.part_2 = Stack(
                    Flourishes.Confetti(70),
                    Flourishes.Twinkles(perSecond: 10),
                    Headline(Localized("Cards_LevelUp"), y: 560),
                    screen.newBonus = Label(TextStyles.Rimmed).Wrapped(2).Centred().Wide(1040).At(Anchor.Centre, 0, -550).Popping())
                .Sized(1000).At(Anchor.Centre).Hidden());
    }

    private static Widget Stage(ScreenController screen, string closeKey, float buttonY, params IEnumerable<Node> show)
    {
        screen.closeBtn = Buttons.Text(Tone.Go, closeKey).Wide(480).At(Anchor.Centre, 0, buttonY).Does(screen.OnCloseNode);
        return Popup.Bare(screen, Stack([.. show, screen.closeBtn.Popping().Hidden()]).Covering().Does(screen.OnCloseNode), Night);
    }

    private static Label Headline(string text, float y) =>
        Label(TextStyles.Title with { Size = 96 }, text).At(Anchor.Centre, 0, y).Popping();

    /// <summary>Cards that riffle from side to side while a light gathers behind them.</summary>
    private static Widget Deck()
    {
        var light = Icon(PicturePaths.Glow, 1200).Tinted(DeckLight).Scaled(0.3f);
        light.ScaleTo(1, DrawnCard.ShuffleSeconds).Eased(Ease.InQuad);
        return Stack([light, .. ((float[])[-28, 28, -14, 14]).Select(Riffling)]).At(Anchor.Centre);
    }

    private static Image Riffling(float degrees)
    {
        var height = DrawnCard.DeckWidth * CardFace.Tallness;
        var back = new Image(Sprite(PicturePaths.CardBack)).Sized(DrawnCard.DeckWidth, height).At(Anchor.Centre, 0, -height / 2, Anchor.Bottom);
        back.RotateTo(degrees, DrawnCard.ShuffleSeconds / 4).Swing(4);
        return back;
    }
}
