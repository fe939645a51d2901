using Engine.Graphics;
using Platform.Stores;
using Platform.Web;

namespace Platform.Helpers;

/// <summary>Small conversions that the lounge and both games share.</summary>
public static class ExtensionMethods
{
    /// <summary>A copy without transparency of what a camera drew. The caller still releases the target.</summary>
    public static Texture toTexture2D(this RenderTarget target)
    {
        using var drawn = World.Current.Window.Read(target).Image;
        return Texture.Paint(target.Width, target.Height, canvas =>
        {
            canvas.Clear(Color.Black);
            canvas.DrawImage(drawn, 0, 0, SkiaSharp.SKSamplingOptions.Default);
        });
    }

    public static void WriteTextureToPreferences(string key, Texture texture) =>
        Preferences.Current.SetString(key, Convert.ToBase64String(texture.ToPng()));

    /// <summary>None where the key holds no picture.</summary>
    public static Texture? ReadTextureFromPreferences(string key)
    {
        var text = Preferences.Current.GetString(key);
        var file = new byte[text.Length];
        return Convert.TryFromBase64String(text, file, out var length) && length > 0 ? Texture.Decode(file.AsSpan(0, length))
            : null;
    }

    public static Task<Texture?> GetRemoteTexture(string address) => Http.Current.GetTextureAsync(address);
}
