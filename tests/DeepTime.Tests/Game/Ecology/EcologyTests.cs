/*
 * Runs long stretches of game time to see how animals live, hunt and fight, and how a newcomer
 * fares among them. Each test starts its own Playthrough, which has to exist before Staging opens
 * a map in it, and then moves time on with Seconds or through a helper such as Pilot or Newcomer.
 * Checks that must hold throughout, and tallies, hang on FrameEnded. Chance plays a part, so
 * several outcomes are judged by a share, a range or one success among a few seeds.
 */
using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.Behaviour;

namespace DeepTime.Tests.Game.Ecology;

public sealed class EcologyTests
{
    /// <summary>Now and then an animal needs more than one spell to work its way out of a grove.</summary>
    private const float ToleratedShare = 0.03f;

    /// <summary>
    /// With fewer than 34 spells a single difficulty would already exceed the tolerated share.
    /// </summary>
    private const int EnoughSpells = 80;

    private const float QuarterHour = 15 * 60;

    /// <summary>Further than the start's lake, and short of the sea.</summary>
    private const float LakeRange = 200;

    /// <summary>
    /// At twenty seconds a chase this allows ten minutes of fishing at most.
    /// </summary>
    private const int FishingChases = 30;

    [Fact]
    public void Left_alone_animals_lead_whole_lives_without_getting_into_difficulties()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Igua")! });
        Staging.OpenEmptyMap(game);
        var (map, naturalist) = (Staging.PlayerAnimal.main, new Naturalist());
        map.UseIK = false;
        // Low needs are dealt out by index to bring on the behaviours sooner: 0 and 3 start
        // hungry, 1 thirsty, 2 and 5 tired, and 4 lacks nothing. An animal that is not herbivorous
        // starts hungry whatever its index.
        foreach (var (index, animal) in Staging.Crowd(18, spread: 20).Index())
        {
            animal.IsAlwaysVisible = true;
            (animal.Food, animal.Water, animal.Stamina) = (
                !animal.Herbivorous || index % 3 == 0 ? 5 : 90,
                index % 6 == 1 ? 5 : 90,
                index % 3 == 2 ? 5 : 90
            );
        }
        // The player's animal is no part of this, and its death would pause the map.
        map.creaturesList.Remove(Staging.PlayerAnimal);
        Staging.PlayerAnimal.Node.Active = false;
        game.FrameEnded += () =>
        {
            Inspection.Check(map);
            naturalist.Watch(map);
        };

        HashSet<Behaviour> life = [ToPath, ToHerd, Food, Water, Repose, Hunt, ToFlee, Battle];
        // Stops early only when enough spells are watched and each wanted behaviour has been seen;
        // otherwise it gives up at 600 seconds and the assertions below tell what was missing.
        while (App.Clock.Now < 600 && (naturalist.SpellsWatched < EnoughSpells || !life.IsSubsetOf(naturalist.Seen)))
            game.Seconds(10);

