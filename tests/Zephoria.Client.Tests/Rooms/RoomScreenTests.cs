/*
 * Follows the room screen through its tabs, the streamer's greeting, the flying comments,
 * recruiting and the gift. The comment tests advance the game frame by frame and compare areas on
 * the canvas, with AreaOver projecting boxes from the 3D room into the same space. Greetings
 * counts the voice in the log of played sounds, so a test that wants a fresh count clears the log
 * first. GiftDice replaces the host's dice to settle the gift's draw.
 */
using Zephoria.Client.Scene.Characters;
using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.Confirm;
using Zephoria.Client.Screens.Room;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Content.City.Studios;
using Zephoria.Content.Sounds;
using Zephoria.Engine.Audio;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Resources;
using Zephoria.Engine.World;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Rooms;

public sealed class RoomScreenTests
{
    /// <summary>
    /// Also the tolerance for lifetimes, since a comment's start and end are noticed only at a
    /// frame.
    /// </summary>
    private const float FrameSeconds = 0.05f;

    [Fact]
    public void The_streamer_greets_the_player_once_and_comments_fly_only_on_that_tab()
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        var screen = game.OpenRoom(0);
        Assert.True(screen.roomInfoNode.IsShown);
        // A staffed room opens on its room tab, and the greeting waits until the streamer's tab is
        // chosen.
        Assert.Equal(0, Greetings(game));
        Assert.Empty(screen.employeeDanmu.Children);

        game.Click(screen.youtuberBtnImage);
        Assert.Equal(1, Greetings(game));
        game.Run(30, frameSeconds: 0.1f);
        Assert.NotEmpty(screen.employeeDanmu.Children);

        game.Click(screen.roomBtnImage);
        game.Run(10, frameSeconds: 0.1f);
        Assert.Empty(screen.employeeDanmu.Children);

