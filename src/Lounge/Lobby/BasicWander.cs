using Avatar.Rig;
using Engine.Navigation;
using Lounge.Showcase;

namespace Lounge.Lobby;

/// <summary>The legs of a scripted walk.</summary>
public enum MoveStage
{
    Waiting = 0,
    GoBackOffice = 1,
    GoGaia = 2,
    GoFrontOffice = 3,
}

/// <summary>Walks the agent on its object and animates the figure under it: about the lobby at will, or where a script says.</summary>
public sealed class BasicWander : Behaviour
{
    private const float MoveSeconds = 4;

    private float _untilDecision = float.PositiveInfinity;

    /// <summary>Raised when a scripted figure has arrived.</summary>
    public event Action<MoveStage>? OnMovementEndedDelegate;

    public float DestinationThreshold { get; init; } = 10;

    /// <summary>Such a figure decides nothing, and walks only between the three points.</summary>
    public bool IsCustom { get; init; }

    public SceneObject? BackOfficePoint { get; init; }
    public SceneObject? FrontOfficePoint { get; init; }
    public SceneObject? GaiaPoint { get; init; }

    /// <summary>What the figure carries on its way to <see cref="GaiaPoint"/>.</summary>
    public SceneObject? Gift { get; init; }

    public MoveStage CurrentStage { get; private set; }
    public bool isPathing { get; private set; }
    public NavigationAgent Agent => field ??= Owner.Get<NavigationAgent>()!;
    public BodyComponent? Body => field ??= Owner.GetInTree<BodyComponent>();

    public bool WillReachDestination => Agent.RemainingDistance < DestinationThreshold;

    public void Freeze()
    {
        (isPathing, _untilDecision) = (false, float.PositiveInfinity);
        Agent.IsStopped = true;
    }

    public void Unfreeze() => DecideAction();

    public void DecideAction()
    {
        if (IsCustom)
            return;
        _untilDecision = MoveSeconds;
        switch (World.Random.Range(-2, 10))
        {
            case <= 3: Wander(); break;
            case <= 5: Body?.Attack(); break;
            case <= 8: Body?.Animator.SetTrigger(FigureAnimation.DoDance); break;
            default: Body?.Animator.SetTrigger(FigureAnimation.DoVictory); break;
        }
    }

    public void GoToBackOffice() => Go(MoveStage.GoBackOffice, BackOfficePoint);

    public void GoToGaia()
    {
        Gift?.Show();
        Go(MoveStage.GoGaia, GaiaPoint);
    }

    public void GoToFrontOffice()
    {
        Gift?.Hide();
        Go(MoveStage.GoFrontOffice, FrontOfficePoint);
    }

    protected override void Started()
    {
        if (!IsCustom)
            Wander();
    }

    // A countdown in place of a delayed call, so that a crowd makes no garbage.
    protected override void Update()
    {
        if (isPathing && WillReachDestination)
            Arrive();
        else if ((_untilDecision -= DeltaTime) <= 0)
            DecideAction();
        Body?.Animator.SetFloat(FigureAnimation.Speed, Agent.Velocity.Length() / Agent.Speed);
    }

    private void Wander() => WalkTo(World.Random.Range(WalkingArea.Whole.Min, WalkingArea.Whole.Max));

    private void Go(MoveStage stage, SceneObject? point)
    {
        CurrentStage = stage;
        WalkTo((point ?? Owner).Position);
    }

    private void WalkTo(Vector3 place) =>
        (Agent.Destination, Agent.IsStopped, isPathing, _untilDecision) = (place, false, true, float.PositiveInfinity);

    private void Arrive()
    {
        Freeze();
        if (IsCustom)
            OnMovementEndedDelegate?.Invoke(CurrentStage);
        else
            _untilDecision = World.Random.Range(0.6f, 3.5f);
    }
}
