/*
 * Follows the streamers through simulated time as they pick an activity, walk to it and settle,
 * along with the bubbles over their heads and the tutorial that watches them. Tests step the game
 * until a state is reached, with a limit so that a stuck character fails, and then look at
 * behavior, IsLerp and position. IsLerp is false on the way and true once the character has
 * arrived and is settling. Diary turns these states into a list of arrivals, for which its Note
 * has to run after each step. Claims on lobby activities are read through
 * CharacterGenerator.GetBehaviors.
 */
using Zephoria.Client.Scene.Characters;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Rigging;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests.Scene;

public sealed class CharacterTests
{
    /// <summary>
    /// Seconds per simulated step. Diary adds the same amount per note, so a test that keeps a
    /// diary must step by exactly this much.
    /// </summary>
    private const float Frame = 0.1f;

    private static readonly GameSetup OneStreamer = new() { Company = company => company.Furnished(0, level: 1) };

    private static readonly Behavior[] Everywhere = [Behavior.Snack, Behavior.HallSofa, Behavior.Drink, Behavior.LiveBroadcast];

    /// <summary>
    /// Indexed by studio. The order within a row does not matter, since both sides are sorted
    /// before they are compared.
    /// </summary>
    private static readonly Behavior[][] ActivitiesByStudio =
    [
        [.. Everywhere, Behavior.Bed, Behavior.RoomSofa],
        [.. Everywhere, Behavior.Bed, Behavior.Gaming],
        [.. Everywhere, Behavior.RoomSofa, Behavior.food],
        [.. Everywhere, Behavior.Bed, Behavior.RoomSofa, Behavior.shopping],
    ];

    [Fact]
    public void Over_an_hour_every_streamer_reaches_all_that_the_room_offers_and_nobody_is_stuck_or_in_a_wall()
    {
        using var game = new GameHarness(GameSetup.Complete);
        var characters = game.Characters.Values;
        Diary[] diaries = [.. characters.Select(character => new Diary(character))];
        var people = game.City.Find("People")!;
        // Counted before and after, so that nodes which pile up over the hour are noticed.
        var lastingNodes = LastingNodes();

        // The picks are by chance, so now and then someone needs longer than the hour to have drawn everything.
        var end = Clock.Time + 3600;
        game.RunUntil(IsAllDone, atMostSeconds: 5 * 3600, Frame);

        Assert.Equal(CityPlan.RoomCount, diaries.Length);
        // Compared as whole sets: an activity that the studio does not offer fails just as a
        // missing one does.
        Assert.All(diaries, diary => Assert.Equal(Offered(diary).Order(), diary.Reached.Order()));
        Assert.Equal(lastingNodes, LastingNodes());
        Assert.InRange(people.Descendants().Count(node => node.Name == nameof(Bubble)), 0, 3 * CityPlan.RoomCount);

        // Serves as the stop condition and as the observer: it is evaluated as the run goes along,
        // and writes the diaries before it judges them.
        bool IsAllDone()
        {
            Array.ForEach(diaries, diary => diary.Note());
            // Relies on the order of the enum. The activities from Snack to Drink are for one
            // streamer at a time, so a repeat among the characters is a double claim.
            Assert.Distinct(characters.Select(it => it.behavior).Where(it => it is >= Behavior.Snack and <= Behavior.Drink));
            return Clock.Time >= end && diaries.All(diary => diary.Reached.Count() >= Offered(diary).Length);
        }

        static Behavior[] Offered(Diary diary) => ActivitiesByStudio[CityPlan.StudioOf(diary.Room)];

        // Puffs, bubbles and what hangs directly below a bubble come and go, so they would make
        // the two counts differ by chance.
        int LastingNodes() => game.City.Descendants()
            .Count(node => node is not Puff && node.Name != nameof(Bubble) && node.Parent!.Name != nameof(Bubble));
    }

