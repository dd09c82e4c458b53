/*
 * Plays through whole outings on the map: finding the partner, leaving by a portal and coming
 * back, clouds, and the counting of kills. Most tests start from an Outing, which holds the
 * running game with the player's animal in the map, then place animals by hand and step the game
 * until something shows. The helpers at the top open the map window for a moment to compare its
 * icons with the radar's markers. Progress is kept in the store and in the kill tracker, so
 * several tests leave the map or load it again to see what lasts.
 */
using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Tests.Game.Core;

public sealed class ExplorationTests
{
    /// <summary>How far to each side of a portal's centre its stones stand, with a stride to spare, in units.</summary>
    private const float GateReach = 15;

    private static Radar Radar => UIMainScene.Instance!.RadarPanel.GetInChildren<Radar>()!;

    private static TeleportMiniMapClickEvent MapWindow => UIMainScene.Instance!.miniMapClick!;

    /// <summary>The map window shows a marker where its animal is, within the step that it may take meanwhile.</summary>
    private static void AssertOnMapWindow(HudMarker marker, Creature animal, Outing outing)
    {
        var icon = OnMapWindow(marker, outing);
        Assert.NotNull(icon);
        // The window opens a frame after the animal was last placed, so the icon may be off by up
        // to half a map unit.
        Assert.InRange(Vector2.Distance(MapWindow.ToMap(animal.Node.Position), icon.Require<Rect>().Position), 0, 0.5f);
    }

    /// <summary>A marker near the player shows beside the player's own marker on the map window, not under it.</summary>
    private static void AssertBesidePlayerOnMapWindow(HudMarker marker, Outing outing)
    {
        var icon = OnMapWindow(marker, outing);
        Assert.NotNull(icon);
        var you = MapWindow.playerIcon.Require<Rect>();
        var apart = Vector2.Distance(you.Position, icon.Require<Rect>().Position);
        // At least half the drawn width of the player's icon away, so that the marker is not
        // hidden under it, and at most two unscaled widths, so that it still counts as near.
        Assert.InRange(apart, you.Size.X / 2 * MapWindow.playerIcon.LocalScale.X, you.Size.X * 2);
    }

    /// <summary>The map window's icon for a marker, which shows there by its own picture; none when it is not shown.</summary>
    private static Node? OnMapWindow(HudMarker marker, Outing outing)
    {
        UIMainScene.Instance!.ShowPanel(PanelNames.MiniMap);
        outing.Game.Frames();
        // Icons are told apart by picture alone, so two active ones with the same picture make
        // this throw.
        var icon = MapWindow
            .MarkerParent.Children.ToArray()
            .SingleOrDefault(icon => icon.IsActiveInScene && icon.Require<Image>().Sprite == marker.Icon);
        // Closed again so that play goes on as before; callers read the icon's place after this.
        UIMainScene.Instance.HidePanel(PanelNames.MiniMap);
        return icon;
    }

    [Fact]
    public void The_partner_waits_on_land_shows_the_way_and_once_found_comes_along()
    {
        using var outing = new Outing();
        var partner = Outing.Spawner.Partner!;
        var marker = partner.Node.GetInChildren<HudMarker>()!;
        // Starting the spawning must not bring a second follower beside the partner that is
        // already there.
        Outing.Spawner.StartNormalSpawning();
        Assert.Single(App.World.All<Follower>().ToList());
        Assert.True(Island.Description.AltitudeAt(new(partner.Node.Position.X, partner.Node.Position.Z)) > 0);

        // The partner stands straight back while the camera looks along a yaw of 90. Its mark is
        // expected at the side, at (1, 0), so the radar has to turn with the camera.
        Camera.Main!.Node.Require<OrbitCamera>().Yaw = 90;
        partner.Node.Position = Outing.Animal.Node.Position + Vectors.Back * 250;
        outing.Game.Seconds(1);
        Assert.InRange(Vector2.Distance(Radar.PlaceOf(marker)!.Value, Vector2.UnitX), 0, 0.15f);
        AssertOnMapWindow(marker, partner, outing);

        partner.Node.Position = Outing.Ahead(10);
        outing.Game.Until(() => PlayerPrefsKey.FoundPartner, withinSeconds: 2);
        Assert.True(partner.IsFollower);
        Assert.Null(Radar.PlaceOf(marker));
        // It shows from then on as family, at the player's side.
        var family = partner.Node.Find(Creature.FamilyMarkerName)!.Require<HudMarker>();
        Assert.InRange(Radar.PlaceOf(family)!.Value.Length(), 0, 0.2f);
        Assert.Null(OnMapWindow(marker, outing));
        AssertBesidePlayerOnMapWindow(family, outing);

        App.Scenes.Load(SceneNames.Map);
        // Both halves are needed: the old partner must be gone, or the old map's manager, already
        // started, would end the wait at once.
        outing.Game.Until(() => partner.IsDestroyed && SpawnManager.Instance is { IsInit: true });
        // The new partner was never approached; it follows because the find was saved.
        Assert.True(Outing.Spawner.Partner!.IsFollower);
        Assert.InRange((Outing.Spawner.Partner.Node.Position - Outing.Animal.Node.Position).Flat().Length(), 0, 72);
    }

