/*
 * Opens each catalogued subject under the screen folder and fails with the faults that ScreenAudit
 * reports for it. A second test tries the audit itself on two small layouts, so that a clean
 * result for the screens means something.
 */
using Zephoria.Staging.Screens;
using static Zephoria.Client.UI.Common.Elements;

namespace Zephoria.Client.Tests;

public sealed class AllScreensTests
{
    public static TheoryData<string> Screens =>
        [
            .. SubjectCatalog.All.Select(subject => subject.Name)
                .Where(name => name.StartsWith(ScreenSubject.Folder, StringComparison.Ordinal)),
        ];

    // A missing resource is a reported fault, which fails the test when the game is disposed.
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_shows_no_raw_key_no_text_over_text_and_nothing_that_overflows(string name)
    {
        using var game = SubjectCatalog.All.Single(subject => subject.Name == name).Open();

        // Joined into one text so that a failing screen lists all its faults at once.
        var faults = string.Join('\n', ScreenAudit.Faults(game.Host));
        Assert.True(faults.Length == 0, faults);
    }

    [Fact]
    public void The_walk_finds_a_text_that_runs_into_another_but_not_one_that_a_card_hides()
    {
        using var game = new GameHarness(new());
        var layer = MenuUIController.Instance.instantNode;
        // The card lies between the two labels and covers the lower one, so their overlap must not
        // count as a fault.
        var hidden = layer.Add(Stack(Label(TextStyles.Body, "Underneath"), Box(Skins.Card, Label(TextStyles.Body, "On top"))));
        game.Settle();
        Assert.Empty(ScreenAudit.Faults(game.Host));

        // Without the first stack, the fault expected below can only come from the new one, where
        // no card separates the labels.
        hidden.Destroy();
        layer.Add(Stack(Label(TextStyles.Body, "Underneath"), Label(TextStyles.Body, "Across")));
        game.Settle();
        Assert.Contains(
            ScreenAudit.Faults(game.Host), fault => fault.Contains("\"Underneath\" runs into", StringComparison.Ordinal));
    }
}
