using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Plans a frame's solid draws before the device sees them: which faces of each show to the eye, and which small draws of one
/// look go together into a batch. The faces are found, and the batches filled, on several threads at once; the steps of the
/// plan keep the order of the draws, and a batch that is full goes to the device where it filled up.
/// </summary>
internal sealed class SolidPass
{
    private readonly bool _canBatch;
    private readonly WorkGang _gang;
    private readonly Culling _culling;
    private readonly Filling _filling;
    private readonly List<DrawBatch> _batches = [];
    private readonly List<DrawBatch> _open = [];
    private readonly List<SolidStep> _steps = [];
    private readonly List<BatchFill> _fills = [];
    private DrawPlan[] _draws = [];
    private Vector4[] _eyes = [];
    private short[] _places = [];
    private int[] _shownFaces = [];
    private int[] _kept = [];
    private int _usedBatches;
    private DrawList _list = null!;
    private Vector4 _eye;
    private bool _savesWork;

    /// <param name="canBatch">Whether the device takes the bones of a whole batch.</param>
    public SolidPass(bool canBatch, WorkGang gang)
    {
        (_canBatch, _gang) = (canBatch, gang);
        (_culling, _filling) = (new Culling(this), new Filling(this));
    }

    public ReadOnlySpan<SolidStep> Steps => CollectionsMarshal.AsSpan(_steps);

    /// <summary>The indices of the faces that show, for a step that draws a mesh without its hidden faces.</summary>
    public ReadOnlySpan<int> Kept(in SolidStep step) => _kept.AsSpan(step.KeptFirst, step.KeptCount);

    /// <param name="eye">Where the camera is, with a w of 1; without perspective, where it looks from, with a w of 0.</param>
    /// <param name="savesWork">Whether to leave hidden faces out and gather draws; without, each draw is a step as it is.</param>
    public void Plan(DrawList list, Vector4 eye, bool savesWork)
    {
        (_list, _eye, _savesWork) = (list, eye, savesWork);
        var draws = list.Solid;
        Arrays.Grow(ref _draws, draws.Length);
        var (shown, kept, matrices) = (0, 0, 0);
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            (_draws[i].ShownFirst, _draws[i].KeptFirst) = (shown, kept);
            shown += draw.Mesh.TriangleCount;
            kept += draw.IndexCount;
            matrices = Math.Max(matrices, draw.FirstMatrix + draw.MatrixCount);
        }
        Arrays.Grow(ref _shownFaces, shown);
        Arrays.Grow(ref _kept, kept);
        Arrays.Grow(ref _eyes, matrices);
        Arrays.Grow(ref _places, 2 * matrices);

        _gang.Run(_culling, draws.Length);
        Gather(draws);
        _gang.Run(_filling, _fills.Count);

