using DeepTime.Engine.Physics;

namespace DeepTime.Game.Species;

/// <summary>An animal that its animator's states move.</summary>
public abstract class WildSpecies(SpeciesDef def) : SpeciesCreature(def), ITriggerEnterHandler
{
    public virtual void OnTriggerEnter(Collider other) => ManageCollision(other);

    public override void Pace(Vector3 direction, float force) => Move(direction, force);
}
