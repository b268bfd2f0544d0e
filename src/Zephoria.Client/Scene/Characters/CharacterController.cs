/*
 * Holds the state of one streamer's character and moves its routine on frame by frame. OnStart
 * calls Init, which starts the first walk to the broadcasting spot; from then on OnUpdate looks
 * for an arrival in DistanceJudge and eases the character onto its spot in RotationLerp. The agent
 * moves the node during a walk, and settling does so afterwards. AnimationInit clears poses, walk
 * and bubbles between activities, so whatever an activity needs is set after it.
 */
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Rigging;

namespace Zephoria.Client.Scene.Characters;

/// <summary>A streamer's routine: broadcast, take up to two breaks, and broadcast again.</summary>
public sealed partial class CharacterController : Behaviour<WorldNode>
{
    /// <summary>The tutorial's step in which the camera follows the first streamer in.</summary>
    private const int WalkInStep = 13;

    // The shares of the remaining turn and way that settling covers in a sixtieth of a second.
    private const float SettlingTurn = 0.08f;
    private const float SettlingMove = 0.1f;

    private const string Walking = "IsWalking";
    private const string Sleeping = "IsSleeping";
    private const string Standing = "IsStanding";
    private const string Drinking = "IsDrink";
    private const string Playing = "IsGaming";
    private const string Cooking = "IsCookingFood";
    private const string Selling = "IsShopping";
    private const string Broadcasting = "LiveBroadcast";
    private const string SeatedPose = "SitBehavior";

    /// <summary>
    /// A parameter that an activity sets has to be listed here, or its pose would last into the
    /// next activity.
    /// </summary>
    private static readonly string[] Parameters =
        [Walking, Sleeping, Standing, Drinking, Playing, Cooking, Selling, Broadcasting, SeatedPose];

    /// <summary>
    /// Stays unset on a model without a Rig; Init then starts no routine, and the updates find
    /// nothing to do.
    /// </summary>
    private Rig _rig = null!;
    private NavAgent _agent = null!;
    private WorldNode? guideFocusObj;

    public required int roomId { get; init; }

    public required IReadOnlyList<Spot> snack { get; init; }

    public required IReadOnlyList<Spot> hallSofa { get; init; }

    public required IReadOnlyList<Spot> drink { get; init; }

    public required Spot liveBroadcast { get; init; }

    public required Spot bed { get; init; }

    public required Spot roomSofa { get; init; }

    public required Spot liveBroadcastShow { get; init; }

    public required Spot gaming { get; init; }

    public required Spot food { get; init; }

    public required Spot shopping { get; init; }

    public required Emojis emojis { get; init; }

    public required LiveContent liveContent { get; set; }

    /// <summary>
    /// Takes the place of <see cref="liveContent"/> at the next pick, so a running show keeps what it began with.
    /// </summary>
    public required LiveContent nextLiveContent { get; set; }

    public Behavior behavior { get; private set; }

    public bool IsShow { get; private set; }

    public bool IsLerp { get; private set; }

    /// <summary>The spot that the character walks to, or settles on.</summary>
    public Spot? targetTransfrom { get; private set; }

    /// <summary>
    /// A studio number of 0 becomes the room type of value 1, so the enum must follow the order of
    /// the studios.
    /// </summary>
    private LSRoomType Area => (LSRoomType)(CityPlan.StudioOf(roomId) + 1);

    private bool IsWatchedByTutorial => guideFocusObj is not null && Sole<GuidePanel>.Instance?.IsAt(WalkInStep) == true;

    protected override void OnStart()
    {
        // Only room 0 gets the focus node. As a child of the character it moves along with it, and
        // its absence keeps the other characters out of the tutorial.
        guideFocusObj = roomId == 0 ? Node.Add(new WorldNode("GuideFocus")) : null;
        Init();
    }

    protected override void OnUpdate()
    {
        DistanceJudge();
        RotationLerp();
    }

    /// <summary>
    /// The claim list outlives the character, so a claim left by one destroyed on its way would bar
    /// that lobby activity to the others.
    /// </summary>
    protected override void OnDestroy() => ReleaseClaim();

    /// <summary>
    /// Makes easing independent of the frame rate: a share of 0.1 over a thirtieth of a second
    /// gives 1 - 0.9 * 0.9 = 0.19, as much as two frames of a sixtieth.
    /// </summary>
    private static float PerFrame(float sharePerSixtieth) => 1 - MathF.Pow(1 - sharePerSixtieth, 60 * Clock.Delta);

    private void Init()
    {
        _agent = Node.Get<NavAgent>() ?? Node.Attach(new NavAgent());
        if (Node.Get<Rig>() is { } rig)
        {
            _rig = rig;
            After(0, LiveBroadcast);
        }
    }

    private void DistanceJudge()
    {
        // The widest radii reach through walls, so one must also be in the spot's room.
        if (_walkingTo is { Spot: var spot } activity && spot.Floor.Covers(Node.WorldPosition)
            && ((spot.Position - Node.WorldPosition) with { Y = 0 }).Length() < activity.Radius)
        {
            Arrive(activity);
        }

        // Sent in each frame while the tutorial is at this step; CameraController answers by
        // placing the camera on the character and dropping its glide.
        if (behavior == Behavior.LiveBroadcast && IsWatchedByTutorial)
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_FocusGuidePlayer, guideFocusObj!.WorldPosition);
        }
    }

    private void RotationLerp()
    {
        if (IsLerp && targetTransfrom is { } spot)
        {
            Node.WorldRotation = Quaternion.Lerp(Node.WorldRotation, spot.Rotation, PerFrame(SettlingTurn));
            Node.WorldPosition = Vector3.Lerp(Node.WorldPosition, spot.Position, PerFrame(SettlingMove));
        }
    }

    private void AnimationInit()
    {
        // A broadcast is kept because Arrive passes through here too, and the show that follows
        // still counts as one.
        behavior = behavior == Behavior.LiveBroadcast ? behavior : Behavior.Idle;
        IsShow = IsLerp = false;
        _walkingTo = null;
        Clear(Parameters);
        emojis.StopEmojis();
    }

    private void Clear(params ReadOnlySpan<string> parameters)
    {
        foreach (var parameter in parameters)
        {
            _rig.SetInt(parameter, 0);
        }
    }

    private void ShowBubbles(Mood? mood)
    {
        if (mood is not null)
        {
            emojis.createEmoji(mood.Value, Node);
        }
    }
}
