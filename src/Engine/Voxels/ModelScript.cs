/*
 * Interprets parsed statements and draws the result into one Sculpture. The static Run parses the
 * text and starts a recursion: Run over a block hands each line to Run over its words, which takes
 * one verb at a time. A prefix verb such as 'at' or 'repeat' only yields new pens, with which the
 * rest of the line or its block is run; any other verb goes to Do, which reads its own words. Pens
 * are passed down unchanged, but the palette they point to is altered in place, so new colours
 * outlast the block that names them.
 */
using Engine.Content;

namespace Engine.Voxels;

/// <summary>Runs the statements of a model file. docs/voxels.md describes them.</summary>
internal sealed class ModelScript
{
    private readonly ContentLibrary _content;
    private readonly Sculpture _sculpture = new();
    private readonly Chisel _chisel;

    /// <summary>The files being read, the outermost first, also those that place this one.</summary>
    private readonly List<string> _reading;

    /// <summary>
    /// Length of the list when this script began. Include lengthens the list and Place does not, so
    /// a longer one means that an included file is running.
    /// </summary>
    private readonly int _ownDepth;

    private ModelScript(ContentLibrary content, List<string> reading) =>
        (_content, _reading, _ownDepth, _chisel) = (content, reading, reading.Count, new Chisel(_sculpture));

    private bool IsIncluded => _reading.Count > _ownDepth;

    public static Sculpture Run(ContentLibrary content, string path, string text, Palette palette, IEnumerable<string> placers)
    {
        var script = new ModelScript(content, [.. placers, path]);
        script.Run(Statement.Parse(text, path), new Pen(palette));
        return script._sculpture;
    }

    private void Run(List<Statement> block, Pen pen)
    {
        foreach (var statement in block)
        {
            // Without a block, 'bone' holds for the statements after it until this block ends,
            // since pen is a local that the caller does not see change.
            if (statement is { Words: ["bone", var bone], Block: [] })
                pen = pen with { Bone = bone == "all" ? null : bone };
            else
                Run(new WordReader(statement), pen);
        }
    }

    /// <summary>Runs the rest of a line or, where nothing is left of it, its block.</summary>
    private void Run(WordReader words, Pen pen)
    {
        if (!words.HasMore)
        {
            Run(words.Statement.Block, pen);
            return;
        }

        var verb = words.Word("a statement");
        // An empty array is not null: 'repeat 0 1 0 0' is still a prefix, and what follows it is
        // run no times.
        if (PensOf(verb, words, pen) is { } pens)
        {
            if (!words.HasMore && words.Statement.Block.Count == 0)
                throw words.Statement.Mistake($"'{verb}' needs a statement after it, or a block in {{ }}.");
            // Reading moves a reader on, so each pen needs a fork; a shared reader would be used
            // up by the first copy.
            foreach (var each in pens)
                Run(words.Fork(), each);
            return;
        }
        Do(verb, words, pen);
        words.End();
        // Nothing here runs a block after Do, so one that is left over is an error unless 'layers'
        // is among the words.
        if (words.Statement.Block.Count > 0 && !words.Statement.Words.Contains("layers"))
            throw words.Statement.Mistake($"'{verb}' takes no block.");
    }

    /// <summary>The pens with which what follows the verb is drawn; none for a verb that does something itself.</summary>
    private static Pen[]? PensOf(string verb, WordReader words, Pen pen)
    {
        switch (verb)
        {
            case "at":
                return [pen.ReadMove(words)];
            case "bone":
                return [pen with { Bone = words.Word("a bone's name") is not "all" and var bone ? bone : null }];
            // Draws twice, as it stands and reflected in the zero plane of the pen's own space, so
            // an 'at' before it moves the mirror too.
            case "mirror":
                return [pen, pen.Moved(Matrix4x4.CreateScale(Vector3.One.WithElement(words.Axis(), -1)))];
            case "flip":
                return [pen.Moved(Matrix4x4.CreateScale(Vector3.One.WithElement(words.Axis(), -1)))];
            case "around":
                var quarter = Vector3.Zero.WithElement(words.Axis(), 90);
                return Copies(4, i => Pen.QuarterTurns(quarter * i));
            case "repeat":
                // The count loses its fraction, and a negative one becomes 0. 'repeat 3 2 0 0'
                // draws at x 0, 2 and 4 with Turn raised by 0, 1 and 2, so the colour 'a|b' comes
                // out as a, b, a.
                var (count, step) = ((int)words.Number(), words.Vector());
                return Copies(Math.Max(0, count), i => Matrix4x4.CreateTranslation(step * i));
            default:
                return null;
        }

        Pen[] Copies(int count, Func<int, Matrix4x4> move) =>
            [.. Enumerable.Range(0, count).Select(i => pen.Moved(move(i)) with { Turn = pen.Turn + i })];
    }

