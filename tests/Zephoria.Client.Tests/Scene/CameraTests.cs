/*
 * Checks how the camera over the city starts, drags, zooms and flies, and what a tap on the city
 * opens. A test builds a GameHarness and then moves the camera by pointer input or by an
 * EventCenter broadcast. AssertLandsOn lets the movement run out before it compares position and
 * zoom, with the targets taken mostly from CityPlan's presets. Eye reads the static Camera.Main,
 * so it belongs to the game that is running and is used after the harness is built.
 */
using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.Scene.Facades;
using Zephoria.Content.City;
using Zephoria.Engine.Input;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests.Scene;

public sealed class CameraTests
{
    /// <summary>
    /// Has to outlast the glide after a drag, the easing of the zoom and a flight; if one of them
    /// is made slower, this must grow with it.
    /// </summary>
    private const float GlideSeconds = 1.5f;

    private static Camera Eye => Camera.Main!;

    [Fact]
    public void The_game_opens_on_the_last_room_in_use()
    {
        using var game = new GameHarness(new GameSetup { Company = company => company.Furnished(roomId: 5, level: 1) });
        AssertLandsOn(game, CityPlan.RoomPresets[5], zoom: 18);
    }

    [Theory]
    [InlineData(0, 0.1f, true)]
    [InlineData(10, 0.1f, true)]
    [InlineData(0, 0.5f, false)]
    [InlineData(80, 0.1f, false)]
    public void Only_a_short_and_steady_press_is_a_tap(float strays, float seconds, bool isTap)
    {
        using var game = new GameHarness(GameSetup.Early);
        // The camera projects to window pixels while the harness takes canvas points, hence the
        // conversion.
        var room = game.Host.Canvas.FromPixel(Eye.ToPixel(CityPlan.RoomCentre(0)));

        game.Press(room);
        game.Move(room + new Vector2(strays, 0));
        game.Run(seconds);
        // The release is back at the starting point, so in the row with 80 the press ends where it
        // began and is refused for having strayed in between.
        game.Release(room);
        game.Settle();

        Assert.Equal(isTap, game.Screens.Any());
    }

    [Fact]
    public void A_finger_on_the_city_taps_nothing_through_a_screen_that_another_finger_has_opened()
    {
        using var game = new GameHarness(GameSetup.Early);
        var room = Eye.ToPixel(CityPlan.RoomCentre(0));

        // Raw events take pixels and a pointer number. Pointer 1 stays down on the room while the
        // settings open, so its release comes when a screen already covers the city.
        game.Send(new InputEvent.Press(Pointer: 1, room));
        game.Tap(game.Hud.settingsBtn);
        game.Send(new InputEvent.Release(Pointer: 1, room));

        // The settings are the one screen expected; a tap that went through would have added the
        // room's.
        Assert.Single(game.Screens);
    }

    [Fact]
    public void The_ground_follows_a_drag_a_fifth_faster_even_outside_the_window_but_not_one_from_the_hud()
    {
        using var game = new GameHarness(GameSetup.Early);
        var (landmark, stroke) = (CityPlan.RoomCentre(0), new Vector2(-800, 100));
        var before = ShownAt();

        // The drag starts on a HUD button that can really be reached, and the ground must not move
        // at all.
        game.Drag(game.Hud.settingNode.Descendants().OfType<Button>().First(game.CanReach).CanvasArea.Centre, Vector2.Zero);
        game.Run(GlideSeconds);
        Assert.Equal(before, ShownAt());

        game.Drag(Vector2.Zero, stroke);
        game.Run(GlideSeconds);
        // The landmark has to travel 1.2 times the stroke: (-800, 100) becomes (-960, 120), to
        // within one canvas unit.
        Assert.InRange(Vector2.Distance(before + (stroke * 1.2f), ShownAt()), 0, 1);

        // Projects a fixed point of the city through the present camera, so a shift of the ground
        // can be measured on the canvas.
        Vector2 ShownAt() => game.Host.Canvas.FromPixel(Eye.ToPixel(landmark));
    }

    [Theory]
    [InlineData(0, -1, -86, -140)]
    [InlineData(0, 1, -8, 72)]
    [InlineData(1, 0, -86, 72)]
    [InlineData(-1, 0, -8, -140)]
    public void Dragging_ends_in_a_corner_of_the_bounds_and_never_leaves_them(float right, float up, float x, float z)
    {
        using var game = new GameHarness(GameSetup.Early);
        // Runs as the root animates, so an overshoot during a drag fails even if the camera
        // springs back before the end.
        game.Host.Root.Animate(() => Assert.True(Eye.WorldPosition is { X: >= -86 and <= -8, Y: 14, Z: >= -140 and <= 72 }));

        // Forty strokes of 900 units are plenty to cross the city. The view is turned against the
        // world's axes, so a straight drag changes X and Z together and ends in a corner:
        // downwards leads to -86 and -140, the lower bound of both.
        for (var drags = 0; drags < 40; drags++)
        {
            game.Drag(Vector2.Zero, new Vector2(right, up) * 900, frames: 4);
        }

        AssertLandsOn(game, new Vector3(x, 14, z), zoom: 18);
    }

