using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

public sealed class FightViewTests
{
    /// <summary>How long the view may take to take a foe in and climb to see past the body.</summary>
    private const float SettlingSeconds = 0.75f;

    /// <summary>The share of the frames after that in which the foe may still be hidden, over all the fights judged.</summary>
    private const float MostHiddenShare = 0.05f;

    private const float BiteSeconds = 3;

    /// <summary>How far above its middle, as a share of its height, the top of a bitten animal's back is looked for.</summary>
    private const float BackShare = 0.4f;

    private const int FightsJudged = 8;

    /// <summary>Far apart, so that no two fights' random streams begin alike.</summary>
    private const int SeedSpacing = 7919;

    /// <summary>The share of one fight's frames in which its foe may be hidden, where the head happens to bob across it.</summary>
    private const float MostHiddenInOneFight = 0.25f;

    /// <summary>How steeply, in degrees, a fight may be looked down on: across it, never down on two backs.</summary>
    private const float SteepestFightView = 50;

    /// <summary>How deep a fight near the surface is, in units: a body's height under it.</summary>
    private const float ShallowFightDepth = 3;

    /// <summary>How far behind the animal a hunter starts, in units.</summary>
    private const float HunterStart = 35;

    /// <summary>The share of its way in that a hunter may have covered before it is in view.</summary>
    private const float EarlyShare = 0.6f;

    /// <summary>How long the view may take to turn to what comes at the animal.</summary>
    private const float TurnSeconds = 1.5f;
    private const float LastingHealth = 10_000;

    /// <summary>Near enough, in units, for a hunter to be turned to while a pop-up is up.</summary>
    private const float CloseUnderPopUp = 10;

    /// <summary>How far, in degrees, a player walking straight on may be turned off its way by the view.</summary>
    private const float WalkedOffDegrees = 10;

    /// <summary>
    /// How high above the ground a flyer's prey starts, in units: high enough to fall out of a fight's frame, as a
    /// flyer's kill high over the trees does.
    /// </summary>
    private const float PreyAltitude = 35;

    /// <summary>Health that a bite or two takes.</summary>
    private const float WoundedHealth = 20;

    /// <summary>How long after the kill it is watched: its fall, and the time to follow it down.</summary>
    private const float AfterKillSeconds = 6;

    /// <summary>How long a window stays open over the view after the kill: longer than the view would wait otherwise.</summary>
    private const float WindowSeconds = 12;

    /// <summary>
    /// Seen from behind, as the camera first stands, what the animal bites is hidden by its own body: by its head most,
    /// which rises and falls across the view as it bites. How the bites fall and where they throw the foe differ from
    /// one seed to the next, and with them what hides what, so the fight is judged over several: over all of them it is
    /// seen nearly throughout, and no one of them loses it for long.
    /// </summary>
    [Theory]
    [InlineData("Rex", "Comp")]
    [InlineData("Tric", "Comp")]
    [InlineData("Rex", "Igua")]
    public void What_the_animal_bites_from_behind_stays_in_view_and_is_not_hidden_by_its_own_body(
        string species,
        string prey
    )
    {
        var (allFramed, allHidden) = (0, 0);
        for (var fight = 1; fight <= FightsJudged; fight++)
        {
            var (framed, hidden) = HiddenInFightFromBehind(species, prey, fight * SeedSpacing);
            Assert.InRange(framed, BiteSeconds / Playthrough.FrameSeconds / 2, float.MaxValue);
            Assert.InRange(hidden, 0, framed * MostHiddenInOneFight);
            (allFramed, allHidden) = (allFramed + framed, allHidden + hidden);
        }
        Assert.InRange(allHidden, 0, allFramed * MostHiddenShare);
    }

