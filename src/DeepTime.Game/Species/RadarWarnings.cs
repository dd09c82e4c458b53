namespace DeepTime.Game.Species;

/// <summary>Marks on the radar every animal that is after the player's, so that a hunter shows apart from the rest.</summary>
internal sealed class RadarWarnings(SpeciesCreature animal)
{
    public void Update()
    {
        foreach (var other in animal.main.creaturesList)
        {
            if (other != animal)
                other.WarnOnRadar(!animal.IsDead && !other.IsDead && other.IsAfter(animal.Node));
        }
    }
}
