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

    public DeviceMesh(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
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

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        _gl.BindVertexArray(_layout);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _wasDrawn = true;
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws the triangles of these indices, which reach the device in <paramref name="buffer"/>.</summary>
    public void Draw(ReadOnlySpan<int> indices, uint buffer)
    {
        _wasDrawn = true;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
    }

    /// <summary>Whether the mesh has been drawn since this was last asked.</summary>
    public bool TakeWasDrawn() => Interlocked.Exchange(ref _wasDrawn, false);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Describe(uint slot, string field, int size, VertexAttribPointerType type, bool isNormalised = false)
    {
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(slot, size, type, isNormalised, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
