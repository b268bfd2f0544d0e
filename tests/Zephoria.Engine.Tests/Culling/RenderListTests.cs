/*
 * Checks what a render list gathers from a scene: triangle and draw counts, merged batches of
 * still meshes, and the bounds in which the scenery has changed. The constructor hangs a camera
 * and an empty scene node under the headless host's root, and each test fills that scene. Nothing
 * is gathered until Collect runs, so a test changes nodes first, collects, and then reads the
 * list. The list is kept between collections, which is what lets a test compare one with the next.
 */
using Zephoria.Engine.Culling;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Engine.Tests.Culling;

public sealed class RenderListTests : IDisposable
{
    private static readonly Mesh Cube = Mesh.Build(mesh => mesh.Box(1, 1, 1, Colour.White));
    private static readonly Picture Sign = Picture.Drawn(1, 1, _ => { });
    private static readonly Vector3 OutOfView = new(40, 0, -40);

    private readonly HeadlessHost _driver = new();
    private readonly RenderList _list = new();
    private readonly Camera _camera = new();
    private readonly WorldNode _scene = new();

    public RenderListTests() => _driver.Host.Root.Holding(_camera, _scene);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Still_neighbours_are_one_draw_of_their_visible_half_and_what_is_out_of_view_costs_nothing()
    {
        _scene.Holding(Still(new(1, 2, 0)), Still(new(2, 2, 0)), Still(OutOfView));
        _scene.Holding(
            new MeshNode(Cube) { Position = OutOfView, BlobShadow = Vector2.One },
            new PictureNode(Sign, 1) { Position = OutOfView });
        // Two still cubes have 24 triangles. Only the half that faces the eye is drawn, in one
        // merged draw, which gives 12 and 1.
        Assert.Equal((12, 1), Collect());

        _scene.Holding(new MeshNode(Cube), new PictureNode(Sign, 1));
        // The merged pair stays at 12. The cube that is not still is drawn whole with 12 more, and
        // the picture adds 2, each in a draw of its own.
        Assert.Equal((12 + 12 + 2, 3), Collect());

        _scene.IsActive = false;
        Assert.Equal((0, 0), Collect());
    }

    [Fact]
    public void A_joint_can_carry_a_mesh_into_view()
    {
        // The joint's matrix moves the cube back by the node's own offset, to the origin, so
        // culling by the node's position alone would lose it.
        _scene.Add(new MeshNode(Cube) { Position = OutOfView, Joints = [Matrix4x4.CreateTranslation(-OutOfView)] });

        Assert.Equal((12, 1), Collect());
    }

    [Fact]
    public void A_merged_batch_is_in_world_space_and_faces_the_eye_even_where_a_node_is_mirrored()
    {
        // The second cube spans 2.5 to 3.5 in x. A height scale of 2 stretches it from 2 to 4 in
        // y, as the box stands on its base, and the negative x scale mirrors it.
        _scene.Holding(Still(new(1, 2, 0)), Still(new(3, 2, 0)));
        ((WorldNode)_scene.Children[1]).Scale = new Vector3(-1, 2, 1);
        Collect();
        var batch = Assert.Single(_list.Batches.ToArray());
        var (vertices, indices) = (new Vertex[batch.VertexCount], new int[batch.IndexCount]);
        batch.Write(vertices, indices);

        Assert.Equal(new Bounds(new(0.5f, 2, -0.5f), new(3.5f, 4, 0.5f)),
            indices.Aggregate(Bounds.Empty, (all, i) => all.Including(vertices[i].Position)));
        Assert.All(indices.Select(index => vertices[index]).Chunk(3), (corners, triangle) =>
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.Equal(corners[0].Normal, Vector3.Normalize(facing));
            // Triangles that face the eye come first in the index buffer. With a FacingIndexCount
            // of 36, triangles 0 to 11 would face it and the rest would not.
            Assert.Equal(triangle * 3 < batch.FacingIndexCount, Vector3.Dot(facing, _camera.View.ToEye) > 0);
        });
    }

    [Fact]
    public void Only_a_change_to_a_still_node_dirties_the_shadows_and_only_where_it_was_and_is()
    {
        var node = _scene.Add(Still(default));
        var mover = _scene.Add(new MeshNode(Cube));
        _scene.Add(Still(OutOfView));
        Collect();

        // Neither the camera nor a mesh that is not still may mark the scenery as changed.
        Assert.True(ChangedBy(() => _camera.Position = mover.Position = Vector3.One).IsEmpty);
        // The cube goes from -0.5..0.5 to 1.5..2.5 in x, and the changed bounds must cover both
        // places.
        Assert.Equal(new Bounds(new(-0.5f, 0, -0.5f), new(2.5f, 1, 0.5f)), ChangedBy(() => node.Position = new(2, 0, 0)));
        // The expected bounds are read before the node is destroyed, since arguments are evaluated
        // from left to right.
        Assert.Equal(node.WorldBounds, ChangedBy(node.Destroy));
        // The still cube out of view remains in the scenery after the other has gone.
        Assert.Single(_list.Scenery.Batches);

        Bounds ChangedBy(Action change)
        {
            change();
            Collect();
            return _list.Scenery.Changed;
        }
    }

    [Fact]
    public void A_crowds_blob_shadows_take_a_draw_for_each_32_and_a_scene_at_rest_allocates_nothing()
    {
        _scene.Holding(Enumerable.Range(0, 33).Select(_ => new MeshNode(Cube) { BlobShadow = Vector2.One }));
        _scene.Holding(Still(default), new PictureNode(Sign, 1) { FacesCamera = true });
        // There are 33 draws for the moving cubes, 2 for their shadows (32 and 1), and 2 for the
        // still cube and the picture.
        Assert.Equal(33 + 2 + 2, Collect().DrawCalls);

        // The collection above has already grown the buffers. The count covers this thread alone,
        // so other threads cannot disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static MeshNode Still(Vector3 position) => new(Cube) { IsStill = true, Position = position };

    private (int Triangles, int DrawCalls) Collect()
    {
        _list.Collect(_driver.Host.Root, _camera.View);
        return (_list.Triangles, _list.DrawCalls);
    }
}
