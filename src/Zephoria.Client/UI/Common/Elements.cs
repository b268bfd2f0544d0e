using System.Globalization;

namespace Zephoria.Client.UI.Common;

/// <summary>The words that templates are written in.</summary>
public static class Elements
{
    public static Column Column(float gap, params IEnumerable<Node> children) => new Column(gap).Holding(children);

    public static Row Row(float gap, params IEnumerable<Node> children) => new Row(gap).Holding(children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Node> cells) => new Grid(columns, gap).Holding(cells);

    public static Widget Stack(params IEnumerable<Node> layers) => new Widget().Holding(layers);

    public static Widget Box(Skin skin, params IEnumerable<Node> layers) => Stack(layers).Skinned(skin);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static ScrollList ScrollList(out Widget rows) => ScrollList(rows = Column(Space.S));

    // The padding leaves room for the scroll thumb.
    public static ScrollList ScrollList(Widget content) => new ScrollList(content).Padded(Space.S, 0);

    /// <summary>A label whose text a controller sets.</summary>
    public static Label Label(TextStyle style, string text = "") => new(style, text);

    /// <summary>A label that shows the text of a key, with its placeholders filled, and follows the language.</summary>
    public static Label Caption(string key, TextStyle style, params object?[] values) =>
        Label(style, values.Length == 0 ? Localized(key) : Localized(key, values)).With(new LabelLocal(key, values));

    public static Image Icon(string path, float side) => new Image(Sprite(path)).Sized(side);

    /// <summary>An image whose picture a controller sets.</summary>
    public static Image Icon(float side) => new Image().Sized(side);

    /// <summary>The wide picture at the head of a narrow popup.</summary>
    public static Image Illustration(string? path = null) => new Image(path is null ? null : Sprite(path)).Tall(468);

    public static Image Emoji(string name, float side) => new Image(IconSet.Emoji[name]).Sized(side);

    public static Image Glyph(string name, float side, Colour colour) =>
        new Image(IconSet.Glyphs[name]).Sized(side).Tinted(colour);

    /// <summary>An amount after its currency's icon.</summary>
    public static Row Amount(string iconPath, Label amount) =>
        Row(Space.XS, Icon(iconPath, amount.Style.Size * 1.25f), amount).Packed(Align.Centre);

    /// <summary>What a popup gives, large and on a card of its own.</summary>
    public static Row Prize(Widget icon, Label amount) =>
        Row(Space.S, icon, amount).Packed(Align.Centre).Skinned(Skins.Card).Padded(Space.S);

    /// <summary>A bar; set the <see cref="Widget.Fill"/> of <paramref name="fill"/>.</summary>
    public static Widget ProgressBar(out Widget fill, Skin skin, float height, Label? text = null)
    {
        var bar = Box(Skins.Track, fill = Box(skin)).Tall(height);
        return text is null ? bar : bar.Skinned(Skins.DarkTrack).Holding(text.Centred());
    }

    /// <summary>A bar with "Lv" and a number on it.</summary>
    public static Widget LevelBar(out Widget fill, out Label level, Skin skin, float height) =>
        ProgressBar(out fill, skin, height).Skinned(Skins.DarkTrack).Holding(
            Row(Space.XS,
                Caption("Upgrade_Level", TextStyles.RimmedSmall),
                level = Label(TextStyles.Rimmed with { Size = height * 0.78f })).Packed(Align.Centre));

    /// <summary>A red count, or mark, on the top right corner of its parent.</summary>
    public static Label Badge(string text = "") =>
        Label(TextStyles.Light with { Size = 36 }, text).Centred().Skinned(Skins.Badge).Padded(Space.S + 3, 0).Tall(62)
            .At(Anchor.TopRight, -Space.S, -Space.S, pivot: Anchor.Centre);

    public static Picture? Sprite(string path) => Assets.Load<Picture>(path);

    public static string Localized(string? key) => LanguageSetting.GetString(key);

    /// <summary>The text of a key, with its placeholders filled.</summary>
    public static string Localized(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Localized(key), values);
}
