using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Engine.Content;

namespace Bake.Audio;

/// <summary>
/// Turns each source in the content folder of the kind's name into an Ogg file: those named, or else all that changed.
/// </summary>
internal abstract class AudioKind(string ending, int quality) : IBakeKind
{
    public abstract string Name { get; }
    public abstract string Summary { get; }

    public void Bake(Workshop workshop, IReadOnlyList<string> arguments)
    {
        var names = arguments.Count > 0 ? arguments
            : [.. workshop.Content.List(Name, ending).Select(path => Path.GetFileNameWithoutExtension(path))];
        ConcurrentBag<string> mistakes = [];
        Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, name =>
        {
            try
            {
                BakeOne(workshop, name, evenIfFresh: arguments.Count > 0);
            }
            catch (Exception mistake) when (mistake is BakeException or ContentException)
            {
                mistakes.Add(mistake is BakeException ? $"{Name}/{name}{ending}: {mistake.Message}" : mistake.Message);
            }
        });
        if (!mistakes.IsEmpty)
            throw new BakeException(string.Join('\n', mistakes.Order()));
    }

    protected abstract Samples Render(string path, string source);

    private void BakeOne(Workshop workshop, string name, bool evenIfFresh)
    {
        var path = $"{Name}/{name}{ending}";
        var source = workshop.Content.ReadText(path);
        var file = workshop.Baked($"{Name}/{name}.ogg");

        // Each file carries the hash of its source as a tag. File times would not do: a checkout sets them all anew.
        var stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source)));
        if (!evenIfFresh && File.Exists(file) && File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.ASCII.GetBytes(stamp)) >= 0)
            return;
        var sound = Render(path, source);
        sound.SaveOgg(file, quality, stamp);
        var seconds = (double)sound.Values.Length / sound.IndexAt(1);
        Console.WriteLine($"{Name}/{name}: {seconds:0.00} s, {new FileInfo(file).Length / 1024} KB");
    }
}
