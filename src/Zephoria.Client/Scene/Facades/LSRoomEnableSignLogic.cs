namespace Zephoria.Client.Scene.Facades;

/// <summary>Holds the sign of a room that can be bought.</summary>
public sealed class LSRoomEnableSignLogic(int roomId) : FacadeLogic
{
    public WorldNode? entityNode { get; private set; }

    protected override void OnStart() => FixEntityNode();

    private void FixEntityNode()
    {
        entityNode = TakeOver(roomId, BuildingModel.EnableSign);
        entityNode.IsActive = true;
    }
}
