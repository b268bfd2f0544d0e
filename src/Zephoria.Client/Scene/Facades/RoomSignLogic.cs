namespace Zephoria.Client.Scene.Facades;

/// <summary>Takes over one of a room's signs, which from then on shows whenever this node does.</summary>
public abstract class RoomSignLogic(int roomId, string signName) : FacadeLogic
{
    public WorldNode? entityNode { get; private set; }

    protected override void OnStart() => FixEntityNode();

    private void FixEntityNode()
    {
        entityNode = TakeOver(roomId, signName);
        entityNode.IsActive = true;
    }
}