    [Fact]
    public void A_partner_met_in_the_middle_of_a_fight_is_told_of_once_it_calms_and_no_kill_hides_the_news()
    {
        using var outing = new Outing();
        var combat = CombatStateManager.Instance!;
        string? Shown() => SpawnManager.Instance!.PickUps!.GetInChildren<PopUp>()?.Header.Text;
        // Records an attack at every check and hands the condition back unchanged, so the fight
        // cannot calm down while the test waits.
        bool Biting(bool done)
        {
            combat.RecordPlayerAttack();
            return done;
        }

        Outing.Spawner.Partner!.Node.Position = Outing.Ahead(10);
        outing.Game.Until(() => Biting(PlayerPrefsKey.FoundPartner), withinSeconds: 2);
        // The fight goes on for 1.5 seconds after the find, which gives the news time to show too
        // early if nothing held it back.
        var fightEnds = App.Clock.Now + 1.5f;
        outing.Game.Until(() => Biting(App.Clock.Now >= fightEnds));
        Assert.NotEqual("Partner found!", Shown());
        // A kill's pop-up goes up while the news is still waiting; the news must replace it and
        // still stand a second later.
        SpawnManager.Instance!.SpawnUI("Kill", "", "Experience:30 Skill points:6");

        outing.Game.Until(() => Shown() == "Partner found!", withinSeconds: 4);
        outing.Game.Seconds(1);
        Assert.Equal("Partner found!", Shown());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_portal_leads_out_and_the_longest_animal_comes_back_clear_of_it(int index)
    {
        using var outing = new Outing("Arge");
        var portal = Island.Attractions.Portals[index].Position;
        var storage = new BuildStorage { Key = "Portal_PlacedPieces" };
        // Put into the map so that leaving through the portal has something to save; its key in
        // the store is the proof.
        App.World.Add(new Node("Building", storage));
        Outing.Animal.Node.Position = portal + Vectors.Back * 16 + Vectors.Up * 2;
        outing.Game.Bot.HoldUntil(() => App.Scenes.ActiveName != SceneNames.Map, Key.W);
        Assert.True(App.Store.Has(storage.Key));
        outing.Game.UntilScene(SceneNames.Lobby);

        outing.Enter();
        var arrival = Outing.Animal.Node.Position;
        Assert.Equal(SceneNames.Map, App.Scenes.ActiveName);
        // Far enough from the portal not to be taken straight out again, yet still near it.
        Assert.InRange(Vector3.Distance(arrival, portal), 30, 55);
        Assert.False(Outing.Animal.IsInWater);

        // It comes back facing the way the map starts it, and its way straight on must pass the gate by.
        var (ahead, toPortal) = (Vector3.Normalize(Outing.Animal.Node.Forward.Flat()), (portal - arrival).Flat());
        var along = Vector3.Dot(toPortal, ahead);
        // Either the gate is behind, or the line straight ahead misses its centre by more than 15.
        // A portal 40 ahead and 20 to the side passes; one 10 to the side does not.
        Assert.True(along < 0 || (toPortal - along * ahead).Length() > GateReach);
    }

    [Fact]
    public void A_cloud_that_drifts_out_of_the_field_is_replaced()
    {
        using var outing = new Outing();
        var field = App.World.All<cloud_behav>().ToList().Single();
        // Another may have drifted out already, from where it happened to start.
        var before = field.cloud_count_cur;
        // Puts the first cloud at the far corner of the field, where it counts as drifted out.
        field.Node.Children[0].LocalPosition = field.cluster;
        outing.Game.Frames(2);
        Assert.Equal(before - 1, field.cloud_count_cur);
        outing.Game.Seconds(7);
        // Compared with the full count and not with the one before, since clouds that were already
        // missing are replaced as well.
        Assert.Equal(field.cloud_count_max, field.cloud_count_cur);
    }

    [Fact]
    public void The_tracker_counts_a_combat_kill_once_and_keeps_the_best_session()
    {
        using var outing = new Outing();
        var tracker = KillTracker.Instance;
        outing.Enter();
        var victim = Outing.PlaceAhead(App.Resources.Require<Template>("Dinos/Troo"), 20);
        // Against a defence of 3 a hit on the head takes 10 * 1.5 - 3 = 12, which brings 20 to 8
        // and then to -4.
        victim.Add(new Combat { baseDefense = new(3) });
        // The head takes half as much again as the trunk.
        var (prey, part) = (victim.Require<Creature>(), victim.Require<Creature>().Bone("head").Require<Collider>());

        prey.Health = 20;
        // The second hit takes more than is left, and the third finds it dead.
        foreach (var left in (float[])[8, -4, -4])
        {
            Outing.Animal.Node.Require<Combat>().DealDamageAt(victim, 10, victim.Position, Vectors.Up, part);
            Assert.Equal(left, prey.Health);
        }
        // Three hits make one kill: the blow on the dead animal leaves its health and the counts
        // alone.
        Assert.Equal((1, 1, 1), (tracker.SessionKills, KillTracker.TotalKills, KillTracker.BestSessionKills));

        List<int> records = [];
        tracker.OnNewBestScore += records.Add;
        // The session starts again at 0 but the best stays 1. The next kill only equals it and
        // raises no event; the one after makes 2, the single record, and the total is 1 + 2 = 3.
        tracker.ResetSession();
        tracker.RegisterKill();
        tracker.RegisterKill();
        Assert.Equal([2], records);
        Assert.Equal(3, KillTracker.TotalKills);
    }

    [Fact]
    public void The_tracker_counts_the_kills_of_the_player_at_the_home_too()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Rex")! });
        WorldScenarios.Lobby.Reach(game);
        var tracker = KillTracker.Instance;
        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        game.Frames(2);

        var victim = App.World.Add(App.Resources.Require<Template>("Dinos/Troo").Build());
        victim.Add(new Combat());
        // Less than one blow takes, so a single hit kills.
        victim.Require<Creature>().Health = 5;
        Staging
            .PlayerAnimal.Node.Require<Combat>()
            .DealDamageAt(victim, 10, victim.Position, Vectors.Up, victim.GetInChildren<Collider>()!);

        Assert.Equal(1, tracker.SessionKills);
    }

