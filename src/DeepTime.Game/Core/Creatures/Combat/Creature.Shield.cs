using DeepTime.Engine.Physics;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

// The shield skill, which turns aside every blow that another animal lands on the player's animal while it lasts.
public abstract partial class Creature
{
    /// <summary>Physics steps for which a deflected blow leaves the jaw open, as a hit would.</summary>
    private const float DeflectedSteps = 64;

    /// <summary>The animal's own skills; only the player's animal has any.</summary>
    public Skills? skills { get; private set; }

    /// <summary>Whether the shield takes the blow, in which case it throws its sparks where the blow lands.</summary>
    private bool Deflects(in Contact contact)
    {
        if (!IsPlayer || skills is null || skills.GetBuffIndexByName(ShieldSkill.BuffName) == -1)
            return false;

        if (lastHit == 0)
            lastHit = DeflectedSteps;
        Node.GetAllInChildren<BuffSkillEffect>()
            .Find(effect => effect.buffName == ShieldSkill.BuffName)
            ?.OnHit(contact);
        return true;
    }
}
