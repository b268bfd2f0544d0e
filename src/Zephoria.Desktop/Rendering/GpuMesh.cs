/*
 * Keeps one vertex array with its vertex and index buffers, and draws ranges of triangles from
 * them. The constructor fixes the vertex layout but uploads nothing, so a Holding call must come
 * before Draw. Holding compares versions and calls Upload only when the buffers are out of date;
 * Upload also picks the index width that Draw must then use.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Meshes;

namespace Zephoria.Desktop.Rendering;

/// <summary>The driver's copy of a mesh or of a merged batch.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The place in this list is the shader's attribute location. Offsets are bytes into Vertex:
    /// three floats fill 0 to 11, three signed bytes 12 to 14, one byte 15 and four more 16 to 19.
    /// IsShare scales bytes to fractions; without it a byte of 131 reaches the shader as 131.0.
    /// </summary>
    private static readonly (int Count, VertexAttribPointerType Type, bool IsShare, int Offset)[] Attributes =
    [
        (3, VertexAttribPointerType.Float, false, 0),
        (3, VertexAttribPointerType.Byte, true, 12),
        (1, VertexAttribPointerType.UnsignedByte, false, 15),
        (4, VertexAttribPointerType.UnsignedByte, true, 16),
    ];

    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices;
    /// <summary>
    /// Below zero until the first upload.
    /// </summary>
    private int _version = -1;
    private bool _hasShortIndices;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (var slot = 0u; slot < Attributes.Length; slot++)
        {
            var (count, type, isShare, offset) = Attributes[slot];
            gl.EnableVertexAttribArray(slot);
            // The pointer remembers whichever array buffer is bound at this moment, so _vertices
            // has to be bound before the loop.
            gl.VertexAttribPointer(slot, count, type, isShare, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public GpuMesh Holding(Mesh mesh)
    {
        // A mesh is uploaded once and its later changes are not looked for, unlike a batch, which
        // is compared by version.
        if (_version < 0)
        {
            Upload(mesh.Vertices, mesh.Indices, version: 0);
        }

        return this;
    }

    public GpuMesh Holding(StillBatch batch)
    {
        if (_version != batch.Version)
        {
            var vertices = ArrayPool<Vertex>.Shared.Rent(batch.VertexCount);
            var indices = ArrayPool<int>.Shared.Rent(batch.IndexCount);
            batch.Write(vertices, indices);
            // Rented arrays may be longer than asked for, so only the filled part is passed on.
            Upload(vertices.AsSpan(0, batch.VertexCount), indices.AsSpan(0, batch.IndexCount), batch.Version);
            ArrayPool<Vertex>.Shared.Return(vertices);
            ArrayPool<int>.Shared.Return(indices);
        }

        return this;
    }

    /// <summary>
    /// Takes a half-open range, counted in indices and not in triangles; an empty one draws
    /// nothing.
    /// </summary>
    public void Draw(int firstIndex, int endIndex)
    {
        if (endIndex > firstIndex)
        {
            DrawTally.Add((endIndex - firstIndex) / 3);
            _gl.BindVertexArray(_layout);
            var (type, size) = _hasShortIndices
                ? (DrawElementsType.UnsignedShort, sizeof(ushort))
                : (DrawElementsType.UnsignedInt, sizeof(int));
            // The driver wants the start in bytes: index 6 lies at byte 12 with short indices and
            // at 24 with full ones.
            _gl.DrawElements(PrimitiveType.Triangles, (uint)(endIndex - firstIndex), type, (void*)(firstIndex * size));
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int version)
    {
        _version = version;
        // The index buffer's binding belongs to the bound vertex array, so binding this one first
        // keeps another mesh's indices from being replaced.
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);

        // Nearly every mesh and batch has few enough vertices to number them in two bytes, which halves what the driver keeps.
        _hasShortIndices = vertices.Length <= ushort.MaxValue + 1;
        // With 65,536 vertices the highest index is 65,535, which still fits; one vertex more and
        // it would wrap to 0.
        if (!_hasShortIndices)
        {
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
            return;
        }

        var shortIndices = ArrayPool<ushort>.Shared.Rent(indices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            shortIndices[i] = (ushort)indices[i];
        }

        _gl.BufferData(
            BufferTargetARB.ElementArrayBuffer, shortIndices.AsSpan(0, indices.Length), BufferUsageARB.StaticDraw);
        ArrayPool<ushort>.Shared.Return(shortIndices);
    }
}
