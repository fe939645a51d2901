namespace Engine.Voxels;

/// <summary>The named colours of one file. It also sees those of the file that includes it.</summary>
internal sealed class Palette(Palette? outer = null)
{
    private readonly Dictionary<string, Paint> _own = [];

    /// <summary>What the includer or placer has recoloured. These beat the file's own.</summary>
    public Dictionary<string, Paint> Forced { get; init; } = [];

    public Paint? Find(string name) =>
        Forced.TryGetValue(name, out var paint) || _own.TryGetValue(name, out paint) ? paint : outer?.Find(name);

    public void Set(string name, Paint paint) => _own[name] = paint;

    public void SetGlow(string name, float glow, Statement statement) =>
        (Forced.ContainsKey(name) ? Forced : _own)[name] = Read(name, 0, statement) with { Glow = glow };

    /// <summary>Takes over the names of an included file that are not known here.</summary>
    public void Adopt(Palette included)
    {
        foreach (var (name, paint) in included._own.Concat(included.Forced).Where(entry => Find(entry.Key) is null))
            _own[name] = included.Find(name) ?? paint;
    }

    /// <summary>Reads a name or "#RRGGBB[AA]", then perhaps "*0.8" for brightness and "!" for glow. "a|b" takes turns.</summary>
    public Paint Read(string word, int turn, Statement statement)
    {
        var choices = word.Split('|');
        var choice = choices[turn % choices.Length];
        var parts = choice.TrimEnd('!').Split('*', 2);
        var paint = Color.TryParse(parts[0], out var color) ? new Paint(color)
            : Find(parts[0]) ?? throw statement.Mistake($"'{parts[0]}' is neither in the palette nor a colour such as #FF8800.");
        if (parts is [_, var brightness])
            paint = paint with { Color = paint.Color.Scaled(new WordReader(statement).NumberIn(brightness)) };
        return choice.EndsWith('!') ? paint with { Glow = 1 } : paint;
    }
}
