namespace Zephoria.Client.UI.Common;

/// <summary>The frames that screens stand in. Each returns the screen's root, with its controller attached.</summary>
public static class Popup
{
    public const float Width = 1150;
    public const float NarrowWidth = 980;

    /// <summary>The height of a screen with a list. It leaves the HUD's counters in view, for rewards to fly to.</summary>
    public const float ListHeight = 1720;

    private const float TitleHeight = 144;
    private const float Drop = 80;

    /// <summary>A titled card over the dimmed city, as tall as its content unless a height is given.</summary>
    public static Widget Frame(
        ScreenController screen, string titleKey, Widget content, float width = Width, float? height = null) =>
        Frame(screen, Caption(titleKey, TextStyles.Title), content, width, height);

    public static Widget Frame(ScreenController screen, Label title, Widget content, float width = Width, float? height = null)
    {
        screen.closeBtn = Buttons.Close().At(Anchor.Right, -Space.S - 4, 4).Does(screen.OnCloseNode);
        return Card(screen, TitleBand(title).Holding(screen.closeBtn), content, width, height);
    }

    /// <summary>A narrow frame with no close button: the player must choose.</summary>
    public static Widget Question(ScreenController screen, Label title, Widget content) =>
        Card(screen, TitleBand(title), content, NarrowWidth, height: null);

    /// <summary>Anything that grows over the dimmed city, such as a reveal with no card around it.</summary>
    public static Widget Bare(ScreenController screen, Widget panel, Skin? dimming = null) =>
        Root(screen, Box(dimming ?? Skins.Dimming), panel, rises: false);

    /// <summary>A panel that rises from the bottom edge and leaves the city in view; a tap on the city is its way out.</summary>
    public static Widget Sheet(ScreenController screen, Widget panel, Action onTapAround) =>
        Root(screen, Stack().Does(onTapAround), panel.Wide(Canvas.DesignSize.X).At(Anchor.Bottom), rises: true);

    private static Widget TitleBand(Label title) =>
        Stack(title.Centred()).Backed(Skins.Band, TitleHeight).Tall(TitleHeight);

    private static Widget Card(ScreenController screen, Widget titleBand, Widget content, float width, float? height)
    {
        var body = Stack(content).Padded(new Insets(Space.S, Space.M, Space.S, Space.L));
        var card = Column(0, titleBand, height is null ? body : body.Grow())
            .Skinned(Skins.Panel).Padded(Space.S).Sized(width, height).At(Anchor.Centre, 0, -Drop);
        (screen.IsFramed, screen.TitleBand) = (true, titleBand);
        return Bare(screen, card);
    }

    private static Widget Root(ScreenController screen, Widget backdrop, Widget panel, bool rises) =>
        Stack(backdrop.Blocking().Covering(), panel.Blocking()).Covering()
            .With(new ScreenMotion(backdrop, panel, rises))
            .With(screen);
}
