namespace Zephoria.Client.Scene.Facades;

/// <summary>Holds the sign of a room that is not on offer yet.</summary>
public sealed class LSRoomHiddenSignLogic(int roomId) : FacadeLogic
{
    public WorldNode? entityNode { get; private set; }

    protected override void OnStart() => FixEntityNode();

    private void FixEntityNode()
    {
        entityNode = TakeOver(roomId, BuildingModel.HiddenSign);
        entityNode.IsActive = true;
    }
}
