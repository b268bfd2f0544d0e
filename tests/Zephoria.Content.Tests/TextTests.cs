/*
 * Checks the language tables and how the game chooses between them. The first test holds a whole
 * table against the keys from TextKeys and against the English table; the others set a stored
 * language and read one text back through LanguageSetting. Each test gets its own headless host,
 * which must exist before the constructor adds the content to the shared asset library, and which
 * Dispose closes.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Zephoria.Core;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Text;

namespace Zephoria.Content.Tests;

public sealed partial class TextTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor's body, so the host is up when the content
    /// is added.
    /// </summary>
    private readonly HeadlessHost _game = new();

    public TextTests() => ContentCatalog.AddTo(Assets.Library);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Localize.English)]
    [InlineData(Localize.Chinese)]
    [InlineData(Localize.TraditionalChinese)]
    public void Every_key_has_a_text_with_the_right_placeholders_and_a_glyph_for_each_character(Localize language)
    {
        var (table, english) = (Table(language), Table(Localize.English));
        var used = TextKeys.Collect();
        // Line breaks need no glyph. Runes keep a character outside the basic plane whole instead
        // of splitting it into two surrogates.
        var characters = string.Concat(table.Values).Replace("\n", "").EnumerateRunes();

        // Has to come before the next check, which indexes the table and would throw on a missing
        // key.
        Assert.Empty(used.Select(use => use.Key).Where(key => string.IsNullOrWhiteSpace(table.GetValueOrDefault(key))).Order());
        // The placeholders must be exactly 0 to Values - 1: two values need {0} and {1}, in any
        // order and as often as the text likes.
        Assert.Empty(used.Where(use => !Placeholders(table[use.Key]).SetEquals(Enumerable.Range(0, use.Values))).Order());

        // These three also hold for the screens' own captions, whose keys no table of the game names.
        Assert.Empty(english.Keys.Except(table.Keys).Order());
        Assert.Empty(table.Keys.Except(english.Keys).Order());
        Assert.All(table, entry => Assert.Equal(Placeholders(english[entry.Key]), Placeholders(entry.Value)));
        Assert.DoesNotContain(characters, character => !Fonts.HasGlyph(character.Value));
    }

    /// <summary>
    /// Japanese has no table and 42 is no language at all; both must give the English text and
    /// leave the traditional glyphs off.
    /// </summary>
    [Theory]
    [InlineData(Localize.Chinese, "现金不足", false)]
    [InlineData(Localize.TraditionalChinese, "現金不足", true)]
    [InlineData(Localize.Japanese, "Not enough cash", false)]
    [InlineData((Localize)42, "Not enough cash", false)]
    public void The_stored_language_picks_the_texts_and_the_font_and_English_stands_in_for_one_with_no_table(
        Localize stored, string text, bool isTraditional)
    {
        UserDataManage.SetLocalize(stored);

        Assert.Equal(text, LanguageSetting.GetString("Cash_NotEnough"));
        Assert.Equal(isTraditional, Fonts.PrefersTraditional);
    }

    /// <summary>
    /// Three kinds of damage: JSON that breaks off, a value that is not a string, and a root that
    /// is not an object.
    /// </summary>
    [Theory]
    [InlineData("""{ "Cash_NotEnough": "Pas as""")]
    [InlineData("""{ "Cash_NotEnough": 7 }""")]
    [InlineData("[]")]
    public void An_unreadable_table_is_reported_and_English_stands_in(string damaged)
    {
        // The damaged table has to be in the library before the language is set.
        Assets.Library.Add("Config/French_Common", () => damaged);
        UserDataManage.SetLocalize(Localize.French);

        Assert.Equal("Not enough cash", LanguageSetting.GetString("Cash_NotEnough"));
        // Taking the faults also proves that there was exactly one and that it names the language.
        Assert.Contains("French", Assert.Single(_game.TakeFaults()));
    }

    /// <summary>Throws on a key that stands in the table twice.</summary>
    private static Dictionary<string, string> Table(Localize language)
    {
        using var json = JsonDocument.Parse(Assets.Load<string>($"Config/{language}_Common")!);
        return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
    }

    /// <summary>Throws on a stray brace, as formatting the text would.</summary>
    private static HashSet<int> Placeholders(string text) =>
        [.. Placeholder().Matches(CompositeFormat.Parse(text).Format).Select(match => int.Parse(match.Groups[1].Value))];

    /// <summary>
    /// Captures only the number, so a placeholder with a format, such as {0:N0}, counts as 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();
}
