/*
 * Drives the player's animal in the running map through keys, drags, fingers and on-screen
 * buttons, then checks what reaches its body, the camera and the saved data. The constructor opens
 * the map and lets it run for a second, so a test starts from a live animal, and Dispose ends the
 * playthrough. Tests that depend on saved values write them to PlayerPrefsKey or App.Store first
 * and then open the map again, because the new visit has to load them. Player, App and
 * PlayerPrefsKey are reached statically, so a test sets the control scheme itself wherever its
 * result depends on it.
 */
using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

public sealed class PlayerControlTests : IDisposable
{
    private readonly Playthrough game = new(new() { Build = Builds.Find("Arge")! });

    public PlayerControlTests()
    {
        PlayerPrefsKey.SceneId = 1;
        game.Open(SceneNames.Map);
        game.Seconds(1);
    }

    /// <summary>
    /// Looked up on each use rather than kept, so after a test opens the map again it gives the new
    /// visit's animal.
    /// </summary>
    private static Creature Animal => Player.Instance!.PlayerCreature;
    private static OrbitCamera Orbit => App.World.Find<OrbitCamera>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The heading is counted from the camera's yaw, so W with D must travel at 45 degrees to the
    /// view. S differs by scheme: by the body the animal backs away in "Walk-", while relative to
    /// the camera it turns round and walks forwards, and both travel at 180.
    /// </summary>
    [Theory]
    [InlineData(ControlScheme.BodyForward, new[] { Key.W }, "Run", 3.45f, 0)]
    [InlineData(ControlScheme.BodyForward, new[] { Key.W, Key.Shift }, "Walk", 1.03f, 0)]
    [InlineData(ControlScheme.BodyForward, new[] { Key.S }, "Walk-", 1.03f, 180)]
    [InlineData(ControlScheme.CameraRelative, new[] { Key.W, Key.D }, "Run", 3.45f, 45)]
    [InlineData(ControlScheme.CameraRelative, new[] { Key.S }, "Walk", 1.03f, 180)]
    public void Keys_move_the_animal_at_its_gait_and_it_stops_with_them(
        ControlScheme scheme,
        Key[] keys,
        string state,
        float speed,
        float heading
    )
    {
        PlayerPrefsKey.MoveControlType = scheme;
        Array.ForEach(keys, App.Input.Feed.Press);
        game.Seconds(3);

        var velocity = Animal.body.Velocity.Flat();
        Assert.Equal("Arge|" + state, Animal.OnAnm.Name);
        Assert.Equal(speed, velocity.Length(), 0.15f);
        Assert.Equal(0, Angle.Delta(Orbit.Yaw + heading, Angle.Heading(velocity.X, velocity.Z)), 3f);

        Array.ForEach(keys, App.Input.Feed.Release);
        game.Seconds(0.1f);
        Assert.Equal(0, Animal.body.Velocity.Flat().Length(), 0.01f);
    }

    [Theory]
    [InlineData(ControlScheme.BodyForward)]
    [InlineData(ControlScheme.CameraRelative)]
    public void A_alone_walks_the_animal_round_with_its_spine_bent_into_the_turn_and_the_camera_after_it(
        ControlScheme scheme
    )
    {
        PlayerPrefsKey.MoveControlType = scheme;
        var (start, heading, yaw) = (Animal.Node.Position, Animal.Node.Rotation.Yaw(), Orbit.Yaw);
        // Briskly enough to face a foe behind it in about a second and a half.
        game.Bot.Hold(1, Key.A);

        var turn = Angle.Delta(heading, Animal.Node.Rotation.Yaw());
        // Half a turn in a second and a half is 120 degrees a second, so one second lands inside
        // this range; A turns towards negative angles.
        Assert.InRange(turn, -170, -100);
        // The camera leads, and the body trails it by what it turns in a sixth of a second.
        Assert.Equal(turn, Angle.Delta(yaw, Orbit.Yaw), 30f);
        // Pivoting on the spot would pass the angle checks, so the animal must also have covered
        // ground.
        Assert.True(Vector3.Distance(start, Animal.Node.Position) > 0.5f);
        Assert.True(Animal.spineX > 2);
    }

    [Fact]
    public void Eating_drinking_and_sleeping_each_fill_their_need_only_where_they_can()
    {
        (Animal.Food, Animal.Water, Animal.Stamina) = (50, 50, 50);
        game.Bot.Hold(10, Key.Z);
        Assert.InRange(Animal.Stamina, 55, 100);

        Assert.True(Animal.FindFood());
        // Stepping back from the food along the animal's own forward leaves the food straight
        // ahead of it, 20 away, without turning the animal.
        var ahead = Animal.posTGT - Animal.Node.Forward * 20;
        Animal.Node.Position = Island.Description.OnGround(ahead.X, ahead.Z);
        game.Seconds(4);
        // Set again after the four seconds of settling, so the rise measured below comes from
        // holding the button.
        Animal.Food = 50;
        Controls.Current[ActionButtons.Eat].IsHeldOnScreen = true;
        game.Seconds(3);
        Controls.Current[ActionButtons.Eat].IsHeldOnScreen = false;
        Assert.InRange(Animal.Food, 55, 100);
        // Water was set to 50 at the start and nothing has been drunk, so eating must not have
        // raised it.
        Assert.InRange(Animal.Water, 0, 50);

        Animal.Node.Position = Island.Start.Position;
        App.Input.Feed.Press(Key.W);
        // Drinking needs the animal at water, so it walks there from the island's start; the two
        // further seconds take it past the first contact.
        game.Until(() => Animal.IsOnWater, withinSeconds: 40);
        game.Seconds(2);
        App.Input.Feed.Release(Key.W);
        Animal.Water = 50;
        game.Bot.Hold(4, Key.V);
        Assert.InRange(Animal.Water, 58, 100);
    }

