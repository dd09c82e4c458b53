using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

/// <summary>
/// Opens its node's trigger for the later part of each of the animal's attacks. The jaws have the first steps of the
/// snap to themselves, so what they take they take as jaws do; then every bite enters afresh whatever stands within
/// the trigger, and a foe that lingers there is bitten at the next snap rather than never.
/// </summary>
public sealed class BiteReach : Component, IStepHandler
{
    /// <summary>Physics steps of an attack that are left to the jaws alone.</summary>
    private const int JawsFirstSteps = 5;

    private Creature? animal;
    private Collider? volume;
    private int attackSteps;

    protected override void OnStart() => (animal, volume) = (Node.GetInParents<Creature>(), Node.Get<Collider>());

    void IStepHandler.Step()
    {
        if (animal is null || volume is null)
            return;
        attackSteps = animal.OnAttack && animal.Health > 0 ? attackSteps + 1 : 0;
        var isOpen = attackSteps > JawsFirstSteps;
        if (volume.Enabled != isOpen)
            volume.Enabled = isOpen;
    }
}
