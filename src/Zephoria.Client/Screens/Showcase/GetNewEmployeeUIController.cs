using Zephoria.Content.Furniture;
using Zephoria.Engine.Meshes;

namespace Zephoria.Client.Screens.Showcase;

/// <summary>Shows one model inside a popup.</summary>
public sealed class GetNewEmployeeUIController : ScreenController
{
    private const float Turn = 40;

    public Image instantNode = null!;

    // The world's nodes are not drawn below a widget, so the place shows a picture of the parts that are left on.
    public void UnLockNewRoomItem()
    {
        var parts = instantNode.Add(Assets.Create(FurnitureCatalog.ShowcaseDeskPath)).Descendants().OfType<MeshNode>().ToList();
        foreach (var shadow in parts.Where(part => part.Name == FurnitureCatalog.ShadowName))
        {
            shadow.IsActive = false;
        }

        var model = Mesh.Build(mesh =>
        {
            foreach (var part in parts.Where(part => part.IsActive))
            {
                mesh.Include(part.Mesh);
            }
        });
        instantNode.Picture = new ModelPicture(() => model) { Yaw = Turn };
    }

    protected override void OnStart() => UnLockNewRoomItem();
}
