using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests;

public sealed class AllScreensTests
{
    public static TheoryData<string> Screens =>
        [.. SubjectCatalog.All.Select(subject => subject.Name).Where(name => name.StartsWith(ScreenSubject.Folder, StringComparison.Ordinal))];

    // A missing resource is a reported fault, which fails the test when the game is disposed.
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_shows_no_raw_key_and_nothing_that_overflows(string name)
    {
        using var game = SubjectCatalog.All.Single(subject => subject.Name == name).Open();

        Assert.Equal("", string.Join('\n', ScreenAudit.Faults(game.Host)));
    }
}
