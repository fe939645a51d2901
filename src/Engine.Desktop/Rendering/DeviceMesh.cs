/*
 * Owns a vertex array and two buffers through which triangles reach OpenGL. Upload fills them once
 * from a mesh, while Stream refills them with a frame's vertices and indices and keeps the
 * storage. A mesh can also be drawn with indices sent through another DeviceMesh's buffer. The
 * vertex array remembers which index buffer was bound while it was current, so the methods bind
 * _layout before they touch an index buffer.
 */
using System.Runtime.InteropServices;
using Engine.Graphics;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics device.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private bool _wasDrawn;
    /// <summary>
    /// Bytes of storage that Fill has allocated for each buffer; SetVertices and SetIndices size
    /// theirs exactly and leave these alone.
    /// </summary>
    private nuint _vertexRoom, _indexRoom;

    public DeviceMesh(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Each pointer records the array buffer bound at this moment, so _vertices must be bound
        // before. The slots are the shaders' input numbers; normalised bytes arrive as fractions,
        // while those of Bone arrive as whole numbers up to 255.
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.PackedNormal), 4, VertexAttribPointerType.Byte, isNormalised: true);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.PackedColor), 4, VertexAttribPointerType.UnsignedByte, isNormalised: true);
        Describe(4, nameof(Vertex.Bone), 4, VertexAttribPointerType.UnsignedByte);
    }

    public static DeviceMesh Upload(GL gl, Mesh mesh)
    {
        var copy = new DeviceMesh(gl);
        copy.SetVertices(mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        copy.SetIndices(mesh.Indices.Span);
        return copy;
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // Binding the layout brings _indices with it as the element buffer, so no BindBuffer is
        // needed.
        _gl.BindVertexArray(_layout);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _wasDrawn = true;
        _gl.BindVertexArray(_layout);
        // With an index buffer bound, the pointer is a byte offset: firstIndex 6 starts at byte
        // 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws the triangles of these indices, which go through the indices of <paramref name="stream"/>.</summary>
    public void Draw(ReadOnlySpan<int> indices, DeviceMesh stream)
    {
        _wasDrawn = true;
        _gl.BindVertexArray(_layout);
        Fill(BufferTargetARB.ElementArrayBuffer, stream._indices, ref stream._indexRoom, indices);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
        // The layout now points at the stream's indices; without putting its own back, the next
        // Draw by range would read those.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
    }

    /// <summary>Replaces what is drawn with what is new in this frame.</summary>
    public void Stream(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_layout);
        Fill(BufferTargetARB.ArrayBuffer, _vertices, ref _vertexRoom, vertices);
        Fill(BufferTargetARB.ElementArrayBuffer, _indices, ref _indexRoom, indices);
    }

    /// <summary>Whether the mesh has been drawn since this was last asked.</summary>
    public bool TakeWasDrawn() => Interlocked.Exchange(ref _wasDrawn, false);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    /// <summary>
    /// Keeps the buffer's storage from one frame to the next: a software renderer would allocate new storage for every upload,
    /// and the system would clear it.
    /// </summary>
    private void Fill<T>(BufferTargetARB target, uint buffer, ref nuint room, ReadOnlySpan<T> items) where T : unmanaged
    {
        _gl.BindBuffer(target, buffer);
        var size = (nuint)(items.Length * sizeof(T));
        if (size > room)
        {
            // Doubling keeps reallocation rare: with room for 100 bytes, 120 makes it 200, and a
            // later 150 fits without new storage.
            room = Math.Max(size, 2 * room);
            _gl.BufferData(target, room, null, BufferUsageARB.StreamDraw);
        }
        _gl.BufferSubData(target, 0, items);
    }

    private void Describe(uint slot, string field, int size, VertexAttribPointerType type, bool isNormalised = false)
    {
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(slot, size, type, isNormalised, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
