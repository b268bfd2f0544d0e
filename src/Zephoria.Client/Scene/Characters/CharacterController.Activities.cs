/*
 * Picks what a streamer does next and walks the character there. RandomBehavior draws an entry of
 * randomBehavior that CanPick allows; the entry's method describes the visit as an Activity and
 * passes it to Walk, which goes through SetOff to the agent. DistanceJudge calls Arrive once the
 * spot is near, and Arrive plans the next RandomBehavior after the stay, or starts a show through
 * GoLive. Claims on lobby activities lie in CharacterGenerator.behaviors, which the characters
 * share, and last from the pick until arrival or destruction.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Rigging;

namespace Zephoria.Client.Scene.Characters;

public sealed partial class CharacterController
{
    private const int BreaksBetweenShows = 2;
    private const int FurnitureObject = 1;

    /// <summary>
    /// Claims and n hold positions in this array, not Behavior values: Snack is 0 here but 1 in the
    /// enum.
    /// </summary>
    private static readonly (Behavior Kind, Action<CharacterController> Start)[] randomBehavior =
    [
        (Behavior.Snack, it => it.Snack()),
        (Behavior.HallSofa, it => it.HallSofa()),
        (Behavior.Drink, it => it.Drink()),
        (Behavior.LiveBroadcast, it => it.LiveBroadcast()),
        (Behavior.Bed, it => it.Bed()),
        (Behavior.RoomSofa, it => it.RoomSofa()),
        (Behavior.shopping, it => it.Shopping()),
        (Behavior.food, it => it.Food()),
        (Behavior.Gaming, it => it.Gaming()),
    ];

    /// <summary>The index that the last pick drew.</summary>
    private int n = Array.FindIndex(randomBehavior, activity => activity.Kind == Behavior.LiveBroadcast);

    /// <summary>The picks since the last walk to the broadcasting spot.</summary>
    private int randomIndex;

    private Activity? _walkingTo;
    private int? _claim;

    private bool HasSofa =>
        CompanyManager.instance.AllLiveStreamRooms[roomId].ObjectInfos[FurnitureObject]
            .FacadeLvDict[LSRoomObjectEntityType.Sofa] > 0;

    public void Snack() => Walk(new(Behavior.Snack, AnyVacant(snack), Radius: 0.5f, Mood.hungry, Pose: null, Stay: (5, 7)));

    public void HallSofa() =>
        Walk(new(Behavior.HallSofa, AnyVacant(hallSofa), Radius: 1.5f, Mood.happy, Broadcasting, Stay: (6, 9)));

    public void Drink() => Walk(new(Behavior.Drink, AnyVacant(drink), Radius: 0.2f, Mood.thirsty, Drinking, Stay: (6, 9)));

    public void Bed() => Walk(new(Behavior.Bed, bed, Radius: 2.5f, Mood.sleep, Sleeping, Stay: (15, 24)));

    public void Shopping() => Walk(new(Behavior.shopping, shopping, Radius: 0.5f, Mood.happy, Selling, Stay: (8, 12)));

    public void Food() => Walk(new(Behavior.food, food, Radius: 0.5f, Mood.happy, Cooking, Stay: (8, 12)));

    public void Gaming() => Walk(new(Behavior.Gaming, gaming, Radius: 1.5f, Mood.happy, Playing, Stay: (8, 12)));

    public void RoomSofa()
    {
        // Checked again, since the method is public and need not be reached by way of CanPick.
        // Without a sofa a new pick is made, which counts towards the breaks.
        if (HasSofa)
        {
            Walk(new(Behavior.RoomSofa, roomSofa, Radius: 1.5f, Mood.happy, Broadcasting, Stay: (8, 12)));
        }
        else
        {
            RandomBehavior();
        }
    }

    public void LiveBroadcast()
    {
        Walk(new(Behavior.LiveBroadcast, liveBroadcast, Radius: 1.5f, Mood: null, Broadcasting, Stay: default));
        randomIndex = 0;
    }

    private void RandomBehavior()
    {
        liveContent = nextLiveContent;
        AnimationInit();
        _agent.IsEnabled = false;
        // AnimationInit leaves LiveBroadcast standing, so the end of a show has to be marked here.
        behavior = Behavior.Idle;

        var m = Chance.Pick([.. Enumerable.Range(0, randomBehavior.Length).Where(CanPick)]);
        n = m;
        randomIndex++;
        // After a show the first two picks count 1 and 2 and are carried out; the third counts 3
        // and is dropped for a broadcast, before it could leave a claim behind.
        if (randomIndex > BreaksBetweenShows)
        {
            After(0, LiveBroadcast);
            return;
        }

        if (randomBehavior[m].Kind is Behavior.Snack or Behavior.HallSofa or Behavior.Drink)
        {
            _claim = m;
            CharacterGenerator.behaviors.Add(m);
        }

        After(0, () => randomBehavior[m].Start(this));
    }

    /// <summary>
    /// At least one entry passes: LiveBroadcast is never claimed, and when it was the last draw,
    /// Bed is open outside Food rooms and food inside them.
    /// </summary>
    private bool CanPick(int m) => m != n && !CharacterGenerator.behaviors.Contains(m) && randomBehavior[m].Kind switch
    {
        Behavior.Bed => Area != LSRoomType.Food,
        Behavior.RoomSofa => Area != LSRoomType.SNS && HasSofa,
        Behavior.Gaming => Area == LSRoomType.SNS && HasSofa,
        Behavior.food => Area == LSRoomType.Food,
        Behavior.shopping => Area == LSRoomType.Shopping,
        _ => true,
    };

    // A claim ends on arrival, so it does not keep the next comer from sitting down in someone's lap.
    private Spot AnyVacant(IReadOnlyList<Spot> spots)
    {
        // The search covers this character too, so its own last spot is left out. When no spot is
        // vacant, one is shared.
        Spot[] vacant = [
            .. spots.Except(Node.Parent!.GetBelow<CharacterController>().Select(it => it.targetTransfrom).OfType<Spot>()),
        ];
        return Chance.Pick(vacant.Length > 0 ? vacant : spots);
    }

    private void Walk(Activity activity)
    {
        // Read before the target is replaced, because it belongs to the spot being left.
        var wayOut = targetTransfrom?.WayOut;
        AnimationInit();
        (behavior, targetTransfrom) = (activity.Kind, activity.Spot);
        _rig.SetBool(Walking, true);
        ShowBubbles(activity.Mood);
        if (wayOut is { } floor)
        {
            Node.MoveInWorldTo(floor, Rig.FadeSeconds).Then(() => SetOff(activity));
        }
        else
        {
            SetOff(activity);
        }
    }

    private void SetOff(Activity activity)
    {
        // Set only now, so that DistanceJudge cannot report an arrival while the character is
        // still leaving its old spot.
        _walkingTo = activity;
        _agent.IsEnabled = true;
        _agent.Destination = activity.Spot.Position;
    }

    private void Arrive(Activity activity)
    {
        // Clears _walkingTo, so that one walk arrives once, and IsLerp, which must therefore be
        // set afterwards.
        AnimationInit();
        _agent.IsEnabled = false;
        IsLerp = true;
        if (activity.Pose is not null)
        {
            _rig.SetInt(activity.Pose, 1);
        }

        if (activity.Kind == Behavior.LiveBroadcast)
        {
            GoLive();
            return;
        }

        // The upper bound is exclusive: a Stay of (5, 7) calls Range(5, 8) and gives 5, 6 or 7
        // seconds.
        After(Chance.Range(activity.Stay.Least, activity.Stay.Most + 1), RandomBehavior);
        ShowBubbles(activity.Mood);
        ReleaseClaim();
    }

    private void ReleaseClaim()
    {
        if (_claim is { } claim)
        {
            CharacterGenerator.behaviors.Remove(claim);
            _claim = null;
        }
    }

    /// <param name="Radius">How near to the spot counts as having arrived.</param>
    /// <param name="Pose">The animation parameter that is switched on there.</param>
    /// <param name="Stay">In whole seconds.</param>
    private sealed record Activity(Behavior Kind, Spot Spot, float Radius, Mood? Mood, string? Pose, (int Least, int Most) Stay);
}
