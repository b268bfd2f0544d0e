using Zephoria.Content;
using Zephoria.Engine.Resources;

namespace Zephoria.Staging;

/// <summary>Something that the gallery draws and the tests walk through.</summary>
/// <param name="Name">The picture's path without its extension, such as "screens/settings".</param>
/// <param name="WindowSize">In pixels.</param>
/// <param name="Stage">Starts a host with that window size and brings it to the moment to show; the caller disposes it.</param>
public sealed record Subject(string Name, Vector2 WindowSize, Func<Vector2, HeadlessHost> Stage)
{
    public static readonly Vector2 Portrait = new(540, 960);

    /// <summary>A subject on a host that has the game's content but runs no game.</summary>
    public static Subject OnEmptyHost(string name, Vector2 windowSize, Action<HeadlessHost> stage) =>
        new(name, windowSize, size =>
    {
        var assets = new AssetLibrary();
        ContentCatalog.AddTo(assets);
        var driver = new HeadlessHost(options => options with { WindowSize = size, Assets = assets });
        stage(driver);
        driver.Step();
        return driver;
    });

    /// <summary>A subject that shows a piece of the world under the game's camera, framed to fill the window.</summary>
    public static Subject OfScene(string name, Vector2 windowSize, Func<WorldNode> create) =>
        OnEmptyHost(name, windowSize, driver =>
    {
        var scene = driver.Host.Root.Add(create());
        var view = Viewpoint.Framing(PointsOf(scene), Camera.UsualYaw, Camera.UsualPitch, windowSize, fill: 0.94f);
        driver.Host.Root.Add(new Camera { Position = view.Centre, Zoom = view.Zoom });
    });

    public HeadlessHost Open() => Stage(WindowSize);

    /// <summary>Where the vertices of the active meshes at and below a node lie in the world.</summary>
    internal static IEnumerable<Vector3> PointsOf(Node node)
    {
        var own = node is MeshNode model ? model.Mesh.Vertices.ToArray().Select(vertex => Place(model, vertex)) : [];
        return node.IsActive ? own.Concat(node.Children.SelectMany(PointsOf)) : [];

        static Vector3 Place(MeshNode model, Vertex vertex) =>
            Vector3.Transform(vertex.Position, (model.Joints?[vertex.Joint] ?? Matrix4x4.Identity) * model.WorldMatrix);
    }
}
