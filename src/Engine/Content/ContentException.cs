namespace Engine.Content;

/// <summary>A mistake in a content file, told with the file's name and line.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string path, string problem) : base($"{path}: {problem}") { }

    public ContentException(string path, long line, string problem) : base($"{path}:{line}: {problem}") { }
}
