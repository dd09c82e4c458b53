/*
 * Drives a real playthrough to check how the mini map sends a waiting teleport to the point
 * clicked. Open starts a game with the chosen animal, reaches the map scene, may hang a teleport
 * on the map, and opens it with the button; ClickOn then turns a world point into a pointer click.
 * After an accepted click the move comes only once Teleport.MoveDelaySeconds has passed, so the
 * tests step game time around that delay before they read the animal's position. Open must run
 * first in a test, because it makes the game that the helpers and Dispose share.
 */
using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Content.Skills;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Rpg;

public sealed class MiniMapTeleportTests : IDisposable
{
    /// <summary>Open land west of the lake, and the open sea off a corner of the island.</summary>
    private static readonly Vector2 Land = new(709, 980);

    private static readonly Vector2 Sea = new(200, 200);

    /// <summary>
    /// Made by Open, so it is null until then; Dispose allows for that, while the Game property
    /// does not.
    /// </summary>
    private Playthrough? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_click_with_no_teleport_waiting_only_shows_the_map()
    {
        var map = Open("Arge");
        var before = Animal.Position;

        ClickOn(map, Land);
        // Waits past the delay of a teleport, so that a move started by the click would have shown
        // by now.
        Game.Seconds(Teleport.MoveDelaySeconds + 0.5f);

        Assert.True(map.Node.IsActiveInScene);
        Assert.False(map.GuidePoint!.Active);
        Assert.True(Vector2.Distance(Flat(before), Flat(Animal.Position)) < 1);
    }

    /// <summary>
    /// The third row is held to the bounds: x 20 becomes 100 and z 2040 becomes 1945. The last row
    /// sends a swimmer, which arrives just below the water's surface instead of on the ground.
    /// </summary>
    [Theory]
    [InlineData("Arge", 709, 980, 709, 980, false)]
    [InlineData("Arge", 200, 200, 200, 200, false)]
    [InlineData("Arge", 20, 2040, 100, 1945, false)]
    [InlineData("Mosa", 200, 200, 200, 200, true)]
    public void A_click_sends_the_waiting_teleport_there_within_bounds_and_closes_the_map(
        string build,
        float x,
        float z,
        float arrivalX,
        float arrivalZ,
        bool isAtSurface
    )
    {
        var map = Open(build, teleporting: true);
        var arrival = new Vector2(arrivalX, arrivalZ);
        Assert.True(map.GuidePoint!.Active);

        ClickOn(map, new(x, z));
        Assert.False(map.Node.IsActiveInScene);
        Assert.Null(map.teleport);
        // The two waits bracket the delay: 0.2 seconds before its end the animal is still more
        // than 100 units away, and 0.05 seconds after it the animal has arrived. A row therefore
        // needs an arrival point more than 100 units from the start.
        Game.Seconds(Teleport.MoveDelaySeconds - 0.2f);
        Assert.True(Vector2.Distance(Flat(Animal.Position), arrival) > 100);
        Game.Seconds(0.25f);

        var ground = Island.Description.OnGround(arrival.X, arrival.Y).Y;
        var height = isAtSurface ? Island.Description.WaterLevel - 2 : ground;
        Assert.True(Vector2.Distance(Flat(Animal.Position), arrival) < 2);
        Assert.Equal(height, Animal.Position.Y, 1.5f);
        Assert.Empty(App.World.All<Teleport>().ToList());
    }

    [Fact]
    public void The_teleport_skill_waits_on_the_map_and_a_cast_again_leaves_one_teleport_waiting()
    {
        var map = Open("Arge");
        var skills = Animal.Require<PlayerSkills>();
        var index = skills.GetSkillIndexByName(SkillCatalogue.Teleport.name);
        // The entry is replaced by a changed copy, so it has to be written back into the list. The
        // skill is raised to level 1 to match the cast time read below.
        skills.skills[index] = skills.skills[index] with { level = 1 };
        for (var cast = 0; cast < 2; cast++)
        {
            // Mana is refilled and the cooldown cleared before each cast, so that neither the cost
            // nor the wait of the first cast can refuse the second.
            Player.Instance!.AddMana(Player.MaxMana);
            skills.skills[index] = skills.skills[index] with { cooldownEnd = 0 };
            Assert.True(skills.TryCast(index));
            Game.Seconds(SkillCatalogue.Teleport.castTime.Get(1) + 0.5f);
        }

        Assert.Single(App.World.All<Teleport>().ToList());
        Assert.True(map.Node.IsActiveInScene);
        ClickOn(map, Land);
        Game.Seconds(Teleport.MoveDelaySeconds + 0.5f);
        Assert.True(Vector2.Distance(Flat(Animal.Position), Land) < 2);
    }