    private void Do(string verb, WordReader words, Pen pen)
    {
        switch (verb)
        {
            case var _ when Chisel.IsShape(verb): _chisel.Fill(verb, words, pen); break;
            case "paint": _chisel.Rework(words, pen, needsPaint: true); break;
            case "carve": _chisel.Rework(words, pen, needsPaint: false); break;
            // Arguments are evaluated before the call, so the share is read first and stands right
            // after 'speckle'.
            case "speckle": _chisel.Rework(words, pen, needsPaint: true, share: words.Number()); break;
            case "palette" or "default": NameColors(words, pen, keepsKnown: verb == "default"); break;
            case "glow": Glow(words, pen); break;
            // An included file's number is read and then dropped; left unread, it would make End
            // throw. The pivot below works alike.
            case "size": _sculpture.VoxelSize = words.Number() is var size && IsIncluded ? _sculpture.VoxelSize : size; break;
            case "pivot": _sculpture.Pivot = words.Vector() is var pivot && IsIncluded ? _sculpture.Pivot : pivot; break;
            case "set": Set(words); break;
            case "point": Point(words, pen); break;
            case "region": _sculpture.Regions.Add(new(words.Word("a name"), words.Box().Transformed(pen.ToModel))); break;
            case "halo": Shine(ModelLightKind.Halo, words, pen); break;
            case "pool": Shine(ModelLightKind.Pool, words, pen); break;
            case "light": Shine(ModelLightKind.Light, words, pen); break;
            case "include": Include(words, pen); break;
            case "place": Place(words, pen); break;
            default: throw words.Statement.Mistake($"'{verb}' is no statement.");
        }
    }

    private static void NameColors(WordReader words, Pen pen, bool keepsKnown)
    {
        while (words.TakePair(out var name, out var value))
        {
            // For 'default', a name counts as known if this file, its includer or a forced colour
            // has it. Pairs are set one by one, so in 'palette a=#204060 b=a*0.5' the second can
            // build on the first.
            if (!keepsKnown || pen.Palette.Find(name) is null)
                pen.Palette.Set(name, pen.Palette.Read(value, pen.Turn, words.Statement));
        }
    }

    private static void Glow(WordReader words, Pen pen) =>
        pen.Palette.SetGlow(words.Word("a colour"), words.HasMore ? Math.Clamp(words.Number(), 0, 1) : 1, words.Statement);

    private void Set(WordReader words)
    {
        var key = words.Word("a key");
        List<string> value = [];
        while (words.HasMore)
            value.Add(words.Word("a value"));
        // The copy keeps path and line, by which ModelProperties reports a bad value. The last
        // 'set' of a key wins, also across includes.
        _sculpture.Properties[key] = words.Statement with { Words = [.. value] };
    }

    private void Point(WordReader words, Pen pen) => _sculpture.Points.Add(
        new ModelPoint(
            pen.Sided(words.Word("a name")), pen.Place(words.Vector()), pen.Orient(words.Take("turn") ? words.Turn() : default)));

    private void Shine(ModelLightKind kind, WordReader words, Pen pen)
    {
        var color = pen.ReadPaint(words).Color;
        _sculpture.Lights.Add(new ModelLight(kind, pen.Place(words.Vector()), words.Number(), color));
    }

    /// <summary>
    /// Draws another file into this same sculpture, with the pen's bone and Turn. The pairs are
    /// read with the includer's palette, then forced on the new one.
    /// </summary>
    private void Include(WordReader words, Pen pen)
    {
        var path = Locate(words);
        var moved = pen.ReadMove(words);
        var palette = new Palette(pen.Palette) { Forced = pen.ReadPairs(words) };
        // While the path is listed, Locate refuses it and IsIncluded holds. It must come off
        // afterwards, or the same file could not be included twice in a row.
        _reading.Add(path);
        Run(_content.Load(path, static (content, file) => Statement.Parse(content.ReadText(file), file)),
            moved with { Palette = palette });
        _reading.RemoveAt(_reading.Count - 1);
        pen.Palette.Adopt(palette);
    }

    /// <summary>
    /// Unlike Include, loads the file as a model of its own and keeps it as a prop, so no voxels
    /// have to fit this grid and any angle will do. The list of files goes along, so that a loop
    /// through several files is noticed.
    /// </summary>
    private void Place(WordReader words, Pen pen)
    {
        var (path, position) = (Locate(words), pen.Place(words.Vector()));
        var (degrees, scale, name) = (Vector3.Zero, Vector3.One, (string?)null);
        // Options come in any order, before the colour pairs, and the last of a kind wins. 'scale
        // 2' means 2 on each axis; 'scale 1 2 1' gives one for each.
        while (true)
        {
            if (words.Take("turn"))
                degrees = words.Turn();
            else if (words.Take("scale"))
                scale = words.Number() is var first && words.IsAtNumber
                    ? new Vector3(first, words.Number(), words.Number())
                    : new Vector3(first);
            else if (words.Take("name"))
                name = pen.Sided(words.Word("a name"));
            else
                break;
        }
        var model = Models.Load(_content, path, pen.ReadPairs(words), _reading);
        _sculpture.Props.Add(new ModelProp(model, name, position, pen.Orient(degrees), scale));
    }

    /// <summary>Looks beside the file that asks, then from the top of the content folder.</summary>
    private string Locate(WordReader words)
    {
        var (statement, file) = (words.Statement, Models.FileOf(words.Word("a model's path")));
        // 'Chair' asked for in 'rooms/hall.model' gives 'rooms/chair.model'. Without a slash
        // LastIndexOf is -1, so the folder part is empty.
        var beside = statement.Path[..(statement.Path.LastIndexOf('/') + 1)] + file;
        var path = _content.Exists(beside) ? beside
            : _content.Exists(file) ? file
            : throw statement.Mistake($"There is no '{file}'.");
        return _reading.Contains(path) ? throw statement.Mistake($"'{path}' would contain itself.") : path;
    }
}
