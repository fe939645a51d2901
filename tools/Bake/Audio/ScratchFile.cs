namespace Bake.Audio;

/// <summary>A temporary file that passes from one tool to the next.</summary>
internal sealed class ScratchFile : IDisposable
{
    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);
}
