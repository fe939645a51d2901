namespace Engine.Graphics;

/// <summary>What there is to draw in a world right now: its running cameras and drawables.</summary>
public sealed class Stage
{
    private readonly List<Drawable> _drawables = [];

    public List<Camera> Cameras { get; } = [];

    /// <summary>The camera that has the window.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Fills the list with what the camera sees.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera);
        foreach (var drawable in _drawables)
        {
            if ((camera.Layers >> drawable.Layer & 1) != 0)
                drawable.Draw(list);
        }
        list.End();
    }

    internal void Add(Drawable drawable)
    {
        drawable.StageIndex = _drawables.Count;
        _drawables.Add(drawable);
    }

    /// <summary>The last one takes the freed place, so that hiding a crowd costs no more than its size.</summary>
    internal void Remove(Drawable drawable)
    {
        var last = _drawables[^1];
        (_drawables[drawable.StageIndex], last.StageIndex) = (last, drawable.StageIndex);
        _drawables.RemoveAt(_drawables.Count - 1);
    }
}
