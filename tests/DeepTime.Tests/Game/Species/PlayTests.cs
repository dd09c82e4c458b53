using System.Runtime.CompilerServices;
using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

/// <summary>A life of each playable species, on the real island and through the real controls.</summary>
public sealed class PlayTests
{
    private const float Needy = 40;

    public static TheoryData<string> Playable => [.. Builds.All.Select(build => build.ShortName)];

    private static Creature Animal => Staging.PlayerAnimal;

    private static bool IsOfTheSea => Builds.Current.Species.Design.Body.IsLegless;

    /// <summary>What it hunts and scavenges.</summary>
    private static string Prey => IsOfTheSea ? "Mosa" : "Igua";

    /// <summary>How long D is held: a turn of about a right angle, which the keys make briskly.</summary>
    private const float TurnSeconds = 0.6f;

    [Theory]
    [MemberData(nameof(Playable))]
    public void It_gets_about_feeds_rests_dies_and_revives(string species)
    {
        var build = Builds.Find(species)!;
        var idles = build.Player.Controller().Definition.Idles;
        using var game = new Playthrough(new() { Build = build });
        Staging.OpenEmptyMap(game);
        game.Seconds(1);

        WalkRunAndTurn(game);
        if (IsOfTheSea)
            ClimbAndDive(game);
        if (Animal.CanFly)
            FlyUpAndDown(game);
        if (Animal.CanAttack)
            Hurt(game, Ahead(game, Prey));
        Eat(game);
        if (idles.Sleep > 0 && !IsOfTheSea)
            Gains(game, Key.Z, () => Animal.Stamina, () => Animal.Stamina = Needy);
        if (idles.Drink > 0)
            Drink(game);
        DieAndRevive(game);
    }

    private static Spot FromStart(float ahead, float turn = 0) =>
        IsOfTheSea ? Staging.Offshore(0, ahead, turn) : Staging.FromStart(0, ahead, turn);

    private static void ClimbAndDive(Playthrough game)
    {
        foreach (var (key, way) in new[] { (Key.Space, 1), (Key.C, -1) })
        {
            SpeedWith(game, Key.W, key);
            Assert.InRange(way * (Animal.Node.Position.Y - FromStart(0).Position.Y), 1.5f, 20);
            game.Seconds(3);
        }
    }

    private static void FlyUpAndDown(Playthrough game)
    {
        SpeedWith(game, Key.W, Key.Space);
        game.Bot.Hold(2, Key.W, Key.Space);
        var top = Animal.Node.Position.Y;
        Assert.InRange(top - FromStart(0).Position.Y, 10, 70);
        game.Bot.Hold(4, Key.W, Key.C);
        Assert.InRange(top - Animal.Node.Position.Y, 8, 70);
    }

    private static float SpeedWith(Playthrough game, params Key[] keys)
    {
        Staging.Put(Animal, FromStart(-15));
        Array.ForEach(keys, App.Input.Feed.Press);
        game.Seconds(1.5f);
        var from = Animal.Node.Position;
        game.Seconds(0.5f);
        Array.ForEach(keys, App.Input.Feed.Release);
        return 2 * Vector3.Dot(Animal.Node.Position - from, Animal.Node.Forward);
    }

    private static void WalkRunAndTurn(Playthrough game)
    {
        var (walk, run) = (SpeedWith(game, Key.W, Key.Shift), SpeedWith(game, Key.W));
        Assert.InRange(walk, 0.3f, run / 1.5f);

        var heading = Animal.Node.Rotation.Yaw();
        game.Bot.Hold(TurnSeconds, Key.D);
        Assert.InRange(Angle.Delta(heading, Animal.Node.Rotation.Yaw()), 30, 150);
    }

    /// <summary>Puts a wild animal with no will of its own across the player's way.</summary>
    private static Creature Ahead(Playthrough game, string species)
    {
        Staging.Put(Animal, FromStart(-15));
        var wild = Staging.AddWild(species, FromStart(Animal.boxscale.Z - 8, turn: 90));
        (wild.UseAI, wild.IsAlwaysVisible) = (false, true);
        game.Seconds(1);
        return wild;
    }

