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
}
