/*
 * Times a minimal frame drawn with direct OpenGL calls, as a floor to compare the game's frames
 * with. Milliseconds first builds a multisampled target, a shader and a grid of tiles, all of
 * which stay bound, then draws the same frame repeatedly and returns the median time. It needs a
 * window whose context is current on the calling thread.
 */
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;

namespace Bench;

/// <summary>The least that a frame can cost here: so many triangles in one call, tiling a smooth-edged target.</summary>
internal static unsafe class BareLoop
{
    private const int Samples = 4;
    private const int Frames = 90;

    /// <summary>Takes over the open window's graphics context; the game cannot draw again afterwards.</summary>
    public static double Milliseconds(int triangles, Vector2 size)
    {
        var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        var (width, height) = ((int)size.X, (int)size.Y);
        var target = MakeTarget(gl, (uint)width, (uint)height);
        UseFlatShader(gl);
        UploadTiles(gl, triangles);
        gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys this mask, so it must be on whatever state the game left behind.
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Viewport(0, 0, (uint)width, (uint)height);

        // Select is lazy, so the frames are drawn only as Median reads the times.
        return FrameCost.Median(Enumerable.Range(0, Frames).Select(_ =>
        {
            var started = Stopwatch.GetTimestamp();
            // Needed every frame, since the blit below leaves the window's framebuffer bound for
            // drawing.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            // The blit resolves the samples into the window. Both rectangles have the same size,
            // as a multisampled source requires.
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest);
            // The swap is inside the timed span, so any wait in it counts.
            SDL3.SDL_GL_SwapWindow(SDL3.SDL_GL_GetCurrentWindow());
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }));
    }

    private static uint MakeTarget(GL gl, uint width, uint height)
    {
        var target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;

        void Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Colour and depth must have the same sample count, or the framebuffer would be
            // incomplete.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    private static void UseFlatShader(GL gl)
    {
        var program = gl.CreateProgram();
        // The position doubles as the tint, so one attribute is enough.
        Compile(ShaderType.VertexShader,
            "layout(location = 0) in vec2 at; out vec2 tint; void main() { gl_Position = vec4(tint = at, 0, 1); }");
        Compile(ShaderType.FragmentShader, "in vec2 tint; out vec4 color; void main() { color = vec4(tint, 1, 1); }");
        gl.LinkProgram(program);
        gl.UseProgram(program);

        void Compile(ShaderType stage, string source)
        {
            var shader = gl.CreateShader(stage);
            // The version directive has to come before the rest of the source.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }

    /// <summary>Quads with four corners of their own, as the game's meshes have.</summary>
    private static void UploadTiles(GL gl, int triangles)
    {
        // Rounds up to a square grid that holds enough tiles. For 1000 triangles, 500 tiles are
        // needed, so the side is 23 and there are 529; the draw call stops after 1000 triangles
        // and leaves the last 29 tiles undrawn.
        var side = (int)Math.Ceiling(Math.Sqrt(triangles / 2.0));
        var tiles = Enumerable.Range(0, side * side).ToList();
        Vector2[] quad = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // Maps the grid onto -1 to 1, the whole viewport: with a side of 23, the far corner of the
        // last tile is 23 * 2 / 23 - 1 = 1.
        Vector2[] corners =
            [.. tiles.SelectMany(tile =>
                quad.Select(corner => (new Vector2(tile % side, tile / side) + corner) * 2 / side - Vector2.One))];
        // Each tile owns four corners in a row, so tile 1 uses 4, 5, 6 and 4, 6, 7.
        int[] indices = [.. tiles.SelectMany(tile => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => 4 * tile + corner))];

        // The vertex array must be bound first, because it records the index buffer and the
        // attribute layout set below.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, null);
    }
}
