/*
 * Turns single OpenGL features on or off and puts a set of shared state back to known values, so
 * that a pass need not know what ran before it.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>The graphics device's switches.</summary>
internal static class DeviceState
{
    public static void Turn(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Undoes whatever the last pass, or Skia, has left behind.</summary>
    public static void ResetState(this GL gl)
    {
        foreach (var feature in (ReadOnlySpan<EnableCap>)[
            EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.ScissorTest, EnableCap.StencilTest,
            EnableCap.SampleAlphaToCoverage, EnableCap.SampleAlphaToOne, EnableCap.Dither])
        {
            gl.Disable(feature);
        }
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        // A depth clear obeys this mask too, so it has to be on before a pass clears.
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // A bound sampler object would override the filtering and wrapping set on the texture
        // itself.
        gl.BindSampler(ShaderProgram.TextureUnit, 0);
        gl.BindSampler(ShaderProgram.ShadowUnit, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        // With an unpack buffer bound, the pixel pointer of an upload would be read as an offset
        // into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }
}
