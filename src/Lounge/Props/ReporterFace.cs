using Engine.Graphics;

namespace Lounge.Props;

/// <summary>Flips a material through faces, so that its wearer seems to talk.</summary>
public sealed class ReporterFace(Material faceMaterial, IReadOnlyList<Texture> faces) : Behaviour
{
    private float _runningTimer;
    private int _runningIndex;

    /// <summary>The seconds for which each face shows.</summary>
    public float FaceTimer { get; init; } = 0.1f;

    /// <summary>Whether the next face is any, instead of the next in the list.</summary>
    public bool randomizer { get; init; } = true;

    protected override void Update()
    {
        if (faces.Count == 0 || (_runningTimer += DeltaTime) < FaceTimer)
            return;
        _runningTimer = 0;
        _runningIndex = randomizer ? World.Random.Range(0, faces.Count) : (_runningIndex + 1) % faces.Count;
        faceMaterial.Texture = faces[_runningIndex];
    }
}