    [Fact]
    public void A_drag_orbits_and_then_zooms_without_entering_the_ground()
    {
        var (yaw, radius) = (Orbit.Yaw, Orbit.Rigs[2].Radius);
        game.Bot.Drag(new(600, 300), new(700, 300));
        // A drag of 100 across gives 30 degrees, or 0.3 degrees a pixel.
        Assert.Equal(30, Angle.Delta(yaw, Orbit.Yaw), 0.1f);

        // One long drag does both jobs: it first brings Vertical down to its end at 0, and what is
        // left of it then shortens the radius.
        game.Bot.Drag(new(640, 150), new(640, 600));
        Assert.Equal(0, Orbit.Vertical);
        Assert.InRange(Orbit.Rigs[2].Radius, 1, radius - 1);
        var eye = Camera.Main!.Node.Position;
        Assert.True(eye.Y > Animal.main.T!.HeightAt(eye));
    }

    [Fact]
    public void Walking_straight_ahead_by_the_body_leaves_a_sideways_drag_free_to_orbit()
    {
        PlayerPrefsKey.MoveControlType = ControlScheme.BodyForward;
        App.Input.Feed.Press(Key.W);
        game.Seconds(0.5f);

        var yaw = Orbit.Yaw;
        game.Bot.Drag(new(600, 300), new(700, 300));
        App.Input.Feed.Release(Key.W);

        // The same 30 degrees as the same drag gives while standing still, so walking takes
        // nothing from it.
        Assert.Equal(30, Angle.Delta(yaw, Orbit.Yaw), 0.1f);
    }

    /// <summary>
    /// The finger is placed once and then moves three times by 10. The first move does not count,
    /// which leaves 20 pixels at 0.3 degrees, hence 6; starting at 300, on the left, it turns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(800, 6)]
    [InlineData(300, 0)]
    public void A_finger_orbits_from_its_second_move_and_only_on_the_right(float x, float turn)
    {
        var yaw = Orbit.Yaw;
        for (var move = 0; move < 4; move++)
        {
            App.Input.Feed.PlaceFinger(7, new(x + 10 * move, 400));
            game.Frames();
        }
        Assert.Equal(turn, Angle.Delta(yaw, Orbit.Yaw), 0.01f);
    }

    [Fact]
    public void The_next_visit_restores_the_place_and_the_vitals()
    {
        game.Bot.Hold(2, Key.W);
        (Animal.Health, Animal.Water) = (40, 30);
        game.Frames(2);
        var place = Animal.Node.Position;
        PlayerPrefsKey.SaveData(isDead: false);
        // A skin name that matches nothing must not keep the rest of the visit from being
        // restored.
        App.Store.SetText(SavedKeys.SelectedSkin, "a skin that no longer exists");

        game.Open(SceneNames.Map);

        Near.Equal(place, Animal.Node.Position, 0.1f);
        Assert.Equal(40, Animal.Health, 0.3f);
        Assert.Equal(30, Animal.Water, 0.3f);
        Assert.Equal(0.5f, Animal.size);
    }

    [Fact]
    public void A_player_that_was_frozen_or_long_dead_is_still_the_players_and_still_in_the_world()
    {
        Animal.Frozen(true);
        Animal.Frozen(false);
        Assert.False(Animal.UseAI);

        Animal.RemovePlayer();
        Animal.RevivalPlayer();
        // The second revival finds the animal already back, and must not list it twice:
        // Assert.Single demands exactly one match.
        Animal.RevivalPlayer();
        Assert.Single(Animal.main.creaturesList, other => other == Animal);
    }

    /// <summary>
    /// One gain can cross several levels, as 25 takes level 1 to exactly 3, and a gain too small
    /// for a level is kept as it is. At level 50 further experience is dropped, leaving 0.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 3, 0)]
    [InlineData(1, 4, 1, 4)]
    [InlineData(49, 14900, 50, 0)]
    [InlineData(50, 100, 50, 0)]
    public void Experience_raises_levels_and_is_saved(int level, float gained, int newLevel, float left)
    {
        PlayerPrefsKey.PlayerLevel = level;
        game.Open(SceneNames.Map);

        Player.Instance!.AddLevelExp(gained);

        Assert.Equal((newLevel, left), (PlayerPrefsKey.PlayerLevel, App.Store.GetFloat(SavedKeys.LevelExperience)));
    }

    /// <summary>
    /// NaN and negative amounts count as 0, so adding 1 leaves level 1 with 1. Amounts too large
    /// are cut to just what level 2 takes, so the added 1 is what remains after the rise.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(-5f, 1)]
    [InlineData(float.PositiveInfinity, 2)]
    [InlineData(float.MaxValue, 2)]
    public void Saved_experience_out_of_reach_gives_way_to_an_amount_in_reach(float saved, int newLevel)
    {
        App.Store.SetFloat(SavedKeys.LevelExperience, saved);
        game.Open(SceneNames.Map);

        Player.Instance!.AddLevelExp(1);

        Assert.Equal((newLevel, 1f), (PlayerPrefsKey.PlayerLevel, App.Store.GetFloat(SavedKeys.LevelExperience)));
        Assert.Contains(
            game.Logged,
            entry => entry.Level == LogLevel.Warning && entry.Message.Contains("out of reach")
        );
    }
}