    private static (int Framed, int Hidden) HiddenInFightFromBehind(string species, string prey, int seed)
    {
        using var game = new Playthrough(new() { Build = Builds.Find(species)!, Seed = seed });
        Staging.OpenEmptyMap(game);
        var player = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
        App.World.Find<OrbitCamera>()!.Yaw = player.Node.Rotation.Yaw();
        var bitten = Staging.AddWild(prey, Staging.FromStart(0, player.boxscale.Z * 1.2f, turn: 90));
        // It stands its ground, and lasts the whole fight.
        (bitten.UseAI, bitten.MaxHealth, bitten.Health) = (false, LastingHealth, LastingHealth);
        game.Seconds(0.5f);

        var (framed, hidden, settling) = (0, 0, (int)(SettlingSeconds / Playthrough.FrameSeconds));
        game.FrameEnded += () =>
        {
            var camera = Camera.Main!;
            var eye = camera.Node.Position;
            Assert.False(IsInsideSolid(eye, camera.Near, player), $"The camera rests inside a body at {eye}.");
            var seen = camera.ToScreen(bitten.body.CentreOfMass) / new Vector3(App.Display.Size, 1);
            Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"What it bites shows at {seen}.");

            var downward = MathF.Asin(-camera.Node.Forward.Y) * Angle.ToDegrees;
            Assert.True(downward < SteepestFightView, $"The fight is seen from {downward} degrees above.");
            if (settling-- > 0 || bitten.Health == 0)
                return;
            Assert.Equal(bitten.Node, App.World.Find<OrbitCamera>()!.Foe);
            framed++;
            // Its back showing over the biter's head is enough to see the fight by.
            var back = bitten.body.CentreOfMass + Vectors.Up * bitten.boxscale.Y * BackShare;
            if (IsHiddenBy(player, eye, bitten.body.CentreOfMass) && IsHiddenBy(player, eye, back))
                hidden++;
        };
        game.Bot.Hold(BiteSeconds, Key.F);
        return (framed, hidden);
    }

    /// <summary>
    /// A hunter set on the animal from behind the camera comes into view long before it bites, for a walker, a swimmer
    /// and a flyer; a player who turns the view away from it is left to look where they turned.
    /// </summary>
    [Theory]
    [InlineData("Rex", "Carn", false)]
    [InlineData("Mosa", "Mosa", true)]
    [InlineData("Ptera", "Ptera", false)]
    public void A_hunter_closing_in_from_behind_comes_into_view_before_it_arrives_until_the_player_turns_away(
        string species,
        string hunterSpecies,
        bool isAtSea
    )
    {
        using var game = new Playthrough(new() { Build = Builds.Find(species)! });
        Staging.OpenEmptyMap(game);
        Spot Place(float ahead, float turn = 0) =>
            isAtSea ? Staging.Offshore(0, ahead, turn) : Staging.FromStart(0, ahead, turn);
        var player = Staging.Put(Staging.PlayerAnimal, Place(0));
        var orbit = App.World.Find<OrbitCamera>()!;
        orbit.Yaw = player.Node.Rotation.Yaw();
        game.Seconds(0.5f);
        var hunter = Staging.AddWild(hunterSpecies, Place(-HunterStart));
        // As the watchdog sends it: for the player's animal and for where it stands.
        hunter.AddPlayerToTarget();
        (hunter.objTGT, hunter.posTGT) = (player.Node, player.Node.Position);
        (hunter.behavior, hunter.behaviorCount) = (Behaviour.ToHunt, float.MaxValue);

        float? seenAt = null;
        game.FrameEnded += () =>
        {
            var seen = Camera.Main!.ToScreen(hunter.body.CentreOfMass) / new Vector3(App.Display.Size, 1);
            if (seenAt is null && seen is { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f, Z: > 0 })
                seenAt = Vector3.Distance(hunter.Node.Position, player.Node.Position);
        };
        game.Seconds(TurnSeconds);
        Assert.True(seenAt > HunterStart * EarlyShare, $"The hunter came into view {seenAt} units away.");

        var turnedTo = orbit.Yaw += 180;
        game.Seconds(TurnSeconds);
        Assert.Equal(0, Angle.Delta(turnedTo, orbit.Yaw), 1f);
    }

    /// <summary>
    /// A player walking on with W while a hunter closes in from behind is shown the hunter, but the view's turn to it
    /// does not steer the animal off its way, in either scheme; once the stick rests and is pushed again, W walks where
    /// the view now looks.
    /// </summary>
    [Theory]
    [InlineData(ControlScheme.CameraRelative)]
    [InlineData(ControlScheme.BodyForward)]
    public void The_turn_to_a_hunter_keeps_the_heading_of_a_player_who_walks_on(ControlScheme scheme)
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Rex")! });
        Staging.OpenEmptyMap(game);
        PlayerPrefsKey.MoveControlType = scheme;
        var player = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
        var orbit = App.World.Find<OrbitCamera>()!;
        var heading = orbit.Yaw = player.Node.Rotation.Yaw();
        game.Seconds(0.5f);
        App.Input.Feed.Press(Key.W);
        game.Seconds(0.5f);
        var hunter = Staging.AddWild("Carn", Staging.FromStart(0, -HunterStart));
        hunter.AddPlayerToTarget();
        (hunter.objTGT, hunter.posTGT) = (player.Node, player.Node.Position);
        (hunter.behavior, hunter.behaviorCount) = (Behaviour.ToHunt, float.MaxValue);

        var (start, furthestOff) = (player.Node.Position, 0f);
        game.FrameEnded += () =>
            furthestOff = MathF.Max(furthestOff, MathF.Abs(Angle.Delta(heading, player.Node.Rotation.Yaw())));
        game.Seconds(TurnSeconds);
        App.Input.Feed.Release(Key.W);

        Assert.InRange(MathF.Abs(Angle.Delta(heading, orbit.Yaw)), 90, 180);
        Assert.InRange(furthestOff, 0, WalkedOffDegrees);
        Assert.True(Vector3.Distance(start, player.Node.Position) > 2, "It did not walk.");

        game.Seconds(0.2f);
        var walksFrom = player.Node.Position;
        game.Bot.Hold(1, Key.W);
        var walked = (player.Node.Position - walksFrom).Flat();
        Assert.Equal(0, Angle.Delta(orbit.Yaw, Angle.Heading(walked.X, walked.Z)), 30f);
    }

    /// <summary>
    /// While a reward's pop-up is up the view does not turn by itself to a hunter still far off, which would leave the
    /// player looking back at a view they do not know; it turns once the hunter comes close.
    /// </summary>
    [Fact]
    public void Under_a_pop_up_the_view_turns_only_to_a_hunter_that_is_close()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Rex")! });
        Staging.OpenEmptyMap(game);
        var player = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
        var orbit = App.World.Find<OrbitCamera>()!;
        var heading = orbit.Yaw = player.Node.Rotation.Yaw();
        game.Seconds(0.5f);
        SpawnManager.Instance!.SpawnUI("", "Task complete!", "");
        game.Seconds(0.1f);
        var hunter = Staging.AddWild("Carn", Staging.FromStart(0, -HunterStart));
        hunter.AddPlayerToTarget();
        (hunter.objTGT, hunter.posTGT) = (player.Node, player.Node.Position);
        (hunter.behavior, hunter.behaviorCount) = (Behaviour.ToHunt, float.MaxValue);

        game.FrameEnded += () => SpawnManager.Instance!.SpawnUI("", "Task complete!", "");
        game.Seconds(TurnSeconds);
        Assert.Equal(0, Angle.Delta(heading, orbit.Yaw), 1f);

        // It springs closer, as a hunter does that the player has not seen coming.
        hunter.Node.Position = Staging.FromStart(0, -CloseUnderPopUp).Position;
        game.Seconds(TurnSeconds);
        Assert.InRange(MathF.Abs(Angle.Delta(heading, orbit.Yaw)), 90, 180);
    }

    /// <summary>
    /// A flyer's kill in the air drops far below it, beyond a fight's frame, yet stays on the screen until it lies, even
    /// when the player first looks at a window that has opened over the view, as the reward of a first hunt does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flyers_kill_stays_on_the_screen_as_it_falls_and_once_it_lies(bool isWindowOpened)
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Ptera")! });
        Staging.OpenEmptyMap(game);
        var ahead = Staging.FromStart(0, 25);
        var prey = Staging.AddWild("Dimo", ahead with { Position = ahead.Position + Vectors.Up * PreyAltitude });
        prey.Health = WoundedHealth;
        prey.AddPlayerToTarget();
        new Pilot(game).Attack(prey, seconds: 60);
        Assert.True(prey is { Health: 0, IsPlayerAttack: true }, "The flyer did not kill its prey.");
        if (isWindowOpened)
        {
            game.Bot.Click("SettingButton");
            Assert.NotNull(Closable.Top);
            game.Seconds(WindowSeconds);
            game.Bot.Tap(Key.Escape);
            Assert.Null(Closable.Top);
        }

        var (seen, flyerSeen, frames) = (0, 0, 0);
        game.FrameEnded += () =>
        {
            frames++;
            if (prey.IsVisible)
                seen++;
            var flyer =
                Camera.Main!.ToScreen(Staging.PlayerAnimal.body.CentreOfMass) / new Vector3(App.Display.Size, 1);
            if (flyer is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
                flyerSeen++;
        };
        game.Seconds(AfterKillSeconds);

        Assert.True(prey.IsDead, "The kill never came to rest.");
        Assert.InRange(seen, frames * (1 - MostHiddenShare), frames);
        Assert.InRange(flyerSeen, frames * (1 - MostHiddenShare), frames);
    }

    /// <summary>A swimmer set on just under the surface is fought from beneath it, with no flat band across the view.</summary>
    [Fact]
    public void A_fight_just_under_the_surface_is_seen_from_under_water_throughout()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Mosa")! });
        Staging.OpenEmptyMap(game);
        var level = Island.Description.WaterLevel;
        var player = Staging.Put(Staging.PlayerAnimal, Staging.Offshore(0, 0));
        player.Node.Position = player.Node.Position with { Y = level - ShallowFightDepth };
        App.World.Find<OrbitCamera>()!.Yaw = player.Node.Rotation.Yaw();
        var rival = Staging.AddWild("Mosa", Staging.Offshore(1, player.boxscale.Z * 1.5f, turn: 180));
        rival.Node.Position = rival.Node.Position with { Y = level - ShallowFightDepth };
        rival.AddPlayerToTarget();
        (rival.objTGT, rival.posTGT) = (player.Node, player.Node.Position);
        (rival.behavior, rival.behaviorCount) = (Behaviour.Battle, float.MaxValue);
        (rival.MaxHealth, rival.Health) = (LastingHealth, LastingHealth);
        game.Seconds(0.3f);

        var (eyeHeights, framed) = (new List<float>(), 0);
        game.FrameEnded += () =>
        {
            eyeHeights.Add(Camera.Main!.Node.Position.Y - level);
            if (App.World.Find<OrbitCamera>()!.Foe == rival.Node)
                framed++;
        };
        game.Bot.Hold(BiteSeconds, Key.F);

        Assert.InRange(framed, eyeHeights.Count / 2, eyeHeights.Count);
        Assert.InRange(eyeHeights.Max(), float.MinValue, -1);
    }

    /// <summary>
    /// Small foes that bite a swimmer on the side the camera stands, between it and the swimmer's middle, are what the
    /// player must see, so none of them is faded like a bystander in the way.
    /// </summary>
    [Fact]
    public void Small_foes_that_bite_from_the_camera_side_are_never_faded()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Mosa")! });
        Staging.OpenEmptyMap(game);
        var player = Staging.Put(Staging.PlayerAnimal, Staging.Offshore(0, 0));
        player.UseAI = false;
        App.World.Find<OrbitCamera>()!.Yaw = player.Node.Rotation.Yaw();
        game.Seconds(0.5f);

        var biters = new List<Creature>();
        foreach (var aside in (float[])[-1, 0, 1])
        {
            // Along the line from the lens to the middle of the body, over its back and toward the tail.
            var eye = Camera.Main!.Node.Position;
            var middle = player.body.CentreOfMass;
            var spot = Vector3.Lerp(middle, eye, 0.15f) + player.Node.Right * aside;
            var biter = Staging.AddWild("Xena", new(spot, player.Node.Rotation.Yaw() + 90));
            biter.AddPlayerToTarget();
            (biter.objTGT, biter.posTGT) = (player.Node, player.Node.Position);
            (biter.behavior, biter.behaviorCount, biter.UseAI) = (Behaviour.Battle, float.MaxValue, false);
            biters.Add(biter);
        }
        game.Seconds(1);

        foreach (var biter in biters)
        {
            foreach (var view in biter.Node.GetAllInChildren<MeshView>())
                Assert.Equal(0, view.Fade);
        }
    }

    private static bool IsHiddenBy(Creature player, Vector3 eye, Vector3 point) =>
        Casts.Line(eye, point, out var hit, Layers.Mask(Layers.Default) | Layers.Mask(Layers.Player), false)
        && hit.Node.Root == player.Node;

    private static bool IsInsideSolid(Vector3 eye, float radius, Creature player)
    {
        List<Collider> found = [];
        Casts.Overlap(eye, radius, found, Layers.Mask(Layers.Default) | Layers.Mask(Layers.Trees));
        return found.Exists(collider => !collider.IsTrigger && collider.Node.Root != player.Node);
    }
}
