using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>The player's Megalodon, which can charge with open jaws, fast enough to leap clear of the sea.</summary>
public sealed class MegaMove() : SwimmingPlayer(Mega.Def)
{
    private const float SprintSeconds = 2;
    private const float SprintHaste = 4;

    /// <summary>How far above the sea a charge must carry it to count as a leap, in world units.</summary>
    private const float LeapHeight = 10;

    /// <summary>The number of the message that its <see cref="QuestMessageEvents"/> send for a leap.</summary>
    private const int LeapMessage = 0;

    private float SprintTime;

    /// <summary>Whether the last charge has yet to tell of a leap, which it does once.</summary>
    private bool CanSendMessage;

    public bool Sprint { get; private set; }

    protected override bool IsLeaping => Sprint;

    protected override void Behave()
    {
        Sprint &= Health != 0;
        if (Sprint)
            KeepSprinting();
        else if (Health != 0 && !UseAI && Controls.Current[ActionButtons.Sprint].IsHeld)
            (Sprint, SprintTime, CanSendMessage) = (true, 0, true);
        else
            base.Behave();
    }

    protected override void Carry()
    {
        var isAloft = !IsInWater && !IsOnGround;
        if (isAloft)
            TellOfLeap();
        else if (!Sprint)
            CanSendMessage = false;

        // A leap holds the line on which it left the water.
        if (Sprint && isAloft)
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

    /// <summary>A charge ends before its leap tops out, so the leap counts until the animal is back in the sea.</summary>
    private void TellOfLeap()
    {
        if (!CanSendMessage || Node.Position.Y - waterY < LeapHeight)
            return;

        CanSendMessage = false;
        Node.Get<QuestMessageEvents>()?.Send(LeapMessage);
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
