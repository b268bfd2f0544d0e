using Zephoria.Client.Screens.Tutorial;
using Zephoria.Staging.Players;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

/// <summary>The shipped program, as a stranger meets it.</summary>
public sealed class FirstRunTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void What_is_clicked_and_typed_in_the_tutorial_is_in_the_saves_after_a_signal()
    {
        var pupil = new OutsidePupil(Path.Combine(_desktop.Home, "Zephoria"));
        var game = new RealGame(_desktop, RealGame.Shipped, OutsidePupil.Size);

        // The room is unlocked, the first task claimed, and the first streamer hired and seated.
        pupil.Play(game, untilStep: GuideSteps.WatchStreamer);

        Assert.Equal(0, game.End());
        Assert.Empty(game.Process.Errors);
        var (name, exp, rooms) = pupil.ReadSaves(company => (
            company.CompanyName,
            company.basicDataMgr.exp,
            company.AllWorkingYoutubers.Select(youtuber => youtuber.LSRoomId).ToList()));
        Assert.Equal((Pupil.CompanyName, 1), (name, exp));
        Assert.Equal(0, Assert.Single(rooms));
    }
}
