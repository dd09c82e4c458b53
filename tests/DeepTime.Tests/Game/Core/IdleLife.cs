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
        var watch = new BiteWatch(game, animal);
        game.Until(() => watch.Bitten is not null, firstBiteWithin, "the first bite");
        game.Until(() => animal.Health <= 0 || watch.Clock - watch.Bitten >= limit, limit + 1);
        return watch.Clock - watch.Bitten!.Value;
    }

    /// <summary>
    /// Plays on until the animal dies or <paramref name="limit"/> seconds have passed, and returns when it was first
    /// bitten and when it died, if it was.
    /// </summary>
    public static (float? Bitten, float? Died) Within(Playthrough game, Creature animal, float limit)
    {
        var watch = new BiteWatch(game, animal);
        game.Until(() => animal.Health <= 0 || watch.Clock >= limit, limit + 1);
        return (watch.Bitten, animal.Health <= 0 ? watch.Clock : null);
    }

    /// <summary>Counts the seconds played from now, and notes when the animal's health first falls.</summary>
    private sealed class BiteWatch
    {
        private float health;

        public BiteWatch(Playthrough game, Creature animal)
        {
            health = animal.Health;
            game.FrameEnded += () =>
            {
                Clock += Playthrough.FrameSeconds;
                if (animal.Health < health)
                    Bitten ??= Clock;
                health = animal.Health;
            };
        }

        public float Clock { get; private set; }

        public float? Bitten { get; private set; }
    }
}