    [Fact]
    public void A_swimmer_may_not_be_sent_onto_land_and_may_choose_again()
    {
        var map = Open("Mosa", teleporting: true);
        var waiting = map.teleport;

        // The refused click must leave the very same teleport waiting and the map open; the later
        // click at sea then uses it up.
        ClickOn(map, Land);
        Assert.Contains(App.World.All<Label>().ToList(), label => label.Text == Translations.Get("UIPrompt_WLocation"));
        Game.Seconds(Teleport.MoveDelaySeconds + 0.5f);

        Assert.Same(waiting, map.teleport);
        Assert.True(map.Node.IsActiveInScene);
        ClickOn(map, Sea);
        Assert.Null(map.teleport);
    }

    [Fact]
    public void The_map_pans_with_the_pointer_only_as_far_as_its_zoom_leaves_room_and_a_pan_picks_no_target()
    {
        var map = Open("Arge", teleporting: true);
        var middle = Bot.Locate(TeleportMiniMapClickEvent.MapName)!.Value;
        // At the first zoom the map just fills its frame, so a drag has no room and the offset
        // stays zero.
        Game.Bot.Drag(middle, middle + new Vector2(150, 0));
        Assert.Equal(Vector2.Zero, map.Offset);

        var markerScale = MarkerScale();
        var slider = Bot.Locate("ZoomSlider")!.Value;
        Game.Bot.Drag(slider, slider + new Vector2(200, 0));
        Assert.Equal(3, map.Node.LocalScale.X);
        // The map has grown but the marker keeps its size on screen, so its scale must be undone
        // against the zoom.
        Assert.Equal(markerScale, MarkerScale(), 0.001f);
        // M11 of the parent's transform is the pixels drawn for one unit of the interface, so its
        // inverse turns a drag in pixels into the offset expected of the map.
        var unitsPerPixel = 1 / (map.Node.Parent!.Require<Rect>().OnScreen.ToScreen.M11);
        Game.Bot.Drag(middle, middle + new Vector2(100, -40));
        Assert.True(Vector2.Distance(new Vector2(100, -40) * unitsPerPixel, map.Offset) < 1);
        // Two long drags push the map beyond its limit on both axes. At zoom 3 a map reaching 360
        // units from its centre has (3 - 1) * 360 = 720 units of room each way, which is where the
        // offset stops.
        Game.Bot.Drag(middle, middle + new Vector2(-400, 300));
        Game.Bot.Drag(middle, middle + new Vector2(-400, 300));
        Assert.Equal(new(-720, 720), map.Offset);

        Game.Bot.Click("ZoomOut");
        Assert.Equal(2.5f, map.Node.LocalScale.X, 0.001f);
        Game.Bot.Click("ZoomIn");
        Assert.Equal(3, map.Node.LocalScale.X, 0.001f);

        Game.Bot.Click("CentreButton");
        var marker = map.playerIcon.Require<Rect>().Position;
        // Centring moves the map against the marker's place times the zoom, held to the same room.
        // A marker at (100, -300) would ask for (-300, 900) and get (-300, 720).
        Assert.Equal(Vector2.Clamp(-3 * marker, new(-720), new(720)), map.Offset);
        // A teleport has been waiting since the start, so a drag taken for a click would have used
        // it up and closed the map.
        Assert.NotNull(map.teleport);
        Assert.True(map.Node.IsActiveInScene);

        float MarkerScale() => map.playerIcon.Require<Rect>().OnScreen.ToScreen.M11;
    }

    private Playthrough Game => game!;

    private static Node Animal => Player.player!;

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private TeleportMiniMapClickEvent Open(string build, bool teleporting = false)
    {
        game = new(new() { Build = Builds.Find(build)! });
        WorldScenarios.Map.Reach(game);
        var map = UIMainScene.Instance!.miniMapClick!;
        // The teleport is given to the map directly, without the skill's cast, and before the map
        // opens so that it opens with a target to choose.
        if (teleporting)
            map.teleport = App.World.Add(new Node("Teleport", new Teleport { caster = Animal })).Require<Teleport>();
        game.Bot.Click("MiniMapButton");
        game.Seconds(0.5f);
        return map;
    }

    /// <summary>Clicks the map where it shows a point of the world.</summary>
    private void ClickOn(TeleportMiniMapClickEvent map, Vector2 world)
    {
        var rect = map.Node.Require<Rect>().OnScreen;
        // ToMap measures from the middle of the map while the rectangle's own points run from its
        // corner, so half the size is added. On a map 720 across, the middle (0, 0) becomes (360,
        // 360).
        var local = map.ToMap(new(world.X, 0, world.Y)) + rect.Size / 2;
        Game.Bot.Click(Vector2.Transform(local, rect.ToScreen));
        Game.Frames();
    }
}