        Assert.Superset(life, naturalist.Seen);
        // With 80 spells the share comes to 2.4, so two difficulties pass and three fail.
        Assert.True(
            naturalist.Difficulties.Count <= ToleratedShare * naturalist.SpellsWatched,
            string.Join('\n', naturalist.Difficulties)
        );
    }

    [Fact]
    public void Swimmers_stay_in_the_sea_use_its_depth_and_hunt_each_other()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Mosa")! });
        Staging.OpenEmptyMap(game);
        string[] kinds = ["Mosa", "Ichthy", "Plesio", "Dunk", "Xena", "Oncho", "Mega", "Leed", "Heli"];
        // The nine are set out three by three, 25 apart. Oncho, at index 5, gets 2 * 25 - 25 = 25
        // across and 1 * 25 - 70 = -45 along.
        Creature[] animals =
        [
            .. kinds.Select((kind, i) => Staging.AddWild(kind, Staging.Offshore(i % 3 * 25 - 25, i / 3 * 25 - 70))),
        ];
        // All start hungry, so that they have a reason to hunt each other.
        Array.ForEach(animals, animal => (animal.IsAlwaysVisible, animal.Food) = (true, 5));
        Staging.PlayerAnimal.main.creaturesList.Remove(Staging.PlayerAnimal);
        Staging.PlayerAnimal.Node.Active = false;

        List<float> depths = [];
        for (var second = 0; second < 150; second++)
        {
            game.Seconds(1);
            // A depth is positive below the surface. The dead are left out, so a body that floats
            // or sinks does not count.
            depths.AddRange(animals.Where(one => one.Health > 0).Select(one => one.waterY - one.Node.Position.Y));
        }

        depths.Sort();
        // The sorted depth a fiftieth of the way up must be under water, so about two samples in a
        // hundred may be at or above the surface.
        Assert.True(depths[depths.Count / 50] > 0, "They spend their time out of the water.");
        // The middle four fifths of the samples must span at least 5, or the swimmers would be
        // keeping to one level.
        Assert.InRange(depths[depths.Count * 9 / 10] - depths[depths.Count / 10], 5, 50);
        Assert.Contains(animals, animal => animal.Health == 0);
    }

    [Theory]
    [InlineData("Troo")]
    [InlineData("Igua")]
    public void A_newcomer_who_only_looks_on_has_animals_in_sight_and_is_unharmed_a_minute_later(string played)
    {
        using var game = new Playthrough(new() { Build = Builds.Find(played)! });
        Staging.OpenMap(game);
        var player = Staging.PlayerAnimal;

        game.Seconds(15);
        Assert.Contains(
            player.main.creaturesList,
            other =>
                other is { IsPlayer: false, IsVisible: true }
                && Vector3.Distance(other.Node.Position, player.Node.Position) < 60
        );

        // Together with the first 15 seconds this makes the minute, in which the player's animal
        // is given no input.
        game.Seconds(45);
        Assert.Equal(player.MaxHealth, player.Health);
    }

    /// <summary>The first map, played as a person would: steering by the screen and the radar, biting and eating.</summary>
    [Theory]
    [InlineData("Ptera")]
    [InlineData("Quet")]
    [InlineData("Mosa")]
    [InlineData("Arche")]
    [InlineData("Mega")]
    public void A_newcomer_finds_its_first_meal_and_hunt_within_a_quarter_of_an_hour(string played)
    {
        using var game = new Playthrough(new() { Build = Builds.Find(played)! });
        App.World.Add(ServiceNodes.Ads());
        Staging.OpenMap(game);
        var newcomer = new Newcomer(game, seed: 1);

        newcomer.Play(QuarterHour);

        // Both assertions carry the kills and deaths, so a failure tells how the quarter of an
        // hour went.
        var story = $"Killed: {string.Join("; ", newcomer.Kills)}. Died: {string.Join("; ", newcomer.Deaths)}.";
        Assert.True(newcomer.Finished.ContainsKey(Newcomer.MealQuest), story);
        Assert.True(newcomer.Finished.ContainsKey(Newcomer.HuntQuest), story);
    }

    /// <summary>Every map has fish in the lake by the start.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_flyer_bites_a_fish_of_the_lake_by_its_start_once_it_rises_to_fight(int id)
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Ptera")! });
        Staging.OpenMap(game, MapCatalogue.All.Single(map => map.Id == id));
        var (flyer, pilot) = (Staging.PlayerAnimal, new Pilot(game));
        // Picks the nearest such fish within range; with none there the result is null and the
        // next assertion fails.
        var fish = flyer
            .main.creaturesList.Where(animal =>
                animal.specie == "Xena" && Vector3.Distance(animal.Node.Position, flyer.Node.Position) < LakeRange
            )
            .MinBy(animal => Vector3.Distance(animal.Node.Position, flyer.Node.Position));
        Assert.NotNull(fish);

        // Others may take their share of a wounded fish, so what counts is what the flyer's own bites take.
        var (bitten, health) = (0f, fish.Health);
        game.FrameEnded += () =>
        {
            if (fish.Health < health && fish.IsPlayerAttack)
                bitten += health - fish.Health;
            // Taken anew each frame, whoever did the damage. If another animal takes the fish from
            // 100 to 80 and the flyer then takes it to 70, only 10 is added to the tally.
            health = fish.Health;
        };
        // Ends once the flyer has taken half of the fish's full health, or when the fish is dead.
        for (var chase = 0; chase < FishingChases && fish.Health > 0 && bitten < fish.MaxHealth / 2; chase++)
            pilot.Attack(fish, seconds: 20);

        Assert.True(bitten >= fish.MaxHealth / 2, $"The flyer's bites took {bitten} of the fish's health.");
    }

    [Fact]
    public void A_fight_with_a_lesser_hunter_can_be_won_by_biting_back_and_lost_by_standing_there()
    {
        // A fight depends on chance, so each outcome needs to turn up for just one of the seeds.
        int[] seeds = [1, 2, 3, 4];
        Assert.Contains(seeds, seed => Loser(seed, bitesBack: true) == "Carn");
        Assert.Contains(seeds, seed => Loser(seed, bitesBack: false) == "Rex");
    }

    /// <summary>
    /// Sets the two against each other for a minute and returns the species of the one with no
    /// health left, or null when both still stand. The player's animal comes first in the array, so
    /// it is the one named if both are dead.
    /// </summary>
    private static string? Loser(int seed, bool bitesBack)
    {
        using var game = new Playthrough(new() { Seed = seed });
        Staging.OpenEmptyMap(game);
        Creature[] fighters = [Staging.PlayerAnimal, Staging.AddWild("Carn", Staging.FromStart(0, 22, turn: 180))];
        // Sets the wild animal on the player at once, so that the minute is not spent waiting for
        // it to take notice.
        fighters[1].AddPlayerToTarget();

        if (bitesBack)
            new Pilot(game).Attack(fighters[1], seconds: 60);
        else
            game.Seconds(60);
        return Array.Find(fighters, fighter => fighter.Health == 0)?.specie;
    }
}
