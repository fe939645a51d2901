/*
 * Cuts a voxel model into the pieces of a body once, in the constructor, and builds any number of
 * figures from them. Each call of Create makes a new tree of objects, bones and components around
 * the same piece shapes. Four pieces come from the model's voxels, sorted by bone, while the face
 * is a flat picture that the renderer's material fills in.
 */
using Avatar.Rig;
using Avatar.Traits;
using Engine.Animation;
using Engine.Graphics;
using Engine.Voxels;

namespace Avatar.Templates;

/// <summary>Makes bare, rigged bodies of one model file.</summary>
internal sealed class BodyTemplate
{
    /// <summary>The face lies just before the head; on the coarse head, which takes in the fringe, a voxel further out.</summary>
    private const float FaceLift = 0.01f, CoarseFaceLift = 0.12f;

    private readonly string _name;
    private readonly bool _isWhiteFace;
    private readonly Gradient _trail;
    /// <summary>
    /// A null shape keeps its place here, and Create passes over it.
    /// </summary>
    private readonly (string Name, PartShape? Shape)[] _pieces;

    public BodyTemplate(string name, VoxelModel model)
    {
        var trail = model.Properties.Colors("trail");
        _trail = trail.Length >= 2
            ? new Gradient(trail)
            : throw model.Properties.Mistake("trail", "A body needs 'set trail' with two or more colours.");
        (_name, _isWhiteFace) = (name, model.Properties.Flag("white-face"));
        // The trunk takes each bone that is neither arm, crest nor locks, so a new bone in a model
        // is drawn with the trunk unless a filter here claims it.
        _pieces =
        [
            ("Body", PartShape.Of(model, "trunk", boxes: 10, bone =>
                !RigPaths.IsArm(bone) && bone is not (RigPaths.CrestBone or RigPaths.LocksBone))),
            ("Body.Arms", PartShape.Of(model, "arms", boxes: 6, RigPaths.IsArm)),
            ("Body.Crest", PartShape.Of(model, "crest", boxes: 2, bone => bone == RigPaths.CrestBone)),
            ("Body.Locks", PartShape.Of(model, "locks", boxes: 2, bone => bone == RigPaths.LocksBone)),
            ("Body.Face", new PartShape("face", FaceQuad(FaceLift), FaceQuad(CoarseFaceLift), [RigPaths.BoneFor("")])),
        ];
    }

    public SceneObject Create()
    {
        var (layout, root) = (RigLayout.Current, new SceneObject("Body_" + _name));
        var model = root.Add(new SceneObject("Model"));
        var armature = model.Add(new SceneObject("Armature"));
        var skeleton = armature.Attach(new Skeleton { rootBone = armature.Add(layout.CreateBones()) });
        skeleton.PrecacheRig();
        foreach (var (name, shape) in _pieces)
        {
            // The shape's bone names go along in the order in which its mesh numbers them, which
            // lets the skeleton match them to its own bones.
            if (shape is not null)
                skeleton.Bind(model.Add(new SceneObject(name)).Attach(new FigurePart(shape)), shape.Bones);
        }

        // The initializer runs before Add, so the back point, renderer and animator already hang
        // in the tree when the component joins the root.
        root.Add(new BodyComponent
        {
            BodyName = _name,
            bIsWhiteFace = _isWhiteFace,
            BackPoint = model.Add(new SceneObject("Back") { LocalPosition = layout.BackPoint }),
            Compensator = model,
            SkeletonPoint = skeleton,
            TrailGradient = _trail,
            Renderer = model.Attach(PlainFaced(new FigureRenderer(), _isWhiteFace)),
            Animator = root.Attach(new Animator(AnimationController.Load(root.World.Content, FigureAnimation.LoungeController))),
        });
        return root;
    }

    /// <summary>
    /// Hands back the renderer it was given, so that it can stand inside an initializer. Without a
    /// plain face the material stays as it was.
    /// </summary>
    private static FigureRenderer PlainFaced(FigureRenderer renderer, bool isWhiteFace)
    {
        var faces = FaceManager.Instance.Faces;
        if (faces.PlainFace is { } plain)
            faces.Show(plain, isWhiteFace, renderer.Material);
        return renderer;
    }

    private static Mesh FaceQuad(float lift)
    {
        var (layout, mesh) = (RigLayout.Current, new MeshBuilder());
        mesh.AddPicture(layout.FaceCenter + Vector3.UnitZ * lift, -Vector3.UnitX * layout.FaceSize.X / 2,
            Vector3.UnitY * layout.FaceSize.Y / 2, Color.White);
        return mesh.Build();
    }
}