    [Fact]
    public void A_hunt_counts_the_bitten_kills_from_entering_the_map_to_leaving_it()
    {
        using var outing = new Outing();
        var tracker = KillTracker.Instance;
        // The distance comes from the length of the player's animal, and the prey is turned side
        // on, to bring it within reach of the jaws.
        var prey = Staging.AddWild("Troo", Staging.FromStart(0, Outing.Animal.boxscale.Z - 8, turn: 90));
        (prey.UseAI, prey.Health) = (false, 5);
        // A first kill of a kind would open its codex page over the map.
        App.Store.SetInt(SavedKeys.Kills(prey.CreatureName), 1);
        outing.Game.Seconds(1);
        new Pilot(outing.Game).Attack(prey, seconds: 8);
        // A bite stops at exactly 0, unlike a blow through Combat, which can leave health below
        // it.
        Assert.Equal(0, prey.Health);
        Assert.Equal((1, 1), (tracker.SessionKills, KillTracker.BestSessionKills));

        // The first hunt is a quest, whose reward stands over the map until it is collected.
        outing.Game.Until(() => App.World.Find<UIQuestComplete>() is not null);
        outing.Game.Bot.Click("CloseButton");
        outing.Game.Bot.Tap(Key.PadStart);
        outing.Game.Bot.Click("ExitButton");
        outing.Game.UntilScene(SceneNames.Lobby);
        // Leaving the map hands in the session's count, here the one kill.
        Assert.Equal(1, LeaderboardManager.Instance.LastSubmittedScore);

        outing.Enter();
        // Entering again starts a new session at 0, and the best outlasts the trip through the
        // lobby.
        Assert.Equal((0, 1), (tracker.SessionKills, KillTracker.BestSessionKills));
    }
}
