namespace Lounge.Perks;

/// <summary>The perk that opens the way to the lab.</summary>
public sealed class Lab(params IReadOnlyList<SceneObject> labButtons) : UtilityBase
{
    public override void ActivateUtiliy()
    {
        base.ActivateUtiliy();
        foreach (var button in labButtons)
            button.Show();
    }

    protected override void Created()
    {
        foreach (var button in labButtons)
            button.Hide();
    }
}
