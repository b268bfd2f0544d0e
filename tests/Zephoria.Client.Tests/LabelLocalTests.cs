/*
 * Switches the language in a bare host with two small text tables, to show which labels follow and
 * what a missing text falls back to.
 */
using Zephoria.Engine.Resources;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Text;

namespace Zephoria.Client.Tests;

public sealed class LabelLocalTests
{
    [Fact]
    public void A_switch_of_language_relabels_the_living_labels_and_keeps_no_old_text()
    {
        using var game = new HeadlessHost();
        Assets.Library.Add("Config/English_Common", () => """{"Hello": "Hello!", "Bye": "Bye!"}""");
        Assets.Library.Add("Config/Chinese_Common", () => """{"Hello": "你好"}""");
        Label[] labels = [LabelFor("Hello"), LabelFor("Hello"), LabelFor("")];
        game.Step();
        labels[1].Destroy();
        game.Step();

        LanguageSetting.SetLanguageAndRefresh(Localize.Chinese);

        // The destroyed label keeps its English and the one without a key its template. "Bye" is
        // absent in Chinese, so the key itself comes back, not the English "Bye!".
        Assert.Equal(["你好", "Hello!", "template"], labels.Select(label => label.Text));
        Assert.Equal(("Bye", ""), (LanguageSetting.GetString("Bye"), LanguageSetting.GetString(null)));

        Label LabelFor(string key) => game.Host.Root.Add(new Label(new TextStyle(40, 0), "template").With(new LabelLocal(key)));
    }
}
