using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;

    /// <summary>From (0, 0) at the texture's top left to (1, 1).</summary>
    public Vector2 Uv;

    public uint PackedColor = color.ToPacked();

    /// <summary>The place in the renderer's bones of the one bone that carries this corner.</summary>
    public byte Bone;

    /// <summary>From 0, lit like anything else, to 255, shining by itself.</summary>
    public byte Glow;

    /// <summary>255 where the material's texture shows, 0 where it does not. One mesh can so be a body and its face.</summary>
    public byte Textured;

    /// <summary>From 0, in the open, to 255, deep in a corner.</summary>
    public byte Occlusion;

    /// <summary>A signed byte for each axis: a large collection holds millions of corners.</summary>
    public int PackedNormal = Pack(normal);

    public Vector3 Normal
    {
        readonly get =>
            new Vector3((sbyte)PackedNormal, (sbyte)(PackedNormal >> 8), (sbyte)(PackedNormal >> 16)) / sbyte.MaxValue;
        set => PackedNormal = Pack(value);
    }

    private static int Pack(Vector3 normal)
    {
        var steps = Vector3.Round(Vector3.Clamp(normal, -Vector3.One, Vector3.One) * sbyte.MaxValue);
        return (int)steps.X & 255 | ((int)steps.Y & 255) << 8 | ((int)steps.Z & 255) << 16;
    }
}
