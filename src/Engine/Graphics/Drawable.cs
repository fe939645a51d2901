namespace Engine.Graphics;

/// <summary>A behaviour that shows in the 3D picture while it runs.</summary>
public abstract class Drawable : Behaviour
{
    /// <summary>From 0 to 31; see <see cref="Camera.Layers"/>.</summary>
    public int Layer { get; set; }

    internal int StageIndex { get; set; }

    /// <summary>Called for every camera in every frame. It must not change the scene, and should not allocate.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void Enabled() => World.Get<Stage>().Add(this);

    protected override void Disabled() => World.Get<Stage>().Remove(this);
}
