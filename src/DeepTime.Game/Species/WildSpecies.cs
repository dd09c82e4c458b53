using DeepTime.Engine.Physics;

namespace DeepTime.Game.Species;

/// <summary>An animal that its animator's states move.</summary>
public abstract class WildSpecies(SpeciesDef def) : SpeciesCreature(def), ITriggerEnterHandler, ITriggerExitHandler
{
    public virtual void OnTriggerEnter(Collider other)
    {
        if (Definition.AnswersTriggers)
            ManageCollision(other);
    }

    // Otherwise it would go on steering round an animal that only brushed past.
    public void OnTriggerExit(Collider other)
    {
        if (objCOL == other.Owner)
            objCOL = null;
    }

    public override void Pace(Vector3 direction, float force) => Move(direction, force);
}
