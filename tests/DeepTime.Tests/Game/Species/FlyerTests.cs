/*
 * Plays winged animals through take-off, flight, landing, death and sleep, and judges them by
 * animation state, velocity and height. Some tests use a bare Paddock, others the map that Staging
 * opens. Each test is one continuous story: keys or direct changes to the animal drive it, game
 * time runs on, and later steps rely on the state that earlier ones left. AssertIn turns the
 * current animation's name into the state to compare.
 */
using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Game.Species;

public sealed class FlyerTests
{
    /// <summary>
    /// Drawn from the catalogue, so a winged species added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Flyers =>
        [.. SpeciesCatalogue.All.Where(species => species.Design.Figure.IsWinged).Select(species => species.Name)];

    [Theory]
    [MemberData(nameof(Flyers))]
    public void The_player_takes_off_banks_hovers_lands_and_falls_when_killed(string name)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(name), AnimalRole.Player);
        var (game, animal, keys) = (paddock.Game, paddock.Animal, App.Input.Feed);
        game.Bot.Hold(0.1f, Key.Space);
        game.Seconds(3);
        AssertIn("Statio", animal);
        game.Bot.Hold(2, Key.Space);

        // W stays down from here to the end, which is why the animal is expected to run, not
        // stand, once it has landed.
        keys.Press(Key.W);
        game.Seconds(6);
        AssertIn("Flight", animal);
        // Level flight allows a twentieth of the speed to be vertical: at a speed of 20, no more
        // than 1 up or down.
        Assert.InRange(MathF.Abs(animal.body.Velocity.Y), 0, 0.05f * animal.body.Velocity.Length());
        game.Bot.Hold(1, Key.D);
        Assert.True(animal.Bone("Right_Hand").Position.Y < animal.Bone("Left_Hand").Position.Y - animal.size);

        keys.Press(Key.C);
        game.Until(() => animal.IsOnGround, withinSeconds: 5);
        game.Seconds(0.1f);
        Assert.InRange(paddock.HeightOf(animal.Node), -1.5f * animal.size, animal.size);
        keys.Release(Key.C);
        game.Seconds(3);
        AssertIn("Run", animal);

        game.Bot.Hold(3, Key.Space);
        Assert.InRange(paddock.HeightOf(animal.Node), 5, 50);
        // Health runs out in the air, but IsDead must stay false until the fall is over, so both
        // sides of that change are checked.
        animal.Health = 0;
        game.Seconds(0.3f);
        AssertIn("Fall", animal);
        Assert.False(animal.IsDead);
        game.Until(() => animal.IsDead, withinSeconds: 6);
        AssertIn("Die2", animal);
        game.Seconds(1);
        Assert.InRange(paddock.HeightOf(animal.Node), -0.3f, 0.3f);
    }

    [Fact]
    public void A_glide_carries_on_with_no_hand_on_the_stick_and_climbs_no_higher_than_the_ceiling()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Ptera")! });
        Staging.OpenEmptyMap(game);
        var animal = Staging.PlayerAnimal;
        animal.Node.Position = animal.Node.Position with { Y = FlyerMove.MaxHeight };
        game.Bot.Click("GlideButton");
        game.Seconds(4);
        AssertIn("Glide", animal);
        // The dot product measures speed along the way it faces, so sinking or sideways drift does
        // not count.
        Assert.InRange(Vector3.Dot(animal.body.Velocity, animal.Node.Forward), 13, 15);

        game.Bot.Hold(4, Key.Space);
        Assert.InRange(animal.Node.Position.Y, 0, FlyerMove.MaxHeight + 2);
        game.Bot.Hold(0.1f, Key.A);
        Assert.False(UIMainScene.Instance!.IsGliding);
    }

    [Fact]
    public void Killed_in_the_air_behind_the_offer_of_a_revival_it_still_falls_to_the_ground()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Ptera")! });
        App.World.Add(ServiceNodes.Ads());
        Staging.OpenEmptyMap(game);
        var animal = Staging.PlayerAnimal;
        game.Bot.Hold(3, Key.Space);
        // Without real height here, the animal would die on the ground and the fall would go
        // untested.
        Assert.InRange(animal.Node.Position.Y - animal.main.T!.HeightAt(animal.Node.Position), 5, 50);

        animal.Health = 0;
        game.Seconds(0.5f);
        // The game is paused by now and nothing below resumes it, so the fall has to finish
        // regardless.
        Assert.True(animal.main.IsPause);
        game.Until(() => animal.IsDead, withinSeconds: 8);
        game.Seconds(1);
        Assert.InRange(animal.Node.Position.Y - animal.main.T!.HeightAt(animal.Node.Position), -1, 1);
    }

    [Fact]
    public void Above_the_ceiling_a_hover_still_sinks()
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named("Dimo"), AnimalRole.Player);
        var (game, animal) = (paddock.Game, paddock.Animal);
        game.Bot.Hold(0.1f, Key.Space);
        game.Seconds(3);
        animal.body.MoveTo(animal.Node.Position with { Y = FlyerMove.MaxHeight + 20 });
        game.Bot.Hold(2, Key.C);
        AssertIn("Statio", animal);
        // It was put 20 above the ceiling, so it must have lost at least 5 in the two seconds of
        // C.
        Assert.InRange(animal.Node.Position.Y, 0, FlyerMove.MaxHeight + 15);
    }

    [Fact]
    public void A_long_fall_cries_out_once()
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named("Quet"), AnimalRole.Player);
        var (game, animal) = (paddock.Game, paddock.Animal);
        game.Bot.Hold(0.1f, Key.Space);
        game.Seconds(3);
        animal.body.MoveTo(animal.Node.Position + Vectors.Up * 150);
        animal.Health = 0;

        var (voice, cry) = (animal.source[Creature.VoiceSource], AnimalClips.Get("Quet2"));
        // One sound is seen again in frame after frame while it plays, so cries are told apart by
        // Id and the set keeps each once.
        HashSet<long> cries = [];
        var passes = 0f;
        game.Until(
            () =>
            {
                foreach (var sound in Soundscape.Current.Playing)
                {
                    if (sound.Speaker == voice && sound.Clip == cry)
                        cries.Add(sound.Id);
                }
                // Time counts passes of the clip, so 2.5 is halfway through the third. The maximum
                // outlives the change to another state.
                if (animal.OnAnm.Name.EndsWith("|Fall", StringComparison.Ordinal))
                    passes = MathF.Max(passes, animal.OnAnm.Time);
                return animal.IsOnGround;
            },
            withinSeconds: 20
        );
        // A single cry proves something only if the clip has looped, since a cry tied to the clip
        // would then have repeated.
        Assert.True(passes > 2, $"The fall lasted {passes} passes of its clip.");
        Assert.Single(cries);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_wild_one_takes_off_and_comes_down_to_sleep(string name)
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Arge")! });
        Staging.OpenEmptyMap(game);
        var flyer = Staging.AddWild(name, Staging.FromStart(0, -40, turn: 90));
        flyer.IsAlwaysVisible = true;
        game.Until(() => flyer.Node.Position.Y > flyer.main.T!.HeightAt(flyer.Node.Position) + 8, withinSeconds: 30);

        // Nearly spent stamina makes it seek sleep, but it is still in the air and has to land
        // first.
        flyer.Stamina = 1;
        game.Until(() => flyer.OnAnm.Name.EndsWith("|Sleep", StringComparison.Ordinal), withinSeconds: 90);
        Assert.True(flyer.IsOnGround);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_wild_one_fighting_a_foe_beyond_a_ridge_goes_over_the_ridge_rather_than_through_it(string name)
    {
        // Each stands this far from the crest, down its own side, so the straight line between them runs under it.
        const float gap = 12;
        using var paddock = new Paddock(SpeciesCatalogue.Named("Troo"), AnimalRole.Wild, new(0, 1), isRidge: true);
        var foe = paddock.Animal;
        var crest = foe.Node.Position.Z;
        // The ridge falls one unit for each unit along Z, so moving equally forward and down keeps
        // the foe on the slope. With the crest at Z 300, the foe stands at 312 and the flyer, 24
        // behind it, at 288.
        foe.Node.Position += (Vectors.Forward + Vectors.Down) * gap;
        var flyer = paddock.Admit(SpeciesCatalogue.Named(name), ahead: -2 * gap, heading: 0);
        flyer.Node.Position += Vectors.Down * paddock.HeightOf(flyer.Node);

        var lowest = float.PositiveInfinity;
        paddock.Game.Until(
            () =>
            {
                (flyer.objTGT, flyer.behavior, flyer.behaviorCount) = (foe.Node, Behaviour.Battle, 500);
                lowest = MathF.Min(lowest, paddock.HeightOf(flyer.body.CentreOfMass));
                return flyer.Node.Position.Z > crest;
            },
            withinSeconds: 10
        );
        Assert.True(lowest > 0, $"Its centre of mass went {-lowest} below the ground.");
    }

    /// <summary>
    /// Names read as rig, bar, state: "Quet|Fall" gives "Fall". A name without a bar would throw
    /// here.
    /// </summary>
    private static void AssertIn(string state, Creature animal) => Assert.Equal(state, animal.OnAnm.Name.Split('|')[1]);
}
