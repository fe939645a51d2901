using Driver;
using Engine.Graphics;
using Engine.Input;
using Lounge.Walking;
using Platform.Scenes;

namespace App.Tests.Walking;

/// <summary>The ways to the places that are walked, and where the figure stands in them.</summary>
internal static class Feet
{
    extension(DrivenApp app)
    {
        public ZephlinCharacter Figure => app.World.Scenes.Find<ZephlinCharacter>()!;

        /// <summary>Measured from the start of the walk.</summary>
        public Vector3 Place => app.Figure.Owner.LocalPosition;

        public SceneObject Eye => app.World.Get<Stage>().MainCamera!.Owner;

        public DrivenApp InPark() => app.OpenLounge().Click("Play").Wait(0.2f);

        public DrivenApp InMuseum() => app.OpenLounge().Click("Museum").ArrivesIn(SceneNames.Museum).Wait(0.2f);

        public DrivenApp StandAt(float x, float z)
        {
            app.Figure.Owner.LocalPosition = new Vector3(x, 0.1f, z);
            return app.Wait(0.2f);
        }

        public DrivenApp JumpForward() => app.Send(InputEvent.Press(Key.W)).Press(Key.Space, 0.8f).Send(InputEvent.Release(Key.W)).Wait(0.3f);
    }
}
