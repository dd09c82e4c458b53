/*
 * Takes animals that walk and swim over the shore, into the depths and through death, and checks
 * that movement, animation and the dive button follow suit. The theories draw their species from
 * the catalogue by medium, so a new amphibious species is tested without being named here. Tests
 * of the player's animal start from Open and place it with Staging; the hunt and the landbound
 * Spinosaurus use a Paddock.
 */
using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Game.Species;

/// <summary>The animals that both walk and swim.</summary>
public sealed class AmphibianTests
{
    public static TheoryData<string> Species =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Rules.Medium is AmphibiousMedium)
                .Select(species => species.Name),
        ];

    private static Creature Animal => Staging.PlayerAnimal;

    [Theory]
    [MemberData(nameof(Species))]
    public void It_wades_in_swims_and_walks_out_and_is_offered_the_dive_only_in_water(string species)
    {
        using var game = Open(species);
        var (pilot, dive) = (new Pilot(game), Controls.Current[ActionButtons.Dive]);
        Staging.Put(Animal, Staging.FromStart(0, 10));
        game.Seconds(1);
        Assert.False(dive.Enabled);

        // Ten units from the start is dry land and 130 is water, so the trip out and the trip back
        // each cross the shore.
        pilot.Travel(Staging.FromStart(0, 130).Position, seconds: 40);
        Assert.Contains("|Swim", Animal.OnAnm.Name);
        Assert.True(dive.Enabled);
        // Whether the animal levitates in water is the species' own setting, so the expected value
        // is read from its definition.
        var medium = (AmphibiousMedium)((SpeciesCreature)Animal).Definition.Medium;
        Assert.Equal(medium.Buoys, Animal.IsOnLevitation);

        pilot.Travel(Staging.FromStart(0, 10).Position, seconds: 40);
        Assert.DoesNotContain("|Swim", Animal.OnAnm.Name);
        Assert.True(Animal.IsOnGround && !dive.Enabled && !Animal.IsOnLevitation);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void It_dives_climbs_dies_and_revives_in_the_sea(string species)
    {
        using var game = Open(species);
        // Multiplying by the way makes both directions count as positive: a dive from -5 to -8
        // gives -1 * -3 = 3, within the range, while a climb during a dive would come out negative
        // and fail.
        foreach (var (key, way) in new[] { (Key.C, -1), (Key.Space, 1) })
        {
            // Each direction starts afresh offshore, with three seconds to settle, so that drift
            // from the placing is not taken for a dive or a climb.
            Staging.Put(Animal, Staging.Offshore(0, 0));
            game.Seconds(3);
            var from = Animal.Node.Position.Y;
            game.Bot.Hold(1.5f, Key.W, key);
            Assert.InRange(way * (Animal.Node.Position.Y - from), 1.5f, 20);
        }

        Staging.Put(Animal, Staging.Offshore(0, 0));
        Animal.Health = 0;
        game.Until(() => Animal.IsDead, withinSeconds: 5);
        game.Bot.Click("ReviveButton");
        // Being alive again is not enough: the animal must also be back in its swimming glide, not
        // in a pose for land.
        game.Until(
            () => !Animal.IsDead && Animal.OnAnm.Name.EndsWith("|SwimGlide", StringComparison.Ordinal),
            withinSeconds: 8
        );
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void A_wild_one_hunts_a_swimmer_down_from_another_depth(string species)
    {
        using var paddock = new Paddock(MosaProfile.Profile, AnimalRole.Player);
        var wild = paddock.Admit(SpeciesCatalogue.Named(species), ahead: 35, heading: 180);
        // Lowered by ten units on top of the 35 ahead, so the hunter has a difference in depth to
        // close as well as a distance.
        wild.Node.Position += Vectors.Down * 10;
        wild.TargetEditor.Add(new(paddock.Animal.Node, Creature.TargetType.Enemy, 100));

        paddock.Game.Until(() => paddock.Animal.Health < 96, withinSeconds: 60);
    }

    [Fact]
    public void The_landbound_Spinosaurus_cannot_be_driven_while_it_dies()
    {
        using var paddock = new Paddock(SpinoProfile.Landbound, AnimalRole.Player);
        // The key is never released, so it is still held while the animal dies. At 8 units a
        // second or more, an animal that still obeyed it would soon pass the one unit allowed
        // below.
        App.Input.Feed.Press(Key.W);
        paddock.Game.Seconds(2);
        var (animal, from) = (paddock.Animal, paddock.Animal.Node.Position);
        Assert.InRange(animal.body.Velocity.Z, 8, 14);

        animal.Health = 0;
        paddock.Game.Until(() => animal.IsDead);
        Assert.InRange((animal.Node.Position - from).Flat().Length(), 0, 1);
    }

    /// <summary>
    /// The caller owns the playthrough and must dispose of it.
    /// </summary>
    private static Playthrough Open(string species)
    {
        var game = new Playthrough(new() { Build = Builds.Find(species)! });
        Staging.OpenEmptyMap(game);
        return game;
    }
}
