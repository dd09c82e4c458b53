using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>The player's Megalodon, which can charge with open jaws, fast enough to leap clear of the sea.</summary>
public sealed class MegaMove() : SwimmingPlayer(Mega.Def)
{
    private const float SprintSeconds = 2;
    private const float SprintHaste = 4;

    private float SprintTime;

    public bool Sprint { get; private set; }

    protected override void Behave()
    {
        Sprint &= Health != 0;
        if (Sprint)
            KeepSprinting();
        else if (Health != 0 && !UseAI && Controls.Current[ActionButtons.Sprint].IsHeld)
            (Sprint, SprintTime) = (true, 0);
        else
            base.Behave();
    }

    protected override void Carry()
    {
        // A leap holds the line on which it left the water.
        if (Sprint && !IsInWater && !IsOnGround)
            Mega.Sea.Fall(this);
        else
            base.Carry();
    }

    protected override void MoveFixedUpdate(StickClass state)
    {
        if (Sprint)
            body.Accelerate(MoveVec = SwimDirection * SprintHaste * Speed);
        else
            base.MoveFixedUpdate(state);
    }

    private void KeepSprinting()
    {
        SprintTime += Clock.StepSeconds;
        if (SprintTime < SprintSeconds)
        {
            (Intent.Attack, Intent.Move) = (true, CanSwim ? Gait.Run : Gait.Walk);
            return;
        }

        // The charge lets go of the jaws and the gait, and for this one step the body coasts as it was.
        (Sprint, Intent.Attack, Intent.Move) = (false, false, Gait.Rest);
        EndStep();
    }
}
