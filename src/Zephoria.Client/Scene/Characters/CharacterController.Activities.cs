using Zephoria.Content.City.Studios;

namespace Zephoria.Client.Scene.Characters;

public sealed partial class CharacterController
{
    private const int BreaksBetweenShows = 2;
    private const int FurnitureObject = 1;

    private static readonly Activity Snack = new(Behavior.Snack, c => Chance.Pick(c.snack), 0.5f, Mood.hungry, null, (5, 7));
    private static readonly Activity HallSofa =
        new(Behavior.HallSofa, c => Chance.Pick(c.hallSofa), 1.5f, Mood.happy, Broadcasting, (6, 9));
    private static readonly Activity Drink = new(Behavior.Drink, c => Chance.Pick(c.drink), 0.2f, Mood.thirsty, Drinking, (6, 9));
    private static readonly Activity LiveBroadcast =
        new(Behavior.LiveBroadcast, c => c.liveBroadcast, 1.5f, null, Broadcasting, default);
    private static readonly Activity Bed = new(Behavior.Bed, c => c.bed, 2.5f, Mood.sleep, Sleeping, (15, 24));
    private static readonly Activity RoomSofa = new(Behavior.RoomSofa, c => c.roomSofa, 1.5f, Mood.happy, Broadcasting, (8, 12));
    private static readonly Activity Shopping = new(Behavior.shopping, c => c.shopping, 0.5f, Mood.happy, Selling, (8, 12));
    private static readonly Activity Food = new(Behavior.food, c => c.food, 0.5f, Mood.happy, Cooking, (8, 12));
    private static readonly Activity Gaming = new(Behavior.Gaming, c => c.gaming, 1.5f, Mood.happy, Playing, (8, 12));

    private static readonly Activity[] randomBehavior =
        [Snack, HallSofa, Drink, LiveBroadcast, Bed, RoomSofa, Shopping, Food, Gaming];

    /// <summary>The index that the last pick drew.</summary>
    private int n = Array.IndexOf(randomBehavior, LiveBroadcast);

    /// <summary>The picks since the last walk to the broadcasting spot.</summary>
    private int randomIndex;

    private Activity? _walkingTo;
    private int? _claim;

    private bool HasSofa =>
        CompanyManager.instance.AllLiveStreamRooms[roomId].ObjectInfos[FurnitureObject].FacadeLvDict[LSRoomObjectEntityType.Sofa] > 0;

    private void RandomBehavior()
    {
        liveContent = nextLiveContent;
        AnimationInit();
        _agent.IsEnabled = false;
        behavior = Behavior.Idle;

        var m = Chance.Pick([.. Enumerable.Range(0, randomBehavior.Length).Where(CanPick)]);
        n = m;
        randomIndex++;
        var activity = randomIndex > BreaksBetweenShows ? LiveBroadcast : randomBehavior[m];
        if (activity.Kind is Behavior.Snack or Behavior.HallSofa or Behavior.Drink)
        {
            _claim = m;
            CharacterGenerator.behaviors.Add(m);
        }

        After(0, () => Walk(activity));
    }

    private bool CanPick(int m) => m != n && !CharacterGenerator.behaviors.Contains(m) && randomBehavior[m].Kind switch
    {
        Behavior.Bed => Area != LSRoomType.Food,
        Behavior.RoomSofa => Area != LSRoomType.SNS && HasSofa,
        Behavior.Gaming => Area == LSRoomType.SNS && HasSofa,
        Behavior.food => Area == LSRoomType.Food,
        Behavior.shopping => Area == LSRoomType.Shopping,
        _ => true,
    };

    private void Walk(Activity activity)
    {
        AnimationInit();
        (_walkingTo, behavior, targetTransfrom) = (activity, activity.Kind, activity.Spot(this));
        _agent.IsEnabled = true;
        _agent.Destination = targetTransfrom.Position;
        _rig.SetBool(Walking, true);
        ShowBubbles(activity.Mood);
        if (activity == LiveBroadcast)
        {
            randomIndex = 0;
        }
    }

    private void Arrive(Activity activity)
    {
        AnimationInit();
        _agent.IsEnabled = false;
        IsLerp = true;
        if (activity.Pose is not null)
        {
            _rig.SetInt(activity.Pose, 1);
        }

        if (activity == LiveBroadcast)
        {
            GoLive();
            return;
        }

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
    private sealed record Activity(
        Behavior Kind, Func<CharacterController, Spot> Spot, float Radius, Mood? Mood, string? Pose, (int Least, int Most) Stay);
}
