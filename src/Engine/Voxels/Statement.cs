/*
 * Splits the text of a model file into a tree of statements, which ModelScript then runs. Parse
 * keeps a stack of open blocks and adds each statement to the innermost. Path and line stay with
 * the statement, so that a mistake found long after parsing can still name its place.
 */
using Engine.Content;

namespace Engine.Voxels;

/// <summary>One line of a model file, with the block or the drawn rows that belong to it.</summary>
internal sealed record Statement(string Path, int Line, string[] Words)
{
    public List<Statement> Block { get; } = [];

    public static List<Statement> Parse(string text, string path)
    {
        var top = new Statement(path, 0, []);
        var open = new Stack<Statement>([top]);
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            var words = line.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words is ["}"])
            {
                if (open.Pop() == top)
                    throw new ContentException(path, number, "This } closes nothing.");
            }
            else if (words.Length > 0)
            {
                // A line with only { leaves no words; ModelScript runs its block as a plain group.
                var opensBlock = words[^1] == "{";
                var statement = new Statement(path, number, opensBlock ? words[..^1] : words);
                open.Peek().Block.Add(statement);
                if (opensBlock)
                    open.Push(statement);
            }
        }
        return open.Peek() == top ? top.Block : throw open.Peek().Mistake("This { is never closed.");
    }

    public ContentException Mistake(string problem) => new(Path, Line, problem);
}
