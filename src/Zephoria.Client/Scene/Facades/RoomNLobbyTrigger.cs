using Zephoria.Engine.Meshes;
using Zephoria.Engine.Physics;

namespace Zephoria.Client.Scene.Facades;

/// <summary>Says what a tap on an unseen volume of the city stands for.</summary>
public sealed class RoomNLobbyTrigger(ObjectTriggerType objectTriggerType, int index) : Behaviour<WorldNode>
{
    /// <summary>Both the layer and the tag of a volume's node.</summary>
    public const string Layer = "RoomNLobbyTrigger";

    public ObjectTriggerType objectTriggerType { get; } = objectTriggerType;

    /// <summary>The id of the room or lobby.</summary>
    public int index { get; } = index;

    private MeshNode? meshRenderer => Node as MeshNode;

    /// <summary>A volume made of boxes in the world.</summary>
    public static WorldNode Create(ObjectTriggerType type, int index, params IEnumerable<Bounds> boxes)
    {
        var volume = new WorldNode($"{type}Trigger_{index}") { Tag = Layer, Layer = Layer };
        foreach (var box in boxes)
        {
            volume.Attach(new BoxCollider(box.Size, box.Centre));
        }

        return volume.With(new RoomNLobbyTrigger(type, index));
    }

    /// <summary>Takes away the mesh of a volume that was laid out with one. Its collider stays.</summary>
    public void Refresh(bool isInit) => meshRenderer?.Mesh = Mesh.Empty;

    protected override void OnCreate()
    {
        this.Listen<int>(EGameEvent.LSRoom_Unlock, OnRoomOrLobbyStatusChanged);
        this.Listen<int>(EGameEvent.LSRoom_Ready, OnRoomOrLobbyStatusChanged);
        this.Listen<int>(EGameEvent.Lobby_Unlock, OnRoomOrLobbyStatusChanged);
    }

    protected override void OnStart() => Refresh(true);

    private void OnRoomOrLobbyStatusChanged(int targId)
    {
        if (objectTriggerType is ObjectTriggerType.Room or ObjectTriggerType.Lobby && targId == index)
        {
            Refresh(false);
        }
    }
}
