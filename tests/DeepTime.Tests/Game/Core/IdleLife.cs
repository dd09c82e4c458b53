using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

/// <summary>How long an animal that does nothing lives once it is first bitten.</summary>
internal static class IdleLife
{
    /// <summary>
    /// Plays on until the animal dies or has lived <paramref name="limit"/> seconds after its first bite, which must
    /// come within <paramref name="firstBiteWithin"/> seconds, and returns the seconds it lived after that bite.
    /// </summary>
    public static float AfterFirstBite(Playthrough game, Creature animal, float firstBiteWithin, float limit)
    {
        var (bitten, clock, health) = ((float?)null, 0f, animal.Health);
        game.FrameEnded += () =>
        {
            clock += Playthrough.FrameSeconds;
            if (animal.Health < health)
                bitten ??= clock;
            health = animal.Health;
        };

        game.Until(() => bitten is not null, firstBiteWithin, "the first bite");
        game.Until(() => animal.Health <= 0 || clock - bitten >= limit, limit + 1);
        return clock - bitten!.Value;
    }
}
