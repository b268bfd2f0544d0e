/*
 * Plays two puffs side by side and checks, through the main camera's render list, that a puff is
 * drawn only while it plays.
 */
using Zephoria.Engine.Culling;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Engine.Tests.World;

public sealed class PuffTests
{
    [Fact]
    public void Smoke_plays_by_itself_and_is_gone_within_a_second_while_a_waiting_sparkle_needs_a_push()
    {
        using var driver = new HeadlessHost();
        var (smoke, sparkle) = (Puff.Smoke(), Puff.Sparkle());
        sparkle.PlaysWhenShown = false;
        driver.Host.Root.Holding(new Camera(), smoke, sparkle);

        driver.Run(0.3f);
        Assert.Equal([smoke], RenderList.OfMainCamera().Movers.ToArray());

        sparkle.Play();
        // That makes one second for the smoke, which is over, but only 0.7 for the sparkle, whose
        // time starts with Play.
        driver.Run(0.7f);
        Assert.Equal((false, true), (smoke.IsPlaying, sparkle.IsPlaying));
        Assert.Equal([sparkle], RenderList.OfMainCamera().Movers.ToArray());
    }
}