    [Fact]
    public void A_streamer_with_no_sofa_takes_at_most_two_breaks_between_shows_and_none_of_them_on_it()
    {
        using var game = new GameHarness(OneStreamer);
        var diary = new Diary(game.Characters[0]);
        // Goes on until there are 40 arrivals and a fifth kind of activity besides the four of
        // Everywhere. The picks are random, so the cap of 200 ends a run in which the fifth never
        // comes.
        while (diary.Arrivals.Count < 40 || diary.Reached.Count() <= Everywhere.Length)
        {
            game.Step(Frame);
            diary.Note();
            Assert.InRange(diary.Arrivals.Count, 0, 200);
        }

        // One letter per arrival: "L-L--L" is a show, one break, a show, two breaks and a show.
        var days = string.Concat(diary.Arrivals.Select(activity => activity == Behavior.LiveBroadcast ? 'L' : '-'));
        // The first arrival must be a show, and two breaks in a row must really occur; the next
        // line rules out three.
        Assert.Matches("^L-.*L--L", days);
        Assert.DoesNotContain("---", days);
        Assert.Equal([.. Everywhere, Behavior.Bed], diary.Reached.Order());
    }

    [Fact]
    public void A_streamer_replaced_on_the_way_to_the_lobby_gives_up_the_claim()
    {
        using var game = new GameHarness(OneStreamer);
        var old = game.Characters[0];
        // A claim appears while the streamer is still on the way, which is the moment the
        // replacement has to hit.
        game.RunUntil(() => CharacterGenerator.GetBehaviors().Count > 0, atMostSeconds: 900, Frame);

        EventCenter.Broadcast(EGameEvent.Youtuber_JoinRoom, 0, game.Company.AllLiveStreamRooms[0].employeeInfo!);
        // The newcomer stands at the gate at once, before a step is taken, while the old node
        // needs the step below to go.
        Assert.Equal(StudioPlan.Of(0).GateSpot.Position, game.Characters[0].Node.WorldPosition);
        game.Step();

        Assert.True(old.Node.IsDestroyed);
        // The claims are not stored in the old character's node, so they have to be given up
        // explicitly or the place would stay taken.
        Assert.Empty(CharacterGenerator.GetBehaviors());
    }

    [Fact]
    public void Streamers_bound_for_the_lobbys_sofa_take_a_seat_each()
    {
        using var game = new GameHarness(GameSetup.Complete);
        var sitters = game.Characters.Values.Where(character => character.roomId % CityPlan.RoomsPerStudio < 3).ToList();

        // Called directly, without the random pick, so that the first three rooms of each studio
        // head for a sofa at the same moment.
        sitters.ForEach(character => character.HallSofa());

        Assert.Distinct(sitters.Select(character => character.targetTransfrom));
    }

    [Fact]
    public void A_sleeper_is_out_of_bed_by_the_time_they_are_upright()
    {
        using var game = new GameHarness(OneStreamer);
        var character = game.Characters[0];
        character.Bed();
        // IsLerp marks the arrival at the bed; the two seconds after it let the sleeper slide onto
        // it.
        game.RunUntil(() => character.IsLerp, atMostSeconds: 40, Frame);
        game.Run(2, Frame);

        character.LiveBroadcast();
        // Runs for just the time of the pose's fade, so the slide off the bed must be finished
        // when the fade is.
        game.Run(Rig.FadeSeconds);

        Assert.DoesNotContain(RoomPlan.Of(0).Furniture, piece => piece.Covers(character.Node.WorldPosition));
    }

    [Fact]
    public void Nobody_arrives_through_a_wall()
    {
        using var game = new GameHarness(OneStreamer);
        var character = game.Characters[0];
        // Puts the streamer 1.45 from the broadcasting spot but beyond the room's floor, which the
        // next line makes sure of.
        character.Node.WorldPosition = character.liveBroadcast.Position - new Vector3(0, 0, 1.45f);
        Assert.False(RoomPlan.Of(0).Floor.Covers(character.Node.WorldPosition));

        // A millisecond is too short to walk anywhere, so arriving now could come only from
        // nearness in a straight line.
        game.Step(0.001f);

        Assert.Equal((Behavior.LiveBroadcast, false), (character.behavior, character.IsLerp));
    }

