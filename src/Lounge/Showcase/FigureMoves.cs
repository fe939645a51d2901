using Avatar.Rig;

namespace Lounge.Showcase;

/// <summary>Moves that take more than a trigger.</summary>
public static class FigureMoves
{
    /// <summary>With the weapon and its effect or, where it has no move of its own, with a fist.</summary>
    public static void Attack(this BodyComponent body)
    {
        body.Animator.SetTrigger(body.WeaponAnimTrigger != "" ? body.WeaponAnimTrigger : FigureAnimation.AttackPunch);
        body.AttackStart();
    }
}
