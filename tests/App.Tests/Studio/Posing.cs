using Avatar.Rig;
using Driver;
using Engine.Gizmos;
using Engine.Interface;
using Lounge.Showcase;
using Lounge.Studio;
using Lounge.Studio.Posing;

namespace App.Tests.Studio;

/// <summary>What a player does to an avatar in the studio, by clicks and drags at the places where things show.</summary>
internal static class Posing
{
    public static List<SceneObject> Group => VisualizerFamily.Instance!.SpawnedBoys;
    public static Skeleton Rig => VisualizerSpawner.SpawnedBody!.SkeletonPoint;
    public static Lens Lens => GizmoHost.Instance!.Surface.Lens;

    public static SceneObject Bone(string name) => Rig.rigDefinition.Single(bone => bone.name == name).boneTransform;

    public static Vector2 ToPixel(Vector2 place) => place * UserInterface.Current.PixelsPerUnit;

    extension(DrivenApp app)
    {
        public DrivenApp ClickOn(Vector3 point) => app.ClickAt(ToPixel(Lens.Project(point))).Wait(1);

        public DrivenApp ClickHeadOf(SceneObject model) => app.ClickOn(model.Position + Vector3.UnitY * 2.8f);

        public DrivenApp PoseInDemo() => app.OpenLounge().OpenStudio().ClickHeadOf(Group[0]);

        /// <summary>Picks the bone by its stick, and drags the ring that faces the camera.</summary>
        public DrivenApp Turn(string bone, float degrees)
        {
            app.ClickOn(Rig.skeletons.Single(marker => marker.StartBone.Name == bone).Stick.Position);
            var rings = BoneManager.Instance!.BoneRotator;
            return app.Drag(ToPixel(rings.PlaceOf(Lens, 2, 45)), ToPixel(rings.PlaceOf(Lens, 2, 45 + degrees)));
        }

        public DrivenApp SaveAs(string name) => app.Click("Save pose").Type(name).Click("Save");
    }
}
