/*
 * Taps the town's props and plays the show of a studio unlock in a GameHarness, then checks what
 * the scene nodes show. Each test builds its own game, finds a prop by its InteractiveType or a
 * site by its studio id, acts on it and lets game time pass. The times given to Run pick the phase
 * of an animation that the next assertion reads, so change the two together.
 */
using Zephoria.Client.Scene.Props;
using Zephoria.Content.City;
using Zephoria.Content.City.Town;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Input;
using Zephoria.Engine.Resources;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests.Scene;

public sealed class PropTests
{
    /// <summary>
    /// A getter rather than a stored value, so that after a Restart it reads the sites of the
    /// instance current at that moment.
    /// </summary>
    private static IReadOnlyDictionary<int, StudioHiddenLogic.Site> Sites => StudioHiddenLogic.Instance.Sites;

    [Fact]
    public void A_tap_switches_the_lamp_bounces_the_speaker_and_sparkles_the_trophy()
    {
        using var game = new GameHarness(GameSetup.New);
        var (lamp, speaker) = (Prop(game, InteractiveType.StreetLamp), Prop(game, InteractiveType.LiveSound));
        var trophy = Prop(game, InteractiveType.Trophy);
        // The first tap must light the lamp and the second put it out, which a tap that could only
        // switch on would fail.
        foreach (var isLit in (bool[])[true, false])
        {
            Tap(game, lamp);
            Assert.Equal(isLit, lamp.streetLampLight!.IsShown);
        }

        Tap(game, speaker);
        // At 0.15 seconds the speaker is caught 5 to 10 percent taller. The next tap falls into
        // that same bounce, and the scale must still come back to exactly one.
        game.Run(0.15f);
        Assert.InRange(speaker.Node.Scale.Y, 1.05f, 1.1f);
        Tap(game, speaker);
        game.Run(2);
        Assert.Equal(Vector3.One, speaker.Node.Scale);

        Assert.False(trophy.trophyPs!.IsPlaying);
        Tap(game, trophy);
        Assert.True(trophy.trophyPs.IsPlaying);
    }

    [Fact]
    public void A_tap_on_a_prop_goes_on_to_the_room_behind_it()
    {
        using var game = new GameHarness(GameSetup.Early);
        var lamp = Prop(game, InteractiveType.StreetLamp);
        // Puts the lamp over the centre of room 0, so that one tap hits both and has to light the
        // lamp and open the room's screen.
        lamp.Node.WorldPosition = CityPlan.RoomCentre(0);

        Tap(game, lamp);
        game.Settle();

        Assert.Equal((true, "LSRoomUIController"), (lamp.streetLampLight!.IsShown, game.Screens.Single().GetType().Name));
    }

    /// <summary>
    /// The draws stand on both sides of the limit: 5 pays two diamonds, 6 pays none. The second tap
    /// comes 0.3 seconds into the bounce; if it drew as well, a 5 would pay four.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(6, 0)]
    public void The_bin_draws_once_for_a_bounce_however_often_it_is_tapped(int draw, int diamonds)
    {
        using var game = new GameHarness(GameSetup.New);
        var (bin, before) = (Prop(game, InteractiveType.Trash), game.Company.TotalDiamond);
        game.Host.Dice = new BinDice(draw);

        Tap(game, bin);
        game.Run(0.3f);
        Tap(game, bin);
        game.Run(1.5f);

        Assert.Equal(before + diamonds, game.Company.TotalDiamond);
    }

    [Fact]
    public void The_screen_shows_its_second_third_and_first_picture_in_turn()
    {
        using var game = new GameHarness(GameSetup.New);
        var screen = game.Town.Add(PropTemplates.Screen()).Get<GamePlayChange>()!.screen;
        // This offset keeps the readings away from the moments of change: they fall at 0.6, 1.1,
        // 1.6 and 2.1 seconds.
        game.Run(0.1f);
        foreach (var index in (int[])[1, 2, 0, 1])
        {
            game.Run(0.5f);
            Assert.Same(Assets.Load<Picture>(ScreenPictures.Paths[index]), screen.Picture);
        }
    }

    [Fact]
    public void An_unlock_turns_that_plot_into_its_building_for_good_and_leaves_no_effect_behind()
    {
        using var game = new GameHarness(GameSetup.Early);
        var (site, hudParts) = (Sites[2], game.Hud.Node.Children.Count);

        game.Company.Opened(studioId: 2);
        // The show is read at 0.45, 0.6 and 0.8 seconds: first the plot alone, then the fake wall
        // alone, then the building alone with one puff.
        game.Run(0.45f);
        Assert.Equal((true, false, false), Shown());
        game.Run(0.15f);
        Assert.Equal((false, true, false), Shown());
        Assert.Equal(hudParts + 2, game.Hud.Node.Children.Count);
        game.Run(0.2f);
        Assert.Equal((false, false, true), Shown());
        Assert.IsType<Puff>(Assert.Single(site.Show.Node.Children));

        game.Run(2);
        Assert.Equal((0, hudParts), (site.Show.Node.Children.Count, game.Hud.Node.Children.Count));
        Assert.InRange(Vector3.Distance(CityPlan.StudioPresets[1], Camera.Main!.WorldPosition), 0, 0.01f);
        Assert.Equal(30, Camera.Main.Zoom);

        // The restart shows that the unlock was saved: the second site keeps its building while
        // its neighbours are still plots.
        game.Restart();
        Assert.Equal(
            [(true, false), (false, true), (true, false)], Sites.Values.Select(it => (it.Floor.IsShown, it.Build.IsShown)));

        (bool Plot, bool Wall, bool Building) Shown() =>
            (site.Floor.IsShown, site.Show.FakeBuildingWall.IsShown, site.Build.IsShown);
    }

    [Fact]
    public void Two_unlocks_within_one_show_both_end_in_a_building()
    {
        using var game = new GameHarness(GameSetup.Early);
        // Both unlocks come before a frame has run, so neither show can finish before the other is
        // asked for.
        game.Company.Opened(studioId: 1).Opened(studioId: 2);
        game.Run(1);
        Assert.Equal([true, true, false], Sites.Values.Select(site => site.Build.IsShown));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_key_A_replays_the_show_only_for_a_developer_who_is_not_typing(bool isDev, bool isTyping, bool plays)
    {
        using var game = new GameHarness(GameSetup.Early with { IsDev = isDev });
        if (isTyping)
        {
            game.Hud.Node.Add(new TextField(TextStyles.Body, maxLength: 16)).TakeKeyboard();
        }

        game.Type(Key.A);
        Assert.Equal(plays, Sites[1].Show.FakeBuildingWall.IsShown);
    }

    /// <summary>
    /// Throws when the town has no prop of the type, so a missing prop fails the test here.
    /// </summary>
    private static SceneInteractiveLogic Prop(GameHarness game, InteractiveType type) =>
        game.Host.Root.GetBelow<SceneInteractiveLogic>().First(prop => prop.interactiveType == type);

    private static void Tap(GameHarness game, SceneInteractiveLogic prop) =>
        game.TapAt(prop.Node.WorldPosition + new Vector3(0, 0.5f, 0));

    /// <summary>Fixes the bin's draw, and leaves all others to chance.</summary>
    private sealed class BinDice(int draw) : Dice(seed: 1)
    {
        /// <summary>
        /// The bin's draw is known only by its bounds, 1 and 100. If the game draws with others,
        /// the fixed value no longer reaches it.
        /// </summary>
        public override int Range(int min, int end) => (min, end) is (1, 100) ? draw : base.Range(min, end);
    }
}
