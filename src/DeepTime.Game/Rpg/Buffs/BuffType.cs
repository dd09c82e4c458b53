namespace DeepTime.Game.Rpg;

/// <summary>The kinds of potion buff, of which one each can be in force.</summary>
public enum BuffType
{
    Attack = 0,
    Defense = 1,
    Speed = 2,
    SpawnRate = 3,
}
