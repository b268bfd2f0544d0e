namespace Zephoria.Client.UI.Common;

/// <summary>Two tabs that stand behind a rail, with their pages under it. The chosen tab is the taller.</summary>
public static class TwoTabs
{
    private const float Width = 380;
    private const float ChosenHeight = 200;
    private const float RestingHeight = 170;

    /// <summary>The part of a tab that lies behind the rail.</summary>
    private const float Root = 72;

    private const float RailHeight = 14;
    private const float RiseSeconds = 0.12f;

    private static readonly Skin Chosen = new(Palette.Blue, 40) { Top = 0x3468DE };
    private static readonly Skin Resting = new(Palette.Cloud, 40);

    public static ButtonWithSound Tab(string emoji, string key) =>
        Buttons.Around(Row(Space.S - 4, Emoji(emoji, 64), Caption(key, TextStyles.Strong)).Packed(Align.Centre))
            .Skinned(Resting).Padded(new Insets(Space.S, 0, Space.S, Root)).Sized(Width, RestingHeight);

    /// <param name="strip">The two tabs, and whatever stands beside them.</param>
    public static Widget Over(Widget pages, params IEnumerable<Node> strip) =>
        Column(0,
            new Widget { Clips = true }.Tall(ChosenHeight - Root)
                .Holding(Row(Space.S - 4, strip).Packed(Align.Start, Align.End).Covering(new Insets(Space.L, 0, Space.S, -Root))),
            Box(Skins.Pill).Tinted(Palette.Blue).Tall(RailHeight),
            pages.Padded(new Insets(0, Space.S, 0, 0)).Grow());

    /// <summary>Something that stands beside the tabs, clear of the rail.</summary>
    public static Widget Aside(Widget widget) =>
        Stack(widget).Padded(new Insets(0, Space.S, 0, Root + Space.S)).Tall(ChosenHeight).Grow();

    /// <summary>Turns to a page. False, with nothing changed, when that page shows already.</summary>
    public static bool Turn((Widget Tab, Widget Page) to, (Widget Tab, Widget Page) from)
    {
        if (to.Page.IsActive)
        {
            return false;
        }

        (to.Page.IsActive, from.Page.IsActive) = (true, false);
        to.Page.Faded(0).FadeTo(1, RiseSeconds);
        Paint(to.Tab, Chosen, TextStyles.Light, ChosenHeight);
        Paint(from.Tab, Resting, TextStyles.Strong, RestingHeight);
        return true;
    }

    private static void Paint(Widget tab, Skin skin, TextStyle text, float height)
    {
        tab.Skin = skin;
        tab.Descendants().OfType<Label>().First().Style = text;
        tab.Tween(() => tab.Size.Y, value => tab.Height = value, height, RiseSeconds);
    }
}
