namespace Engine.Graphics;

/// <summary>
/// Looks along its object's forward axis. Of the running cameras without a target, the highest priority has the window.
/// </summary>
public sealed class Camera : Behaviour
{
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>In a narrower picture than this the view widens instead of cutting off its sides. 0 never widens.</summary>
    public float MinAspect { get; set; }

    /// <summary>Half the visible height, for a view without perspective; 0 for one with.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;

    /// <summary>
    /// Slides the picture without turning the camera, to keep a subject clear of panels. 1 is half the picture; Y is up.
    /// </summary>
    public Vector2 Shift { get; set; }

    /// <summary>From 1, in colour, to 0, in black and white.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>A bit for each <see cref="Drawable.Layer"/> that the camera sees.</summary>
    public int Layers { get; set; } = ~0;

    public int Priority { get; set; }
    public RenderTarget? Target { get; set; }

    public bool IsOrthographic => OrthographicSize > 0;
    public Vector2 PixelSize => Target is null ? World.Window.Size : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Maps what is seen to X and Y from -1 to 1, and depth from 0 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            var height = 2 * HalfHeightAt(Near);
            var lens = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(height * aspect, height, Near, Far);
            return lens * Matrix4x4.CreateTranslation(Shift.X, Shift.Y, 0);
        }
    }

    /// <summary>Half the height of what is seen at a depth before the camera.</summary>
    public float HalfHeightAt(float depth) =>
        (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2))
        * MathF.Max(1, MinAspect * PixelSize.Y / PixelSize.X);

    /// <summary>The pixel at which a point shows, or none for a point behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return clip.W <= 0 ? null : new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) / 2 * PixelSize;
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var size = PixelSize;
        var onPicture = (new Vector2(2 * pixel.X / size.X - 1, 1 - 2 * pixel.Y / size.Y) - Shift) * HalfHeightAt(1);
        var across = Owner.Right * (onPicture.X * size.X / size.Y) + Owner.Up * onPicture.Y;
        return IsOrthographic
            ? new Ray(Owner.Position + across, Owner.Forward)
            : new Ray(Owner.Position, Vector3.Normalize(Owner.Forward + across));
    }

    protected override void Enabled() => World.Get<Stage>().Cameras.Add(this);

    protected override void Disabled() => World.Get<Stage>().Cameras.Remove(this);
}
