using Engine.Content;

namespace Engine.Input;

/// <summary>A live copy of the action set in a content file. Its maps start out disabled.</summary>
public class ActionSet : IDisposable
{
    private readonly ActionMap[] _maps;

    public ActionSet(string file)
    {
        File = file;
        var definition = World.Content.LoadYaml<ActionSetDefinition>(file);
        _maps = [.. definition.Maps.Select(map => new ActionMap(this, map.Key, map.Value))];
        ControlSchemes = definition.Schemes;
    }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    /// <summary>When set, only the bindings of this group, and those of no group, count.</summary>
    public string? BindingMask { get; set; }

    internal string File { get; }
    internal World World { get; } = World.Current;

    public ActionMap Map(string name) =>
        _maps.FirstOrDefault(map => map.Name == name) ?? throw new ContentException(File, $"There is no map \"{name}\".");

    public ControlScheme Scheme(string name) =>
        ControlSchemes.FirstOrDefault(scheme => scheme.Name == name)
            ?? throw new ContentException(File, $"There is no scheme \"{name}\".");

    public void Enable() => Array.ForEach(_maps, map => map.Enable());

    public void Disable() => Array.ForEach(_maps, map => map.Disable());

    public void Dispose() => Disable();
}