    [Theory]
    [InlineData(30, 8)]
    [InlineData(-30, 30)]
    public void The_wheel_eases_the_zoom_to_its_limit_and_the_hud_brings_it_back(float notches, float limit)
    {
        using var game = new GameHarness(GameSetup.Early);

        game.Wheel(Vector2.Zero, notches);
        // The share of the way already covered, which works in both directions: with a limit of 8,
        // a zoom of 17 gives -1 / -10 = 0.1. The zoom must have started to move without jumping.
        Assert.InRange((Eye.Zoom - 18) / (limit - 18), 0.05f, 0.3f);
        AssertLandsOn(game, CityPlan.RoomPresets[0], limit);

        game.Hud.OnBackCamera();
        AssertLandsOn(game, CityPlan.RoomPresets[0], zoom: 18);
    }

    [Fact]
    public void A_flight_lands_on_its_preset_out_of_another_flight_and_after_the_tutorial_has_led_the_camera()
    {
        using var game = new GameHarness(GameSetup.Early);
        EventCenter.Broadcast(EGameEvent.eGameEvent_CameraMoveToRoom, 15);
        // The first flight has barely begun when the second is ordered, so nothing of the way to
        // room 15 may be left in the landing.
        game.Run(0.05f);
        EventCenter.Broadcast(EGameEvent.eGameEvent_CameraMoveToLobby, 1);
        AssertLandsOn(game, CityPlan.LobbyPresets[1], zoom: 10);

        var streamer = CityPlan.Gate(0);
        // The two events the tutorial sends when it follows a streamer and when it lets go. The
        // flight to room 2 must then land as exactly as if the camera had never been led.
        EventCenter.Broadcast(EGameEvent.eGameEvent_FocusGuidePlayer, streamer);
        EventCenter.Broadcast(EGameEvent.eGameEvent_CameraBackY);
        game.Step();
        Assert.InRange(Vector2.Distance(game.Host.WindowSize / 2, Eye.ToPixel(streamer)), 0, 0.1f);

        EventCenter.Broadcast(EGameEvent.eGameEvent_CameraMoveToRoom, 2);
        AssertLandsOn(game, CityPlan.RoomPresets[2], zoom: 10);
    }

    [Theory]
    [InlineData(ObjectTriggerType.Room, 0, "LSRoomUIController")]
    [InlineData(ObjectTriggerType.Room, 1, "CompanyManagementUIController")]
    [InlineData(ObjectTriggerType.Room, 2, null)]
    [InlineData(ObjectTriggerType.Lobby, 0, "LobbyUIController")]
    [InlineData(ObjectTriggerType.Studio, 2, "StudioBuildUIController")]
    public void A_tap_opens_the_screen_of_what_it_lands_on(ObjectTriggerType type, int index, string? screen)
    {
        using var game = new GameHarness(GameSetup.Early);
        // A studio is tapped on its first room, and has no preset here because its screen opens
        // without a flight.
        var (point, preset) = type switch
        {
            ObjectTriggerType.Room => (CityPlan.RoomCentre(index), CityPlan.RoomPresets[index]),
            ObjectTriggerType.Lobby => (CityPlan.LobbyCentre(index), CityPlan.LobbyPresets[index]),
            _ => (CityPlan.RoomCentre(index * CityPlan.RoomsPerStudio), (Vector3?)null),
        };

        game.TapAt(point);
        // TapAt itself moves the camera, so the resting place is read after it and before a flight
        // has had time to run.
        var untouched = Eye.WorldPosition;
        game.Settle();

        Assert.Equal(screen, game.Screens.SingleOrDefault()?.GetType().Name);
        var flies = screen is not null && preset is not null;
        AssertLandsOn(game, flies ? preset!.Value : untouched, flies ? 10 : 18);
    }

    [Fact]
    public void A_tap_on_the_lobby_of_a_studio_with_no_room_open_yet_does_nothing()
    {
        using var game = new GameHarness(GameSetup.Early);
        game.Company.Opened(studioId: 1);
        // Opening studio 1 leads the camera to the preset at index 0, at zoom 30. That flight has
        // to be over before the tap, or it would be mistaken for an effect of it.
        AssertLandsOn(game, CityPlan.StudioPresets[0], zoom: 30);

        game.TapAt(CityPlan.LobbyCentre(1));
        var untouched = Eye.WorldPosition;
        game.Settle();

        Assert.Empty(game.Screens);
        AssertLandsOn(game, untouched, zoom: 30);
    }

    [Fact]
    public void A_tap_on_an_event_marker_opens_the_event_and_not_the_room_behind_it()
    {
        using var game = new GameHarness(GameSetup.Early);
        game.Company.StartEvent(TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent);
        var marker = game.Facade(0).Node.GetBelow<RandomEventSignLogic>().Single().entityNode;

        game.TapAt(marker.WorldPosition - new Vector3(0, 0.7f, 0));
        game.Settle();

        Assert.IsType<Client.Screens.Quiz.RandomEventUIController>(Assert.Single(game.Screens));
    }

    /// <summary>
    /// The zoom is compared without tolerance, so the easing has to end on its target and not
    /// merely come near it.
    /// </summary>
    private static void AssertLandsOn(GameHarness game, Vector3 place, float zoom)
    {
        game.Run(GlideSeconds);
        Assert.InRange(Vector3.Distance(place, CameraController.Instance.camereTrans.WorldPosition), 0, 0.01f);
        Assert.Equal(zoom, Eye.Zoom);
    }
}