        // A mesh's faces go with the mesh; the plan keeps none of them beyond the frame.
        foreach (ref var plan in _draws.AsSpan(0, draws.Length))
            plan.Faces = null;
    }

    private void Cull(int item)
    {
        ref readonly var draw = ref _list.Solid[item];
        ref var plan = ref _draws[item];
        plan.IsWhole = !_savesWork || draw.Material.IsTwoSided;
        if (plan.IsWhole)
            return;
        (plan.Features, plan.IsMirrored) = (MeshPainter.LookOf(_list, draw), MeshPainter.IsMirrored(_list, draw));
        var matrices = _list.MatricesOf(draw);
        var eyes = _eyes.AsSpan(draw.FirstMatrix, matrices.Length);
        FaceCuller.Place(_eye, matrices, eyes);
        var faces = plan.Faces = FaceCuller.Of(draw.Mesh);

        // Where only some faces show the material's picture, the others are drawn without looking it up.
        var isSplit = draw.Material.Texture is not null && !faces[FacePart.Plain].IsEmpty;
        plan.Parts[0].Part = isSplit ? FacePart.Plain : FacePart.All;
        plan.Parts[1].Part = FacePart.Pictured;
        plan.PartCount = !isSplit ? 1 : faces.HasPictured ? 2 : 1;

        var (shownNext, keptNext) = (plan.ShownFirst, plan.KeptFirst);
        for (var slot = 0; slot < plan.PartCount; slot++)
        {
            ref var part = ref plan.Parts[slot];
            part.IsBatched = _canBatch && DrawBatch.Takes(draw, faces, part.Part);
            if (part.IsBatched)
            {
                part.ShownFirst = shownNext;
                part.Shown = DrawBatch.Cull(
                    draw, faces, part.Part, eyes, _shownFaces.AsSpan(shownNext, faces[part.Part].Length), PlacesOf(draw, slot));
                shownNext += part.Shown.FaceCount;
            }
            else
            {
                part.KeptFirst = keptNext;
                part.KeptCount = FaceCuller.Keep(
                    draw, faces[part.Part], eyes, _kept.AsSpan(keptNext, plan.KeptFirst + draw.IndexCount - keptNext));
                keptNext += part.KeptCount;
            }
        }
    }

    /// <summary>Turns what shows into steps, in the order of the draws, and makes room in batches for what they take.</summary>
    private void Gather(ReadOnlySpan<MeshDraw> draws)
    {
        _steps.Clear();
        _fills.Clear();
        _open.Clear();
        _usedBatches = 0;
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var plan = ref _draws[i];
            if (plan.IsWhole)
            {
                _steps.Add(new SolidStep(SolidStepKind.Whole, i));
                continue;
            }
            for (var slot = 0; slot < plan.PartCount; slot++)
            {
                ref readonly var part = ref plan.Parts[slot];
                var step = new SolidStep(SolidStepKind.Culled, i, part.Part, plan.Features, plan.IsMirrored);
                if (!part.IsBatched)
                {
                    if (part.KeptCount > 0)
                        _steps.Add(step with { KeptFirst = part.KeptFirst, KeptCount = part.KeptCount });
                    continue;
                }
                if (part.Shown.FaceCount == 0)
                    continue;
                var open = BatchFor(draws[i].Material, step);
                if (_open[open].Reserve(part.Shown) is not { } seat)
                {
                    // A full batch is drawn where it filled up; one of the same look takes its place.
                    _steps.Add(new SolidStep(SolidStepKind.Batched, -1) { Batch = _open[open] });
                    _open[open] = Fresh(_open[open].Material, step);
                    seat = _open[open].Reserve(part.Shown)
                        ?? throw new InvalidOperationException("A draw has more bones than a batch.");
                }
                _fills.Add(new BatchFill(i, slot, _open[open], seat));
            }
        }
        foreach (var batch in _open)
            _steps.Add(new SolidStep(SolidStepKind.Batched, -1) { Batch = batch });
    }

    private void Fill(int item)
    {
        var fill = _fills[item];
        ref readonly var draw = ref _list.Solid[fill.Draw];
        ref readonly var plan = ref _draws[fill.Draw];
        ref readonly var part = ref plan.Parts[fill.Slot];
        fill.Batch.Fill(draw, plan.Faces!, part.Shown, _shownFaces.AsSpan(part.ShownFirst, part.Shown.FaceCount),
            PlacesOf(draw, fill.Slot), _list.MatricesOf(draw), fill.Seat);
    }

    private Span<short> PlacesOf(in MeshDraw draw, int slot) =>
        _places.AsSpan(2 * draw.FirstMatrix + slot * draw.MatrixCount, draw.MatrixCount);

    private int BatchFor(Material material, in SolidStep step)
    {
        var hasPicture = step.Part != FacePart.Plain;
        for (var i = 0; i < _open.Count; i++)
        {
            if (_open[i].IsFor(material, step.Features, step.IsMirrored, hasPicture))
                return i;
        }
        _open.Add(Fresh(material, step));
        return _open.Count - 1;
    }

    private DrawBatch Fresh(Material material, in SolidStep step)
    {
        if (_usedBatches == _batches.Count)
            _batches.Add(new DrawBatch());
        var batch = _batches[_usedBatches++];
        batch.Open(material, step.Features, step.IsMirrored, hasPicture: step.Part != FacePart.Plain);
        return batch;
    }

    private sealed class Culling(SolidPass pass) : ISplitWork
    {
        public void Do(int item) => pass.Cull(item);
    }

    private sealed class Filling(SolidPass pass) : ISplitWork
    {
        public void Do(int item) => pass.Fill(item);
    }

    /// <summary>What of one draw shows, and where its part of the pass's lists begins.</summary>
    private struct DrawPlan
    {
        public bool IsWhole;
        public MeshFeatures Features;
        public bool IsMirrored;
        public MeshFaces? Faces;
        public int ShownFirst;
        public int KeptFirst;
        public int PartCount;
        public TwoParts Parts;
    }

    private struct PartPlan
    {
        public FacePart Part;
        public bool IsBatched;
        public ShownPart Shown;
        public int ShownFirst;
        public int KeptFirst;
        public int KeptCount;
    }

    [InlineArray(2)]
    private struct TwoParts
    {
        private PartPlan _first;
    }

    private readonly record struct BatchFill(int Draw, int Slot, DrawBatch Batch, BatchSeat Seat);
}

internal enum SolidStepKind
{
    /// <summary>A draw as it is, every face of it.</summary>
    Whole,

    /// <summary>A part of a draw without the faces that face away.</summary>
    Culled,

    /// <summary>A batch of small draws.</summary>
    Batched,
}

/// <summary>One thing that the device is asked to draw, in its turn.</summary>
/// <param name="Draw">The draw's place among the list's solid draws; -1 for a batch.</param>
internal readonly record struct SolidStep(
    SolidStepKind Kind, int Draw, FacePart Part = FacePart.All, MeshFeatures Features = 0, bool IsMirrored = false)
{
    public DrawBatch? Batch { get; init; }
    public int KeptFirst { get; init; }
    public int KeptCount { get; init; }
}