    [Theory]
    [InlineData(0, LiveContent.Dance, true)]
    [InlineData(0, LiveContent.LargeScale, true)]
    [InlineData(0, LiveContent.Sing, false)]
    [InlineData(4, LiveContent.Dance, false)]
    public void A_new_content_shows_from_the_next_pick_and_only_the_first_studio_dances(
        int room, LiveContent content, bool dances)
    {
        using var game = new GameHarness(new GameSetup { Company = company => company.Furnished(room, level: 1) });
        var character = game.Characters[room];
        // The new content has to come in the middle of a running show.
        game.RunUntil(() => character.IsShow, atMostSeconds: 40, Frame);

        EventCenter.Broadcast(EGameEvent.Youtuber_ScheduleLiveContent, room, content);
        game.Run(30, Frame);
        // Half a minute later the old content is still on, because the change waits for the next
        // pick.
        Assert.Equal(LiveContent.Chat, character.liveContent);

        // Waits for the present show to end and for the next one to begin, with 150 seconds to
        // allow for breaks in between; the ten seconds after that let the streamer settle on the
        // spot.
        game.RunUntil(() => !character.IsShow, atMostSeconds: 60, Frame);
        game.RunUntil(() => character.IsShow, atMostSeconds: 150, Frame);
        game.Run(10, Frame);

        var spot = dances ? character.liveBroadcastShow : character.liveBroadcast;
        Assert.InRange(Vector3.Distance(spot.Position, character.Node.WorldPosition), 0, 0.01f);
        Assert.Equal(dances, character.Node.Get<Rig>()!.GetInt("LiveBroadcast") > 1);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void Settling_takes_as_long_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new GameHarness(OneStreamer);
        var character = game.Characters[0];
        game.RunUntil(() => character.IsLerp, atMostSeconds: 40, Frame);
        var before = Remaining();

        game.Run(0.2f, 1f / framesPerSecond);

        // A sixtieth of a second leaves nine tenths of the distance, and 0.2 s holds 12 of them:
        // 0.9 to the 12th is about 0.282. The 3 frames at 15 per second and the 48 at 240 must
        // come to the same.
        Assert.Equal(MathF.Pow(0.9f, 12), Remaining() / before, tolerance: 0.002f);

        float Remaining() => Vector3.Distance(character.liveBroadcast.Position, character.Node.WorldPosition);
    }

    [Fact]
    public void The_tutorial_follows_the_first_streamer_in_and_moves_on_when_they_arrive()
    {
        using var game = new GameHarness(OneStreamer);
        var (character, guide) = (game.Characters[0], GuidePanel.Instance);
        var (followed, returns) = (new List<Vector3>(), 0);
        guide.OnGuideStart();
        // Clicks through the tutorial up to step 13, the one that waits for the streamer.
        while (guide.nowStep < 13)
        {
            guide.OnGuideBtnClick(true);
        }

        // The listeners are added after the clicks, so they count just what the walk itself sends.
        EventCenter.AddListener<Vector3>(EGameEvent.eGameEvent_FocusGuidePlayer, followed.Add);
        EventCenter.AddListener(EGameEvent.eGameEvent_CameraBackY, () => returns++);
        game.RunUntil(() => character.IsShow, atMostSeconds: 20, Frame);
        // Kept to show that a further second brings no more calls to follow: the camera is let go
        // once and for good.
        var frames = followed.Count;
        game.Run(1, Frame);

        Assert.Equal((14, 1, frames), (guide.nowStep, returns, followed.Count));
        // The first point followed is near the gate and the last is on the room's floor, so the
        // whole way in was covered.
        Assert.InRange(Vector3.Distance(followed[0], CityPlan.Gate(0)), 0, 3);
        Assert.True(RoomPlan.Of(0).Floor.Covers(followed[^1]));
    }

