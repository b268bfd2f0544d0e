using Zephoria.Client.Scene.Cameras;
using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;

namespace Zephoria.Client.Scene.Facades;

/// <summary>
/// One furnishing piece of a room. A change of model during play is only announced: the new-item popup presents it, and then
/// calls <see cref="OnUIRefresh"/>.
/// </summary>
public sealed class LSRoomEntityFacadeLogic(int roomId, int roomObjId, LSRoomObjectEntityType lsroeType) : FacadeLogic
{
    private const float fadeTime = 1;

    private readonly Glaze chooseMaterial = Assets.Load<Glaze>(SceneEffects.Choose)!;
    private Tween? tween;
    private MeshNode? _spot;

    public int roomId { get; set; } = roomId;

    public int roomObjId { get; } = roomObjId;

    public LSRoomObjectEntityType lsroeType { get; } = lsroeType;

    /// <summary>The model on show.</summary>
    public WorldNode entityNode { get; private set; } = null!;

    /// <summary>The model on show, or the one that has been announced to replace it.</summary>
    public string facadeModelName { get; private set; } = "";

    public int facadeLv { get; private set; }

    public bool isChoose { get; private set; }

    /// <summary>Software keeps its model until the next start.</summary>
    public bool IsSoftware =>
        lsroeType is LSRoomObjectEntityType.Filter or LSRoomObjectEntityType.FaceBeauty or LSRoomObjectEntityType.SoundChange;

    public override void Refresh(bool isInit)
    {
        var roomObject = CompanyManager.instance.AllLiveStreamRooms[roomId].ObjectInfos[roomObjId];
        var name = roomObject.Facade3DPrefabNameDict[lsroeType];
        facadeLv = roomObject.FacadeLvDict[lsroeType];
        if (name == facadeModelName)
        {
            return;
        }

        // An upgrade in the very frame in which the room opens finds no model yet to be replaced.
        var isFirstModel = isInit || facadeModelName == "";
        facadeModelName = name;
        if (isFirstModel)
        {
            SwapModel(name);
        }
        else if (!IsSoftware)
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_UnlockRoomNewItem, name, this);
        }
    }

    public void OnUIRefresh(string modelName)
    {
        ShowFXEffect();
        SwapModel(modelName);
    }

    /// <summary>The point of the canvas that lies over the piece.</summary>
    public Vector2 UIPosition() => UICamera.PointOver(entityNode);

    protected override void OnCreate()
    {
        FixEntityNode();
        this.Listen<int, int>(EGameEvent.LSRoom_ObjectUpgrade, OnFacadeUpgrade);
        this.Listen<int, LSRoomObjectEntityType?>(EGameEvent.eGameEvent_ChooseSceneRoomItem, ChooseSceneRoomItem);
        this.Listen(EGameEvent.eGameEvent_ClearChooseSceneRoomItem, ClearChooseSceneRoomItem);
    }

    protected override void OnStart() => Refresh(true);

    private void FixEntityNode() => entityNode = TakeOver(roomId, BuildingModel.PieceName(roomId, lsroeType));

    private void OnFacadeUpgrade(int upgradedRoomId, int upgradedObjId)
    {
        if (upgradedRoomId == roomId && upgradedObjId == roomObjId)
        {
            Refresh(false);
        }
    }

    private void SwapModel(string name)
    {
        var model = (WorldNode)Assets.Create(FurnitureCatalog.ModelPath(roomId, name)).Named(name);
        (model.Position, model.Rotation, model.Scale) = (entityNode.Position, entityNode.Rotation, entityNode.Scale);
        entityNode.Destroy();
        entityNode = Node.Add(model);
        if (facadeLv == 0 && StudioModels.StandIn(roomId, lsroeType) is { } luggage)
        {
            entityNode.Add(luggage);
        }
    }

    private void ShowFXEffect()
    {
        if (facadeLv > 0)
        {
            Smoke.Raise(Node, entityNode.WorldPosition, entityNode.Scale.X);
        }
    }

    private void ChooseSceneRoomItem(int chosenRoomId, LSRoomObjectEntityType? itemType)
    {
        if (chosenRoomId == roomId && itemType == lsroeType)
        {
            isChoose = true;
            Selected();
        }
    }

    private void ClearChooseSceneRoomItem()
    {
        if (isChoose)
        {
            UnSelected();
            isChoose = false;
        }
    }

    // A place that is still empty, or holds no more than a stand-in, shows the spot where the piece will appear.
    private void Selected()
    {
        UnSelected();
        var model = entityNode as MeshNode ?? (_spot = entityNode.Add(new MeshNode(SceneEffects.Spot, "Spot")));
        tween = model.Tween(fadeTime, share =>
        {
            model.Highlight = chooseMaterial.At(share);
            if (model == _spot)
            {
                _spot.Scale = new Vector3(0.85f + (0.25f * share));
            }
        }).Swing();
    }

    private void UnSelected()
    {
        tween?.Cancel();
        (entityNode as MeshNode)?.Highlight = Colour.Clear;
        if (_spot is { IsDestroyed: false })
        {
            _spot.Destroy();
        }

        _spot = null;
    }
}
