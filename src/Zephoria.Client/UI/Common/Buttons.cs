namespace Zephoria.Client.UI.Common;

public static class Buttons
{
    public const float Height = 124;
    public const float SmallHeight = 96;

    /// <summary>A button with anything in a row on its face.</summary>
    public static ButtonWithSound Of(Tone tone, params IEnumerable<Node> face) =>
        new ButtonWithSound().Backed(tone.Skin, Space.M).Tall(Height).Holding(Row(Space.S, face).Packed(Align.Centre));

    public static ButtonWithSound Text(Tone tone, string key) => Of(tone, Caption(key, tone.Text));

    /// <summary>A green button that shows a price, after a caption if it has one.</summary>
    public static ButtonWithSound Price(string currencyPath, out Label price, string? key = null)
    {
        var amount = Amount(currencyPath, price = Label(Tone.Buy.Text));
        return key is null ? Of(Tone.Buy, amount) : Of(Tone.Buy, Caption(key, Tone.Buy.Text), amount);
    }

    /// <summary>A green button for the end of a row, with its caption over its price.</summary>
    public static ButtonWithSound Offer(string key, string currencyPath, out Label price) =>
        Of(Tone.Buy,
            Column(-6,
                Caption(key, Tone.Buy.Text with { Size = 36 }).Centred(),
                Amount(currencyPath, price = Label(Tone.Buy.Text)))).Tall(138);

    /// <summary>An orange button that asks for an ad.</summary>
    public static ButtonWithSound Ad(string key) => Ad(Caption(key, Tone.Ad.Text));

    public static ButtonWithSound Ad(Label caption) => Of(Tone.Ad, Emoji("clapper-board", 64), caption);

    public static ButtonWithSound Round(Tone tone, string glyph, float side = 108) =>
        new ButtonWithSound().Backed(tone.Skin with { Radius = Skins.Round, Lip = side / 14 }, 0).Sized(side)
            .Holding(Glyph(glyph, side * 0.52f, tone.Text.Colour));

    public static ButtonWithSound Close() => Round(Tone.Quiet, "x-bold");

    /// <summary>One of a row of tabs. It is white, to be tinted while it is the chosen one.</summary>
    public static ButtonWithSound Tab(Widget icon, Label caption) =>
        Around(Row(Space.XS, icon, caption).Packed(Align.Centre)).Backed(Skins.Card, Space.XS).Tall(SmallHeight);

    /// <summary>For a button that takes the place of the one just clicked: the rest of a double click misses it.</summary>
    public static void Shield(this ButtonWithSound button)
    {
        button.IsInteractable = false;
        button.After(ScreenMotion.ShieldSeconds, () => button.IsInteractable = true);
    }

    public static void Repaint(this ButtonWithSound button, Tone tone)
    {
        button.Skin = tone.Skin;
        foreach (var label in button.Descendants().OfType<Label>())
        {
            label.Style = tone.Text;
        }
    }

    /// <summary>Anything at all, made to click like a button.</summary>
    public static ButtonWithSound Around(params IEnumerable<Node> face) => new ButtonWithSound().Holding(face);
}