    [Fact]
    public void Bubbles_come_one_after_another_until_stopped_and_then_live_out_their_time()
    {
        using var game = new GameHarness(GameSetup.New);
        var (emojis, person) = (game.City.GetBelow<Emojis>().Single(), game.City.Add(new WorldNode()));
        emojis.createEmoji(Mood.love, person);
        emojis.createEmoji(Mood.zhibo_11, person);
        game.Run(11, Frame);
        // Both are at their starting heights, 3.5 for love and 3 for zhibo_11: they are on
        // different sides, so neither has lifted the other.
        Assert.Equal([3.5f, 3], person.Children.Cast<WorldNode>().Select(bubble => bubble.Position.Y));
        Assert.Same(Bubbles.zhibo[11].Picture, ((PictureNode)person.Children[1].Children[0]).Picture);

        // Stopping keeps new bubbles from coming but removes none. The older runs out within three
        // seconds and the newer within the two after that.
        emojis.StopEmojis();
        game.Run(3, Frame);
        Assert.Single(person.Children);
        game.Run(2, Frame);
        Assert.Empty(person.Children);
    }

    [Fact]
    public void An_older_bubble_rises_out_of_a_newer_ones_way_but_only_on_its_own_side()
    {
        using var game = new GameHarness(GameSetup.New);
        var (emojis, person) = (game.City.GetBelow<Emojis>().Single(), game.City.Add(new WorldNode()));

        Array.ForEach([Mood.chat, Mood.flower, Mood.love], mood => emojis.createEmoji(mood, person));
        game.Run(0.5f);

        // chat is alone on its side and stays at 3. flower and love share the side that starts at
        // 3.5, so the older flower is lifted by the width of the love bubble.
        Assert.Equal(
            [3, 3.5f + Bubbles.loveEmojis[0].Width, 3.5f], person.Children.Cast<WorldNode>().Select(it => it.Position.Y));
    }

    /// <summary>
    /// Goes through the enum, so a mood added without bubbles fails here. The small bitmap is drawn
    /// just to see that it can be, and disposed of at once.
    /// </summary>
    [Fact]
    public void Every_mood_has_bubbles_that_can_be_drawn() => Assert.All(Enum.GetValues<Mood>(), mood =>
    {
        Assert.NotEmpty(Emojis.BubblesOf(mood));
        Assert.All(Emojis.BubblesOf(mood), bubble => bubble.Picture.Rasterise(8, 8)!.Dispose());
    });

    /// <summary>Watches one character frame by frame, and fails if they walk too long or through something.</summary>
    private sealed class Diary(CharacterController character)
    {
        /// <summary>
        /// In seconds of simulated time, for one way from leaving to arriving.
        /// </summary>
        private const float LongestWalk = 40;

        /// <summary>
        /// The desk is shrunk by 0.1 on its sides, so that brushing against its edge is not taken
        /// for walking through it.
        /// </summary>
        private readonly Patch[] _solids =
        [
            .. StudioPlan.Of(CityPlan.StudioOf(character.roomId)).Walls,
            RoomPlan.Of(character.roomId).DeskFootprint.Grown(-0.1f),
        ];

        /// <summary>
        /// A diary may begin in the middle of a walk, so it takes over the activity the character
        /// already has.
        /// </summary>
        private Behavior _walkingTo = character.behavior;
        private float _walked;

        public int Room => character.roomId;

        public List<Behavior> Arrivals { get; } = [];

        /// <summary>
        /// Worked out afresh from Arrivals at each use, in the order of first arrival; callers sort
        /// it before comparing.
        /// </summary>
        public IEnumerable<Behavior> Reached => Arrivals.Distinct();

        /// <summary>
        /// Time adds up while the character walks, and the first settled note after that becomes
        /// one arrival. Three walking frames and five settled ones give 0.3 s and a single entry,
        /// since the reset to zero keeps the later ones from counting.
        /// </summary>
        public void Note()
        {
            var position = character.Node.WorldPosition;
            if (Array.Exists(_solids, solid => solid.Covers(position)) || _walked > LongestWalk)
            {
                Assert.Fail($"Room {Room}'s streamer is at {position}, {_walked} s into the way to {_walkingTo}.");
            }

            if (!character.IsLerp)
            {
                (_walkingTo, _walked) = (character.behavior, _walked + Frame);
            }
            else if (_walked > 0)
            {
                // Takes the activity from the last walking frame, which is the one the way
                // belonged to.
                Arrivals.Add(_walkingTo);
                _walked = 0;
            }
        }
    }
}
