namespace DeepTime.Game.Core;

/// <summary>Where a species lives.</summary>
public enum MoveType
{
    Walk,
    Swim,
    Both,
}

/// <summary>One species' row in a map's population.</summary>
public sealed class DinosState(string dinoName)
{
    public string DinoName => dinoName;

    /// <summary>The count that the row is topped up to.</summary>
    public int MinNumber { get; init; } = 1;

    /// <summary>Its animals that are out of the pool, dead ones included.</summary>
    public int CurrentNumber { get; set; }

    /// <summary>The scale of its animals; the template's own when this is not above 0.</summary>
    public float SpawnSize { get; init; } = -1;

    public MoveType DinoMoveType { get; init; }

    /// <summary>Whether its animals appear around the camera rather than around one of <see cref="SpawnerPoints"/>.</summary>
    public bool IsRandomPoint => SpawnerPoints.Count == 0;

    public IReadOnlyList<Vector3> SpawnerPoints { get; init; } = [];

    /// <summary>Whether its animals appear with random health and needs.</summary>
    public bool rndSetting { get; init; }

    /// <summary>Whether its animals go back to the pool once they are far away.</summary>
    public bool IsAutoHide { get; init; }

    /// <summary>Until it is set, the row is never topped up.</summary>
    public bool IsPoolCreated { get; set; }

    /// <summary>The resource that holds a wild species' template.</summary>
    public static string TemplatePath(string dinoName) => "Dinos/" + dinoName;
}
