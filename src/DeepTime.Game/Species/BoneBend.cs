namespace DeepTime.Game.Species;

/// <summary>One turn given to each of some bones, about its own axes, on top of the animated pose.</summary>
/// <param name="Find">Picks the bones out of an animal.</param>
/// <param name="Degrees">The Euler angles of the turn.</param>
public sealed record BoneBend(Func<SpeciesCreature, Node[]> Find, Func<SpeciesCreature, Vector3> Degrees);
