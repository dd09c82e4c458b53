using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

// What drops in front of the player after a kill.
public sealed partial class SpawnManager
{
    private const float MostHealthOfSmallGame = 100;
    private const int LootChoices = 7;
    private const float LootSearchHeight = 10;
    private const float LootSearchLength = 50;

    /// <summary>How far above the ground loot floats, in world units.</summary>
    internal const float LootHeight = 2;

    /// <summary>The paths of the drops, with null for a coin. Small game draws from the start, and big game from the end.</summary>
    private static readonly string?[] Loot =
    [
        null,
        null,
        null,
        null,
        LootPaths.Blood,
        LootPaths.Blood,
        LootPaths.Mana,
        LootPaths.Revival,
        LootPaths.LevelExperience,
        LootPaths.SkillExperience,
    ];

    /// <param name="health">The greatest health of the animal that leaves it.</param>
    public void SpawnInventoryItems(float health)
    {
        if (Player.Instance is not { } player)
            return;

        var first = health <= MostHealthOfSmallGame ? 0 : Loot.Length - LootChoices;
        if (Loot[first + App.Random.Integer(0, LootChoices)] is { } path)
            SpawnEffect(LootPoint(player), path);
        else
            EffectPool.Take(ItemCoins.TemplateName, LootPoint(player));
    }

    /// <summary>The ground, or the water's surface, some way ahead of the player; none when it swims.</summary>
    internal static Vector3? LootGround(Player player)
    {
        var above = Ahead(player) + Vectors.Up * LootSearchHeight;
        return
            !player.PlayerCreature.IsInWater
            && Casts.Ray(above, Vectors.Down, out var surface, LootSearchLength, GroundAndWater)
            ? surface.Point
            : null;
    }

    private static Vector3 LootPoint(Player player) =>
        LootGround(player) is { } ground ? ground + Vectors.Up * LootHeight : Ahead(player);

    private static Vector3 Ahead(Player player) =>
        player.Node.Position + player.Node.Forward * player.SpawnForwardLength;
}
