namespace Arcade.Jump;

/// <summary>Lifts the camera rig with the player's greatest height. During a run it never comes down.</summary>
public sealed class CameraFollow(SceneObject target) : Behaviour
{
    private const float LandscapeLead = 10;
    private const float PortraitLead = 30;

    public float LocalMax { get; private set; }

    public void ChangeOrientation(bool isPortrait) => MoveTo(LocalMax + (isPortrait ? PortraitLead : LandscapeLead));

    public void ResetPosition()
    {
        LocalMax = 0;
        MoveTo(target.Position.Y);
    }

    protected override void AfterUpdate()
    {
        if (target.Position.Y <= LocalMax)
            return;
        LocalMax = target.Position.Y;
        ChangeOrientation(World.Window.IsPortrait);
    }

    private void MoveTo(float height) => Owner.Position = Owner.Position with { Y = height };
}
