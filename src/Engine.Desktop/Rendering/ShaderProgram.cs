/*
 * Builds one GL program from two embedded shader sources and feeds its uniforms. The constructor
 * puts a shared header before both sources, compiles and links them, then looks up a location for
 * each Uniform member. Both Set overloads ask IsNew whether a value differs from the last one
 * sent, while SetFresh uploads without asking or remembering. GL writes uniforms to the program in
 * use, so Handle must be current before any of them is called.
 */
using System.Runtime.InteropServices;
using Engine.Graphics;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>A compiled pair of the shaders in <c>Shaders/</c>. It remembers its uniforms, so that setting the same value is free.</summary>
internal sealed class ShaderProgram
{
    public const int TextureUnit = 0;
    public const int ShadowUnit = 1;

    /// <summary>
    /// GLSL wants the version line first, so this text leads both sources. Its blank last line ends
    /// it with a newline, which keeps the next #define on a line of its own.
    /// </summary>
    private static readonly string Preamble = $"""
        #version 330 core
        #define MAX_BONES {DrawList.MaxBones}
        #define BATCH_BONES {DrawBatch.Bones}
        #define MAX_LAMPS {DrawList.MaxLights}
        #define SHADOW_RESOLUTION {SunView.Resolution}.0

        """;

    private readonly GL _gl;
    private readonly int[] _locations;
    private readonly Vector4[]?[] _values;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, IEnumerable<string> switches)
    {
        _gl = gl;
        var header = Preamble + string.Concat(switches.Select(name => $"#define {name}\n")) + Source("common.glsl");
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + Source(vertexFile));
        Attach(ShaderType.FragmentShader, header + Source(fragmentFile));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(Handle)}");

        // GetNames lists members by value, and the values run from 0 without gaps, so (int)uniform
        // is the index here. Renaming a member changes the name looked up: Sky asks for uSky.
        _locations = [.. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(Handle, "u" + name))];
        _values = new Vector4[]?[_locations.Length];
        gl.UseProgram(Handle);
        gl.Uniform1(gl.GetUniformLocation(Handle, "uTexture"), TextureUnit);
        gl.Uniform1(gl.GetUniformLocation(Handle, "uShadowMap"), ShadowUnit);
    }

    public uint Handle { get; }

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values)
    {
        if (IsNew(uniform, values))
            SetFresh(uniform, values);
    }

    /// <summary>For values that differ with every draw.</summary>
    public void SetFresh(Uniform uniform, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(_locations[(int)uniform], (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(Uniform uniform, in Matrix4x4 matrix)
    {
        // Nothing is transposed, so each row arrives as a GLSL column, and matrix * vector there
        // equals vector * matrix in System.Numerics.
        var rows = MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in matrix));
        if (IsNew(uniform, rows))
            _gl.UniformMatrix4(_locations[(int)uniform], 1, false, MemoryMarshal.Cast<Vector4, float>(rows));
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Records the values as it compares them, so a true must be followed by the upload. The first
    /// call fixes the remembered length; a longer list later would make CopyTo throw. A negative
    /// location, which GL gives for a uniform the linked program does not use, is never new.
    /// </summary>
    private bool IsNew(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        ref var known = ref _values[(int)uniform];
        if (_locations[(int)uniform] < 0 || values.SequenceEqual(known))
            return false;
        values.CopyTo(known ??= new Vector4[values.Length]);
        return true;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(Handle, shader);
        _gl.DeleteShader(shader);
    }
}

/// <summary>The shaders' uniforms, each named without its leading "u".</summary>
internal enum Uniform
{
    Sky,
    Picture,
    Placement,
    ViewProjection,
    SunViewProjection,
    Lighting,
    Fog,
    Material,
    Nudge,
    FlatColor,
    Surface,
    Lamps,
    Grade,
}
