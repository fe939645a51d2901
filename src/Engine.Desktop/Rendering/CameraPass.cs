using Engine.Graphics;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Draws one camera's picture: shadows, solid things, the sky, what is seen through, what is on top, and the grade.</summary>
internal sealed class CameraPass(GL gl, MeshPainter painter)
{
    private readonly Surface _shadowMap = Surface.ForShadows(gl, SunView.Resolution);
    private readonly SurfacePool _scenes = new((width, height) => Surface.ForScene(gl, width, height));
    private readonly SurfacePool _ungraded = new((width, height) => Surface.ForPicture(gl, width, height));
    private readonly ShaderProgram _sky = new(gl, "screen.vert", "sky.frag", []);
    private readonly Lazy<ShaderProgram> _grade = new(() => new ShaderProgram(gl, "screen.vert", "grade.frag", []));
    private readonly uint _noVertices = gl.GenVertexArray();

    public int SurfaceCount => _scenes.Count + _ungraded.Count;

    public void Draw(DrawList list, Surface output)
    {
        gl.ResetState();
        if (list.SunViewProjection.HasValue)
            DrawShadows(list);

        var scene = _scenes.Like(output);
        scene.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.Begin(list);
        foreach (ref readonly var draw in list.Solid)
            painter.Draw(draw, isBlended: false);
        DrawSky(list.Camera);

        painter.Begin(list);
        foreach (ref readonly var draw in list.Solid)
        {
            if (draw.Outline.A > 0)
                painter.DrawOutline(draw);
        }
        DrawBlended(list, onTop: false);
        DrawBlended(list, onTop: true);

        gl.ResetState();
        if (list.Camera.Saturation < 1)
            Grade(scene, list.Camera.Saturation, output);
        else
            scene.CopyTo(output);
    }

    private void DrawShadows(DrawList list)
    {
        _shadowMap.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.Begin(list);
        foreach (ref readonly var draw in list.ShadowCasters)
            painter.DrawShadow(draw);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, _shadowMap.TextureHandle);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>After the solid things, so that only the pixels that they left are painted.</summary>
    private void DrawSky(Camera camera)
    {
        gl.ResetState();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.UseProgram(_sky.Handle);
        _sky.SetSky(camera);
        CoverPicture();
    }

    private void DrawBlended(DrawList list, bool onTop)
    {
        foreach (ref readonly var draw in list.Blended)
        {
            if (draw.Material.IsOnTop == onTop)
                painter.Draw(draw, isBlended: true);
        }

        // Light is added last, so that no blob or smoke dims it.
        foreach (var blend in (ReadOnlySpan<Blend>)[Blend.Solid, Blend.Alpha, Blend.Additive])
        {
            foreach (var batch in list.Batches)
            {
                if (batch.Material.IsOnTop == onTop && batch.Material.Blend == blend)
                    painter.Draw(batch);
            }
        }
    }

    private void Grade(Surface scene, float saturation, Surface output)
    {
        var ungraded = _ungraded.Like(output);
        scene.CopyTo(ungraded);
        output.Bind();
        gl.UseProgram(_grade.Value.Handle);
        _grade.Value.Set(Uniform.Grade, new Vector4(saturation));
        gl.BindTexture(TextureTarget.Texture2D, ungraded.TextureHandle);
        CoverPicture();
    }

    private void CoverPicture()
    {
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
