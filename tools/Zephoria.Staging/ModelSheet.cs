/*
 * Stages a captioned grid of models on a plain floor and cuts the window to the grid's height. Of
 * wraps meshes as nodes for OfNodes, whose callback runs Arrange once there is a host. Arrange
 * measures the models as the camera sees them, takes one scale from the widest, sets the rows
 * downwards from zero, then fits floor, window and camera to the depth reached.
 */
using SkiaSharp;
using Zephoria.Engine.Text;

namespace Zephoria.Staging;

/// <summary>Models side by side at one scale, under the game's camera and light, each with its name and its triangles.</summary>
public static class ModelSheet
{
    private const float CaptionPixels = 26;
    private const float Margin = 0.5f;

    private static readonly Colour Floor = 0xF2DCC4;
    private static readonly Colour Ink = 0x3D4D65;

    /// <summary>A sheet of meshes, shown as still scenery. Nothing is built until the subject is staged.</summary>
    public static Subject Of(
        string name, Func<IEnumerable<(string Name, Mesh Mesh)>> meshes, int columns = 5, int width = 1500) =>
        OfNodes(name, () => meshes().Select(model => MeshNode.Still(model.Mesh, model.Name)), columns, width);

    /// <summary>A sheet of nodes under their own names. It is as high as its rows need.</summary>
    public static Subject OfNodes(string name, Func<IEnumerable<WorldNode>> nodes, int columns = 5, int width = 1500) =>
        Subject.OnEmptyHost(name, new Vector2(width), driver => Arrange(driver.Host, [.. nodes()], columns));

    private static void Arrange(Host host, WorldNode[] models, int columns)
    {
        var view = host.Root.Add(new Camera()).View;
        // The rows are read twice, and the array makes sure that all outlines are taken before the
        // loop moves a model.
        var rows = models.Select(model => (Node: model, Outline: OutlineOf(model, view))).Chunk(columns).ToArray();
        // Needs at least one model, as Max throws on none. If the widest is 2.5 units, 5 columns
        // in 1500 pixels give cells of 3 units, 100 pixels per unit and captions 0.26 units high.
        var cellWidth = rows.SelectMany(row => row).Max(model => model.Outline.Size.X) + Margin;
        var pixelsPerUnit = host.WindowSize.X / (cellWidth * columns);
        var captionHeight = CaptionPixels / pixelsPerUnit;
        var y = 0f;
        foreach (var row in rows)
        {
            var outline = row.Aggregate(Bounds.Empty, (all, model) => all.Including(model.Outline));
            // Down is negative: from y = 0, an outline from -0.5 to 2 puts the baseline at -2.25,
            // and a caption of 0.26 then takes y to -3.01, where the next row starts.
            var baseline = y - (Margin / 2) - outline.Max.Y;
            y = baseline + outline.Min.Y - captionHeight;
            foreach (var (column, model) in row.Index())
            {
                var x = (column + 0.5f) * cellWidth;
                host.Root.Add(new WorldNode { Position = OnFloor(x - model.Outline.Centre.X, baseline) }).Add(model.Node);
                var caption = host.Root.Add(Caption(model.Node, cellWidth, cellWidth * pixelsPerUnit));
                caption.Position = OnFloor(x, y + (captionHeight / 2));
            }
        }

        var centre = OnFloor(cellWidth * columns / 2, y / 2);
        var floorSide = 3 * MathF.Max(cellWidth * columns, -y);
        host.Root.Add(MeshNode.Still(Mesh.Build(mesh => mesh.At(centre).Up(-0.01f).Tile(floorSide, floorSide, Floor))));
        // Must come before the zoom, which is half of this height in units.
        host.WindowSize = host.WindowSize with { Y = MathF.Ceiling(-y * pixelsPerUnit) };
        (Camera.Main!.Position, Camera.Main.Zoom) = (centre, host.WindowSize.Y / pixelsPerUnit / 2);

        // Follows the line of sight from a point in the camera's plane down to height 0, so that a
        // model on the floor appears at that point of the sheet.
        Vector3 OnFloor(float right, float up) => new Ray((view.Right * right) + (view.Up * up), -view.ToEye).AtHeight(0);
    }

    private static Bounds OutlineOf(WorldNode model, Viewpoint view) =>
        Subject.PointsOf(model).Aggregate(default(Bounds), (all, point) => all.Including(Vector3.Transform(point, view.ToPlane)));

    private static PictureNode Caption(WorldNode model, float width, float pixelsWide)
    {
        var text = $"{model.Name}  ({model.Descendants().OfType<MeshNode>().Sum(part => part.Mesh.TriangleCount)})";
        var picture = Picture.Drawn(pixelsWide, CaptionPixels, canvas =>
        {
            using var font = new SKFont(Fonts.For('A', FontWeight.Regular), 16);
            using var paint = new SKPaint { Color = Ink };
            // Shrinks long text but never enlarges short text: 360 pixels in a cell of 300 give
            // 0.96 * 300 / 360 = 0.8, so size 12.8.
            font.Size *= MathF.Min(1, 0.96f * pixelsWide / font.MeasureText(text));
            canvas.DrawText(text, pixelsWide / 2, CaptionPixels * 0.72f, SKTextAlign.Center, font, paint);
        });
        return new PictureNode(picture, width) { FacesCamera = true, IsOnTop = true };
    }
}
