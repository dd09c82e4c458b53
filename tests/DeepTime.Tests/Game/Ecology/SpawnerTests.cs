/*
 * Checks how the spawner tops up its rows, reuses animals from the pool and gives them their size.
 * An empty map is opened for each test, which also provides the SpawnManager instance that the
 * helpers read. Removing an animal with RemovePlayer and spawning its species again is the cycle
 * that these tests lean on: what comes back must have no trace of its former life. Wild and Row
 * look things up afresh at each call.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Ecology;

public sealed class SpawnerTests : IDisposable
{
    private readonly Playthrough game = new();

    public SpawnerTests() => Staging.OpenEmptyMap(game);

    private static SpawnManager Spawner => SpawnManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_rows_whose_zone_was_entered_are_topped_up_on_dry_land_and_never_beyond_their_count()
    {
        foreach (var row in Spawner.Dinos)
            row.CurrentNumber = 0;
        // Add is true only for an animal not yet in the set, so each one's height is checked on
        // the frame it first appears and not after it has walked off.
        HashSet<Creature> placed = [];
        game.FrameEnded += () =>
        {
            Assert.All(Spawner.Dinos, row => Assert.InRange(Wild(row.DinoName).Count, 0, row.MinNumber));
            foreach (var animal in Wild("Igua").Where(placed.Add))
                Assert.True(animal.Node.Position.Y > Island.Description.WaterLevel);
        };

        for (var round = 0; round < 4; round++)
        {
            game.Until(() => Wild("Igua").Count == Row("Igua").MinNumber, withinSeconds: 60);
            // Wild returns a list of its own, so animals can be removed while it is being walked
            // through.
            Wild("Igua").ForEach(animal => animal.RemovePlayer());
            // The same animals can come back from the pool, and their new places need checking
            // too.
            placed.Clear();
        }

        Assert.Empty(Wild("Rex"));
    }

    [Fact]
    public void A_killed_animal_comes_back_from_the_pool_fresh_and_pays_nothing_twice()
    {
        Spawner.SpawnGuideDinos("Igua", 1);
        // With one point of health and no will of its own, the prey stays put and falls to the
        // first bite that lands.
        var prey = Staging.Put(Assert.Single(Wild("Igua")), Staging.FromStart(0, 14, turn: 90));
        (prey.Health, prey.UseAI) = (1, false);
        var coins = PlayerPrefsKey.GameCoins;
        new Pilot(game).Attack(prey, seconds: 30);
        game.Until(() => prey.IsDead);
        Assert.True(PlayerPrefsKey.GameCoins > coins);

        prey.RemovePlayer();
        // The ring is laid round the camera, so face it inland again after the chase.
        Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
        game.Seconds(1);
        Spawner.SpawnGuideDinos("Igua", 1);
        Staging.Put(prey, Staging.FromStart(0, 25));
        coins = PlayerPrefsKey.GameCoins;
        game.Seconds(1);
        // The pool must hand back the very same animal, not a second one beside it.
        Assert.Equal([prey], Wild("Igua"));
        Assert.Equal((false, true, 0), (prey.IsDead, prey.IsActive, prey.TargetEditor.Count));

        // This death comes without a bite. If the record of the earlier attack had survived the
        // pool, the player would be paid for it.
        prey.Health = 0;
        game.Until(() => prey.IsDead);
        Assert.Equal(coins, PlayerPrefsKey.GameCoins);
    }

    [Fact]
    public void A_row_with_a_size_of_its_own_has_its_animals_measured_anew_and_only_once()
    {
        var usual = Staging.AddWild("Arge", Staging.FromStart(0, -40));
        // The usual measurements are noted before the animal goes, to compare the half-sized ones
        // with.
        var (hips, bar) = (usual.withersSize, usual.FollowBlood!.Offset.Y);
        usual.RemovePlayer();
        var dwarfs = new SpawnManager { Dinos = [new("Arge") { SpawnSize = ArgeProfile.Profile.Scale / 2 }] };
        App.World.Add(new("Dwarfs", dwarfs));

        // The second life comes after a removal; were the size applied again on top of the first,
        // the hips would be a quarter of the usual height instead of half.
        for (var life = 0; life < 2; life++)
        {
            dwarfs.SpawnGuideDinos("Arge", 1);
            var dwarf = Assert.Single(Wild("Arge"));
            Assert.Equal(hips / 2, dwarf.withersSize, 0.1f);
            Assert.Equal(bar / 2, dwarf.FollowBlood!.Offset.Y, 0.01f);
            dwarf.RemovePlayer();
        }
    }

    [Fact]
    public void An_animal_placed_in_poor_condition_shows_no_bar_until_it_is_hurt()
    {
        var animal = Staging.AddWild("Igua", Staging.FromStart(0, 25));
        // Low vitals alone must not bring up the bar, only a loss of health after the animal is
        // placed.
        animal.RandomiseVitals();
        game.Seconds(5);
        Assert.False(animal.FollowBlood!.BloodFollow!.Enabled);

        animal.ChangeHealth(-5);
        game.Seconds(0.1f);
        Assert.True(animal.FollowBlood.BloodFollow.Enabled);
    }

    private static DinosState Row(string species) => Spawner.Dinos.Single(row => row.DinoName == species);

    /// <summary>
    /// Counts spawned animals alone, which leaves out any that RemovePlayer has taken off the map.
    /// </summary>
    private static List<Creature> Wild(string species) =>
        Staging.PlayerAnimal.main.creaturesList.FindAll(animal => animal.IsSpawned && animal.specie == species);
}
