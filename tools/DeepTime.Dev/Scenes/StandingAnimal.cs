using DeepTime.Content.Animals;
using DeepTime.Game.Species;

namespace DeepTime.Dev.Scenes;

/// <summary>An animal of a species that stands where it is put, so that it can be tuned and turned by hand.</summary>
internal sealed class StandingAnimal(SpeciesDef def) : WildSpecies(def)
{
    public static Node Build(SpeciesProfile species) =>
        AnimalTemplates.Wild(species with { Wild = () => new StandingAnimal(species.Wild().Definition) });

    // Its will is always the heading it has, so that it keeps whatever heading it is turned to by hand.
    protected override void Behave() => Intent.Turn = Node.Rotation.Yaw();
}
