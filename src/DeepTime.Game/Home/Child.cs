using DeepTime.Game.Core;

namespace DeepTime.Game.Home;

/// <summary>A young animal of the player's family, which levels up with the player's experience and grows.</summary>
public sealed class Child : Component, ILevelling
{
    /// <summary>The scale, in the sizes below, of a grown animal of the species.</summary>
    public const float GrownSize = 0.36f;

    /// <summary>Set by the spawner before <see cref="Init"/>.</summary>
    public ChildData? Data { get; set; }

    /// <summary>The size at level 1, as a share of <see cref="GrownSize"/> of the species.</summary>
    public float StartSize { get; init; } = 0.1f;

    public float MaxSize { get; init; } = 0.3f;
    public float SizePerLevel { get; init; } = 0.01f;
    public int MaxLevel { get; init; } = 11;

    /// <summary>The local scale of a grown animal of the species, which sizes are shares of.</summary>
    public float SpeciesScale { get; init; } = GrownSize;

    public int CurrentLevel { get; private set; } = 1;
    public float CurrentExp { get; private set; }

    int ILevelling.TopLevel => MaxLevel;

    float ILevelling.CurrentExp
    {
        get => CurrentExp;
        set => CurrentExp = value;
    }

    /// <summary>Read only with a record, which keeps the thresholds.</summary>
    float ILevelling.ExpToLeaveLevel => Data!.ExpToLeave(CurrentLevel);

    /// <summary>The local scale that the level gives.</summary>
    public float BodyScale =>
        Math.Clamp(StartSize + SizePerLevel * (CurrentLevel - 1), StartSize, MaxSize) * SpeciesScale / GrownSize;

    public void Init()
    {
        if (Data is { } data)
            (CurrentLevel, CurrentExp) = (Math.Clamp(data.Level, 1, MaxLevel), data.Exp);
        SetBodySize();
    }

    public void SetBodySize()
    {
        Node.LocalScale = new(BodyScale);
        if (Node.Get<Creature>() is { } creature)
            creature.ResetSize();
        else
            Log.Warning($"The child \"{Node.Name}\" has no creature to resize.");
    }

    public void AddLevel()
    {
        CurrentLevel = Math.Clamp(CurrentLevel + 1, 1, MaxLevel);
        if (Data is { } data)
            data.Level = CurrentLevel;
        else
            Log.Warning("Child.Data is null!");
        SpawnManager.Instance?.SpawnEffect(Node.Position, EffectPaths.LevelUp);
        SetBodySize();
    }

    /// <summary>
    /// Takes a share of the player's experience. Without a record the child has nowhere to keep it, so it takes
    /// nothing; at the top level it needs none.
    /// </summary>
    public void AddLevelExp(float value)
    {
        if (IsDestroyed || Node.IsDestroyed)
        {
            Log.Warning("AddLevelExp called on destroyed object.");
            return;
        }
        if (Data is not { } data)
        {
            Log.Warning($"The child \"{Node.Name}\" has no record, so it takes no experience.");
            return;
        }
        if (this.Gain(value))
            data.Exp = CurrentExp;
    }
}
