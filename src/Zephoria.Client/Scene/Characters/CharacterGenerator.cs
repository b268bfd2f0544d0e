/*
 * Creates a character for each streamer at work and keeps it in youtubers under its room's id.
 * OnStart covers those already in AllWorkingYoutubers and the join event covers later ones, both
 * through CreateCharacter. A change of schedule only sets nextLiveContent, which the character
 * takes up at its next pick.
 */
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;

namespace Zephoria.Client.Scene.Characters;

/// <summary>Keeps one character in the city for each streamer who works in a room.</summary>
public sealed class CharacterGenerator(Node personParent) : Behaviour
{
    /// <summary>The lobby activities that someone, in whichever studio, has picked and not yet reached.</summary>
    internal static readonly List<int> behaviors = [];

    /// <summary>
    /// The list is static and so outlasts a generator; without the reset, claims from an earlier
    /// run could go on blocking activities.
    /// </summary>
    static CharacterGenerator() => Statics.OnReset(behaviors.Clear);

    public Dictionary<int, CharacterController> youtubers { get; } = [];

    public static IReadOnlyList<int> GetBehaviors() => behaviors;

    /// <summary>Lets a new character in at the studio's gate, in place of any that the room had.</summary>
    public void CreateCharacter(int roomId, EmployeeInfo eInfo)
    {
        // Removed first, so that a room has one entry and one character. Destroying the old one
        // also releases a claim it still held.
        if (youtubers.Remove(roomId, out var old))
        {
            old.Node.Destroy();
        }

        var (studio, room) = (StudioPlan.Of(CityPlan.StudioOf(roomId)), RoomPlan.Of(roomId));
        var model = (WorldNode)Assets.Create("Prefabs/Person/" + eInfo.Facade3DPrefabName);
        model.Position = studio.GateSpot.Position;
        // Gaming shares the sofa's spot, and the emojis come from the generator's own node, not
        // the model's, so that node must have them.
        youtubers[roomId] = personParent.Add(model).Attach(new CharacterController
        {
            roomId = roomId,
            snack = studio.Lobby.SnackSpots,
            hallSofa = studio.Lobby.SofaSpots,
            drink = studio.Lobby.DrinkSpots,
            liveBroadcast = room.BroadcastSpot,
            bed = room.BedSpot,
            roomSofa = room.SofaSpot,
            liveBroadcastShow = room.ShowSpot,
            gaming = room.SofaSpot,
            food = room.CookingSpot,
            shopping = room.ShoppingSpot,
            emojis = Node.Get<Emojis>()!,
            liveContent = eInfo.CurLiveContent,
            nextLiveContent = eInfo.CurLiveContent,
        });
    }

    protected override void OnCreate()
    {
        this.Listen<int, EmployeeInfo>(EGameEvent.Youtuber_JoinRoom, CreateCharacter);
        this.Listen<int, LiveContent>(EGameEvent.Youtuber_ScheduleLiveContent, ChangeLiveContent);
    }

    protected override void OnStart() => LoadNCreateCharacters();

    private void LoadNCreateCharacters()
    {
        foreach (var eInfo in CompanyManager.instance.AllWorkingYoutubers)
        {
            CreateCharacter(eInfo.LSRoomId, eInfo);
        }
    }

    /// <summary>
    /// Does nothing for a room without a character.
    /// </summary>
    private void ChangeLiveContent(int roomId, LiveContent liveContent) =>
        youtubers.GetValueOrDefault(roomId)?.nextLiveContent = liveContent;
}
