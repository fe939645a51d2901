namespace Engine.Voxels;

/// <summary>Where and with what a statement draws, after all the mirrors, repeats and includes round it.</summary>
internal sealed record Pen(Palette Palette)
{
    public Matrix4x4 ToModel { get; init; } = Matrix4x4.Identity;

    /// <summary>None adds to the model's unnamed bone, and paints and carves every bone.</summary>
    public string? Bone { get; init; }

    /// <summary>The sum of the counters of the repeats round the statement.</summary>
    public int Turn { get; init; }

    public bool IsMirrored => ToModel.GetDeterminant() < 0;

    public Pen Moved(Matrix4x4 move) => this with { ToModel = move * ToModel };

    public Vector3 Place(Vector3 point) => Vector3.Transform(point, ToModel);

    /// <summary>
    /// The rotation of something placed whole. In a mirror it faces the mirrored way, but is not itself flipped.
    /// </summary>
    public Quaternion Orient(Vector3 degrees)
    {
        var turned = Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees)) * ToModel;
        return Quaternion.CreateFromRotationMatrix(IsMirrored ? Matrix4x4.CreateScale(-1, 1, 1) * turned : turned);
    }

    /// <summary>A name as it reads here: in a mirror, ".L" and ".R" change places.</summary>
    public string Sided(string name) => !IsMirrored ? name : name switch
    {
        [.. var stem, '.', 'L'] => stem + ".R",
        [.. var stem, '.', 'R'] => stem + ".L",
        _ => name,
    };

    public Paint ReadPaint(WordReader words) => Palette.Read(words.Word("a colour"), Turn, words.Statement);

    public Dictionary<string, Paint> ReadPairs(WordReader words)
    {
        var pairs = new Dictionary<string, Paint>();
        while (words.TakePair(out var name, out var value))
            pairs[name] = Palette.Read(value, Turn, words.Statement);
        return pairs;
    }

    /// <summary>Reads "x y z" and "turn", both optional, as a move that keeps voxels on the grid.</summary>
    public Pen ReadMove(WordReader words)
    {
        var offset = words.IsAtNumber ? words.Vector() : Vector3.Zero;
        var degrees = words.Take("turn") ? words.Turn() : Vector3.Zero;
        if (degrees / 90 != Vector3.Round(degrees / 90))
            throw words.Statement.Mistake("Voxels turn in steps of 90 degrees; 'place' takes any angle.");
        return Moved(QuarterTurns(degrees) * Matrix4x4.CreateTranslation(offset));
    }

    public static Matrix4x4 QuarterTurns(Vector3 degrees)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees));
        return Matrix4x4.Create(Vector4.Round(turn.X), Vector4.Round(turn.Y), Vector4.Round(turn.Z), Vector4.UnitW);
    }
}
