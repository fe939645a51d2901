/*
 * Renders one camera's draw list into an output surface by way of an intermediate scene surface.
 * Draw goes from shadows to solid things and their outlines, then to blended things in the world
 * and those on top, and Finish takes the scene to the output through a shader. Each step draws
 * over what the last has left, and the shadow map is bound before the scene is drawn, so the order
 * matters.
 */
using Engine.Graphics;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Draws one camera's picture: shadows, solid things, what is seen through, what is on top, and the finish.</summary>
internal sealed class CameraPass(GL gl, MeshPainter painter)
{
    private static readonly Blend[] BatchOrder = [Blend.Solid, Blend.Alpha, Blend.Additive];

    private readonly Surface _shadowMap = Surface.ForShadows(gl, SunView.Resolution);
    private readonly SurfacePool _scenes = new((width, height) => Surface.ForScene(gl, width, height));
    private readonly ShaderProgram _finish = new(gl, "screen.vert", "finish.frag", []);
    /// <summary>
    /// A core OpenGL profile needs a vertex array bound for any draw, even when, as in Finish, no
    /// vertex buffer is read.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    public int SurfaceCount => _scenes.Count;

    public void Draw(DrawList list, Surface output)
    {
        gl.ResetState();
        if (list.HasCastShadows)
            DrawShadows(list);

        // Bound only now, since DrawShadows leaves the shadow map as the target.
        var scene = _scenes.Like(output);
        scene.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        painter.Begin(list);
        painter.DrawSolid();
        foreach (ref readonly var draw in list.Solid)
        {
            if (draw.Outline.A > 0)
                painter.DrawOutline(draw);
        }
        DrawBlended(list, onTop: false);
        DrawBlended(list, onTop: true);
        Finish(list.Camera, scene, output);
    }

    private void DrawShadows(DrawList list)
    {
        _shadowMap.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.Begin(list);
        foreach (ref readonly var draw in list.ShadowCasters)
            painter.DrawShadow(draw);
        // Leaves the map on its own unit, then selects unit 0 again so that later texture binds do
        // not replace it.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, _shadowMap.TextureHandle);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void DrawBlended(DrawList list, bool onTop)
    {
        foreach (ref readonly var draw in list.Blended)
        {
            if (draw.Material.IsOnTop == onTop)
                painter.Draw(draw, isBlended: true);
        }

        // Light is added last, so that no blob or smoke dims it.
        foreach (var blend in BatchOrder)
        {
            // The list is gone through once per blend, so batches of the same blend keep their
            // order in the list.
            foreach (var batch in list.Batches)
            {
                if (batch.Material.IsOnTop == onTop && batch.Material.Blend == blend)
                    painter.Draw(batch);
            }
        }
    }

    private void Finish(Camera camera, Surface scene, Surface output)
    {
        gl.ResetState();
        output.Bind();
        gl.UseProgram(_finish.Handle);
        _finish.SetSky(camera);
        _finish.Set(Uniform.Grade, new Vector4(camera.Saturation));
        gl.BindTexture(TextureTarget.Texture2DMultisample, scene.TextureHandle);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