        // Clears the first greeting from the log, so that a count of 0 after the return means no
        // second one.
        game.Audio.Played.Clear();
        game.Click(screen.youtuberBtnImage);
        Assert.Equal(0, Greetings(game));
        Assert.NotEmpty(screen.employeeDanmu.Children);
    }

    [Fact]
    public void Comments_keep_to_their_lanes_and_show_only_over_the_panel_in_a_wide_window()
    {
        using var game = new GameHarness(RoomSetups.Staffed with { WindowSize = new Vector2(1600, 900) });
        var screen = game.OpenRoom(0);
        game.Click(screen.youtuberBtnImage);
        var panel = screen.nodeTS.CanvasArea;

        // 600 frames of 0.05 seconds make 30 seconds of play.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Run(0.05f);
            var shown = screen.employeeDanmu.Children.OfType<Label>().Select(Visible).Where(area => area is not null).ToList();
            // Only the lower bound can fail here, as an area's left edge never lies beyond its own
            // right edge; the next line does the same for the right side.
            Assert.All(shown, area => Assert.InRange(area!.Value.Min.X, panel.Min.X, area.Value.Max.X));
            Assert.All(shown, area => Assert.InRange(area!.Value.Max.X, area.Value.Min.X, panel.Max.X));
            // Skipping i + 1 compares each pair once: three comments give 0-1, 0-2 and 1-2, and
            // none is compared with itself.
            var crossing = shown.SelectMany((one, i) => shown.Skip(i + 1).Where(other => one!.Value.Overlaps(other!.Value)));
            Assert.Empty(crossing);
        }

        // Cuts the comment down to the part inside the band. With a band from 0 to 100, a comment
        // from 90 to 130 leaves 90 to 100, and one from 100 to 140 leaves no width and gives null.
        Area? Visible(Label comment)
        {
            var (band, area) = (screen.employeeDanmu.CanvasArea, comment.CanvasArea);
            var (min, max) = (Vector2.Max(band.Min, area.Min), Vector2.Min(band.Max, area.Max));
            return min.X < max.X ? new Area(min, max) : null;
        }
    }

    /// <summary>
    /// Each case starts in the first window size and changes to the second halfway, so comments
    /// already in flight find the room laid out differently around them.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1600, 900)]
    [InlineData(1600, 900, 400, 1000)]
    [InlineData(400, 1000, 1000, 1000)]
    [InlineData(1000, 1000, 540, 960)]
    public void Comments_fly_for_3_to_10_seconds_clear_of_the_streamer_the_desk_and_the_feature_and_never_twice_at_once(
        int width, int height, int laterWidth, int laterHeight)
    {
        // Seconds a comment may go on overlapping a kept area, once one has moved into its path,
        // before it must be gone.
        const float MakingWay = 0.25f;
        using var game = new GameHarness(RoomSetups.Staffed with { WindowSize = new Vector2(width, height) });
        game.AwaitStreamers();
        var screen = game.OpenRoom(0);
        game.Click(screen.youtuberBtnImage);
        var desk = game.Host.Root.GetBelow<LSRoomEntityFacadeLogic>()
            .Single(piece => piece.roomId == 0 && piece.lsroeType == LSRoomObjectEntityType.ComputerDesk);
        var streamer = game.Host.Root.GetBelow<CharacterController>().Single(character => character.roomId == 0);
        // The first holds when each comment was first seen, the second when it first touched an
        // area that must stay clear.
        var (flying, meetings) = (new Dictionary<Label, float>(), new Dictionary<Label, float>());
        var lifetimes = new List<float>();

        for (var time = 0f; time < 40; time += FrameSeconds)
        {
            game.Host.WindowSize = time < 20 ? new Vector2(width, height) : new Vector2(laterWidth, laterHeight);
            game.Run(FrameSeconds);
            var comments = screen.employeeDanmu.Children.OfType<Label>().ToList();
            // Worked out again in each frame, because the change of window moves where the room
            // appears on the canvas.
            Area[] kept =
            [
                AreaOver(game, RoomPlan.Of(0).FeatureBounds),
                AreaOver(game, Meshes(desk.entityNode)),
                AreaOver(game, PersonAt(streamer.Node.WorldPosition)),
            ];
            // Has to run before the new comments are entered in flying below. A comment that
            // overlaps and is not entered yet is in its first frame, so it set off in a forbidden
            // place.
            foreach (var comment in comments.Where(comment => Visible(comment) is { } area && kept.Any(area.Overlaps)))
            {
                Assert.True(flying.ContainsKey(comment), $"\"{comment.Text}\" set off over what must stay in view.");
                meetings.TryAdd(comment, time);
            }

            // TryAdd keeps the first time seen and ignores the later frames.
            comments.ForEach(comment => flying.TryAdd(comment, time));
            Assert.DoesNotContain(meetings, meeting => !meeting.Key.IsDestroyed && time - meeting.Value > MakingWay);
            Assert.Equal(comments.Count, comments.DistinctBy(comment => comment.Text).Count());
            // Comments that met a kept area are left out, since they may be cut short. ToList
            // takes a copy, as the body removes entries from the dictionary being read.
            foreach (var gone in flying.Keys.Where(comment => comment.IsDestroyed && !meetings.ContainsKey(comment)).ToList())
            {
                lifetimes.Add(time - flying[gone]);
                flying.Remove(gone);
            }
        }

        // Guards the check below, which would pass on an empty list.
        Assert.InRange(lifetimes.Count, 8, 400);
        // One frame of slack on either side gives 2.95 to 10.05 seconds.
        Assert.All(lifetimes, seconds => Assert.InRange(seconds, 3 - FrameSeconds, 10 + FrameSeconds));

        Area? Visible(Label comment)
        {
            var (band, area) = (screen.employeeDanmu.CanvasArea, comment.CanvasArea);
            var (min, max) = (Vector2.Max(band.Min, area.Min), Vector2.Min(band.Max, area.Max));
            return min.X < max.X && min.Y < max.Y ? new Area(min, max) : null;
        }
    }

    [Fact]
    public void A_vacant_room_opens_on_its_streamer_tab_and_shows_who_moves_in()
    {
        using var game = new GameHarness(RoomSetups.Vacant);
        var screen = game.OpenRoom(0);
        Assert.True(screen.noEmployeeInfoNode.IsShown);
        Assert.False(screen.employeeDanmu.IsShown);

        // Staffs the room through the company and not through the screen, so the open screen has
        // to notice the newcomer by itself.
        new ScriptedPlayer(game.Company).Staff(0);

        var room = game.Company.AllLiveStreamRooms[0];
        Assert.False(screen.noEmployeeInfoNode.IsShown);
        Assert.True(screen.employeeDanmu.IsShown);
        Assert.Equal(Elements.Localized(room.employeeInfo!.NameKey), screen.employeeName.Text);
        Assert.Equal(Figures.PerMinute(room.CashPerMinute), screen.cashPerText.Text);
        Assert.Equal(1, Greetings(game));
    }

    [Fact]
    public void A_confirmation_whose_room_screen_has_gone_does_nothing()
    {
        using var game = new GameHarness(RoomSetups.Vacant);
        var screen = game.OpenRoom(0);
        var confirmation = game.Open<ConfirmUIController>(screen.noEmployeeInfoRecruitBtn);

        // No tap gets past the confirmation; it is the tutorial that closes the room like this.
        screen.OnDwCloseBtnClick();
        // Lets the room screen finish closing, so that the confirmation is answered with its owner
        // gone. The empty screen list then shows that saying yes opened nothing.
        game.Settle();
        game.Click(confirmation.yesBtn);

        Assert.Empty(game.Screens);
    }

    /// <summary>
    /// The two draws sit on either side of the limit: 1 still wins and 1.01 does not. At an income
    /// of 600 a minute the gift is 600 or 6.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.01f, 0.01f)]
    public void The_gift_pays_a_minute_of_income_on_a_lucky_draw_and_a_hundredth_of_it_otherwise(float draw, float minutes)
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        var screen = game.OpenRoom(0);
        var amount = screen.nowLiveStreamRoomInfo.CashPerMinute * minutes;
        game.Host.Dice = new GiftDice(draw);
        // Stops the income before the balance is noted, so only the two gifts can change it.
        game.Company.economicDataMgr.cashAddInterval = float.MaxValue;
        var cash = game.Company.TotalCash;

        game.Tap(screen.giftBtn);
        // The coin animation belongs to the lucky draw only.
        Assert.Equal(minutes == 1, game.Hud.uICurrencyCollect.isPlaying);
        game.Run(0.7f);
        game.Tap(screen.giftBtn);

        Assert.Equal(cash + (2 * amount), game.Company.TotalCash, tolerance: 0.1f);
        // Two gifts were taken, yet a single label may exist, showing the amount of one gift and
        // not the sum.
        var label = Assert.Single(screen.cashNode.GetBelow<AddCashMove>()).Node.Descendants().OfType<Label>().Single();
        Assert.Equal((true, "+" + ToolClass.GetNumString(amount)), (label.IsShown, label.Text));
    }

    [Fact]
    public void The_tutorial_opens_a_staffed_room_on_its_streamer_tab()
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        GuidePanel.Instance.OnTaskGuideStart();
        GuidePanel.Instance.OnGuideBtnClick(true);

        // Without the tutorial the same room opens on its room tab, so a visible seeBtn shows that
        // the tutorial chose the other one.
        Assert.True(game.OpenRoom(0).seeBtn.IsShown);
    }

    private static Bounds Meshes(WorldNode node) =>
        node.Descendants().OfType<MeshNode>().Aggregate(Bounds.Empty, (box, mesh) => box.Including(mesh.WorldBounds));

    /// <summary>Someone of a person's height standing there.</summary>
    private static Bounds PersonAt(Vector3 feet) => new(feet - new Vector3(0.5f, 0, 0.5f), feet + new Vector3(0.5f, 2.4f, 0.5f));

    /// <summary>
    /// Projects the 2 x 2 x 2 = 8 corners of the box to the canvas and takes the smallest and
    /// largest x and y. The result encloses the whole box however the camera is turned, so it can
    /// be larger than the outline seen. Needs a main camera.
    /// </summary>
    private static Area AreaOver(GameHarness game, Bounds box)
    {
        Vector2[] corners =
        [
            .. from x in (float[])[box.Min.X, box.Max.X]
               from y in (float[])[box.Min.Y, box.Max.Y]
               from z in (float[])[box.Min.Z, box.Max.Z]
               select game.Host.Canvas.FromPixel(Camera.Main!.ToPixel(new Vector3(x, y, z))),
        ];
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Counts only the voice of the first streamer, and only since the log was last cleared.
    /// </summary>
    private static int Greetings(GameHarness game)
    {
        var voice = Assets.Load<Sound>(SoundPaths.Voice(game.Company.AllYoutubers[0].DescriptionKey));
        return game.Audio.Played.Count(played => played.Sound == voice);
    }

    /// <summary>
    /// Fixes just the draw between 0 and 100, which decides the gift. Other ranges go to the base
    /// dice, whose constant seed keeps them repeatable.
    /// </summary>
    private sealed class GiftDice(float draw) : Dice(seed: 1)
    {
        public override float Between(float min, float max) => (min, max) == (0, 100) ? draw : base.Between(min, max);
    }
}