    private static void Hurt(Playthrough game, Creature prey)
    {
        var letPartnerGo = HoldPartnerBack();
        new Pilot(game).Attack(prey, seconds: 8);
        Assert.InRange(prey.Health, 0, 99);
        Assert.True(prey.IsPlayerAttack);
        prey.RemovePlayer();
        letPartnerGo();
        if (Animal.CanFly)
            game.Bot.Hold(4, Key.C);
    }

    /// <summary>
    /// Keeps the partner, which may wait where the prey is staged, out of the fight. Won over, it would join in, and a
    /// glancing blow of its own rightly leaves the prey no longer the player's, so the check would turn on which of
    /// them touched the prey last.
    /// </summary>
    /// <returns>What gives the partner its will back.</returns>
    private static Action HoldPartnerBack()
    {
        if (SpawnManager.Instance?.Partner is not { } partner)
            return () => { };

        var willed = partner.UseAI;
        Staging.Put(partner, FromStart(-40));
        partner.UseAI = false;
        return () => partner.UseAI = willed;
    }

    private static void Eat(Playthrough game)
    {
        var eat = Controls.Current[ActionButtons.Eat];
        Creature? carcass = null;
        if (Animal.Herbivorous)
        {
            Staging.Put(Animal, Island.Start);
            game.Seconds(1);
            if (!eat.Enabled)
                Assert.True(Animal.FindFood(), "There is food near the start.");
            new Pilot(game).Travel(Animal.posTGT, seconds: 30, until: () => eat.Enabled);
        }
        else
        {
            carcass = Ahead(game, Prey);
            carcass.Health = 0;
            game.Until(() => carcass.IsDead);
            new Pilot(game).Travel(carcass.Node.Position, seconds: 5, until: () => Animal.objCOL == carcass.Node);
        }
        Gains(game, Key.V, () => Animal.Food, () => (Animal.Food, Animal.Water) = (Needy, Creature.FullNeed));
        // It lies across the way, and a small animal cannot step over it.
        carcass?.RemovePlayer();
    }

    private static void Drink(Playthrough game)
    {
        Staging.Put(Animal, Staging.FromStart(0, 20));
        new Pilot(game).Travel(
            Staging.FromStart(0, 120).Position,
            seconds: 40,
            until: () => Animal.main.T!.HeightAt(Animal.Node.Position) < Animal.waterY - 0.15f
        );
        Gains(game, Key.V, () => Animal.Water, () => (Animal.Water, Animal.Food) = (Needy, Creature.FullNeed));
    }

    /// <summary>Holding a key fills a need, and shows as something other than standing.</summary>
    private static void Gains(
        Playthrough game,
        Key key,
        Func<float> need,
        Action empty,
        [CallerArgumentExpression(nameof(need))] string needName = ""
    )
    {
        empty();
        game.Seconds(1);
        var standing = Animal.OnAnm.Name;
        App.Input.Feed.Press(key);
        game.Until(
            () => need() > Needy + 5 && Animal.OnAnm.Name != standing,
            withinSeconds: 15,
            $"{key} to fill {needName}"
        );
        App.Input.Feed.Release(key);
        game.Seconds(4);
    }

    private static void DieAndRevive(Playthrough game)
    {
        Staging.Put(Animal, FromStart(0));
        // A carcass would be in the way of the run that follows.
        Animal.main.deadList.ToList().ForEach(carcass => carcass.RemovePlayer());
        game.Seconds(1);
        Animal.Health = 0;
        game.Until(() => Animal.IsDead, withinSeconds: 5);
        game.Bot.Click("ReviveButton");
        game.Seconds(5);

        Assert.False(Animal.IsDead);
        Assert.InRange(SpeedWith(game, Key.W), 1, 50);
    }
}
