using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>The player among wild animals, by the lake.</summary>
public static class WildlifeScenarios
{
    private static readonly (string Species, float Right, float Ahead, float Turn)[] Walkers =
    [
        ("Oura", -1, 1, 100),
        ("Igua", 7, 6, 85),
        ("Oura", 17, 8, 80),
        ("Igua", 14, 17, 95),
        ("Para", 3, 21, 90),
        ("Para", -13, 24, 85),
        ("Arge", 16, 46, 95),
        ("Brach", -22, 48, 80),
    ];

    /// <summary>A wounded rival, just as a bite lands, seen from the side.</summary>
    public static Scenario Fight { get; } =
        new(
            "fight",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var player = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(-4, 12, turn: 105));
                var rival = Staging.AddWild("Carn", Staging.FromStart(5, 10, turn: 285));
                Staging.AddWild("Igua", Staging.FromStart(-19, 22, turn: 290));
                (player.Health, rival.Health, rival.UseAI) = (72, 66, false);
                Watch(ahead: 5.5f, zoom: 0.65f);
                game.Seconds(0.5f);
                new Pilot(game).Hold(Key.F, seconds: 10, until: () => rival.lastHit > 0);
                game.Seconds(0.25f);
            }
        );

    /// <summary>Venom in mid-air, seen from the side. Only a species that spits has any.</summary>
    public static Scenario Spit { get; } =
        new(
            "spit",
            game =>
            {
                Staging.OpenEmptyMap(game);
                Staging.Put(Staging.PlayerAnimal, Staging.FromStart(-4, 12, turn: 105));
                Staging.AddWild("Carn", Staging.FromStart(8, 9, turn: 285)).UseAI = false;
                Watch(ahead: 5.5f, zoom: 1);
                game.Seconds(0.5f);
                game.Bot.Hold(0.5f, Key.Q);
            }
        );

    /// <summary>Plant-eaters of several kinds on the move along the shore, with the player at their heels.</summary>
    public static Scenario Herd { get; } =
        new(
            "herd",
            game =>
            {
                Staging.OpenEmptyMap(game);
                Staging.Put(Staging.PlayerAnimal, Staging.FromStart(-12, 6, turn: 85));
                foreach (var (species, right, ahead, turn) in Walkers)
                    SetWalking(Staging.AddWild(species, Staging.FromStart(right, ahead, turn)));
                Watch(ahead: 10, zoom: 1.25f);
                game.Seconds(1.5f);
            }
        );

    private static void SetWalking(Creature animal) =>
        (animal.behavior, animal.behaviorCount, animal.posTGT) = (
            Behaviour.ToPath,
            float.MaxValue,
            animal.Node.Position + animal.Node.Forward * 100
        );

    /// <summary>Lowers the camera, brings it in, and centres it on a point ahead of the player's animal.</summary>
    private static void Watch(float ahead, float zoom)
    {
        var orbit = App.World.Find<OrbitCamera>()!;
        orbit.Vertical = 0;
        orbit.Rigs[^1].Radius *= zoom;
        orbit.Rigs[^1].AimOffset += Vectors.Forward * ahead;
    }
}
