namespace Zephoria.Client.Scene.Facades;

/// <summary>A part of the city that follows the company's state.</summary>
public abstract class FacadeLogic : Behaviour<WorldNode>
{
    public virtual void Refresh(bool isInit)
    {
    }

    public virtual void OnTouched()
    {
    }

    /// <summary>Takes one of a room's nodes from the building model; from then on it shows and hides with this one.</summary>
    protected WorldNode TakeOver(int roomId, string name)
    {
        var entityRootNode = Host.Current.Root.FindTagged(BuildingModel.Tag)!;
        var roomNode = entityRootNode.Child(BuildingModel.RoomName(roomId))!;
        return Node.Adopt((WorldNode)roomNode.Child(name)!);
    }
}
