namespace Engine.Animation;

/// <summary>The objects that a controller moves, with the rest poses from which its clips depart.</summary>
internal sealed class Puppet
{
    private readonly SceneObject?[] _objects;
    private readonly Pose[] _rest;
    private readonly Pose[] _shown;
    private readonly Pose[] _fadedFrom;

    public Puppet(SceneObject root, IReadOnlyList<string> targets)
    {
        var tree = root.Tree().ToList();
        _objects = [.. targets.Select(name => tree.Find(node => node.Name == name))];
        _rest = [.. _objects.Select(node =>
            node is null ? Pose.Rest : new Pose(node.LocalRotation, node.LocalPosition, node.LocalScale))];
        _shown = [.. targets.Select(_ => Pose.Rest)];
        _fadedFrom = [.. _shown];
    }

    /// <summary>Where the clips are mixed before <see cref="Show"/>.</summary>
    public Span<Pose> Poses => _shown;

    /// <summary>Remembers what shows now as the start of a fade.</summary>
    public void BeginFade() => _shown.CopyTo(_fadedFrom, 0);

    public void Show(float fade)
    {
        for (var i = 0; i < _objects.Length; i++)
        {
            if (fade < 1)
                _shown[i] = Pose.Lerp(_fadedFrom[i], _shown[i], Ease.InOut(fade));
            if (_objects[i] is not { } node)
                continue;
            var (shown, rest) = (_shown[i], _rest[i]);
            node.SetLocal(rest.Move + shown.Move, shown.Turn * rest.Turn, rest.Scale * shown.Scale);
        }
    }

    public void Relax()
    {
        Poses.Fill(Pose.Rest);
        Show(fade: 1);
    }
}
