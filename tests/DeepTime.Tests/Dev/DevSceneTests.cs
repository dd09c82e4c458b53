/*
 * Opens the developer scenes in a headlessly driven playthrough and works them by key and pointer.
 * Each test finds its scene by name, lets it run for half a second, and then has the game's bot
 * press keys. The results are read from the static App, from the scene's components and from the
 * game's log.
 */
using DeepTime.Content.Animals;
using DeepTime.Dev.Scenes;
using DeepTime.Engine.Input;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.DevTools;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Dev;

public sealed class DevSceneTests
{
    private static readonly Type[] Components =
    [
        typeof(TestSpawnView),
        typeof(TextValue),
        typeof(TestEditLanguage),
        typeof(TestData),
        typeof(TestLine),
        typeof(TestFreeLookCamera),
        typeof(TestSize),
        typeof(TestAngle),
        typeof(TestDinoScripts),
    ];

    [Fact]
    public void The_workbench_holds_all_nine_components_and_its_keys_reach_them()
    {
        using var game = new Playthrough();
        game.Open(DevScene.Find("workbench")!.Define(new LogTail(4)));
        game.Seconds(0.5f);

        var present = App.World.Roots.SelectMany(root => root.GetAllInChildren<Component>()).Select(c => c.GetType());
        // Other components and repeats are dropped before comparing, and both sides are sorted by
        // name, so the order of the nodes does not matter but a missing type does.
        Assert.Equal(
            Components.OrderBy(type => type.Name),
            present.Distinct().Intersect(Components).OrderBy(type => type.Name)
        );

        var editor = App.World.Find<TestEditLanguage>()!;
        game.Bot.Tap(Key.Two);
        game.Seconds(0.2f);
        Assert.Equal(
            PlayerSkins.All.SkinList.Select(skin => skin.SkinNameTerm).Distinct(),
            editor.SourseSceneAsset!.Terms
        );

        // Single also fails the test if the scene holds more than one TestData.
        var probe = App.World.Roots.SelectMany(root => root.GetAllInChildren<TestData>()).Single();
        game.Bot.Tap(Key.Five);
        game.Seconds(0.2f);
        Assert.True(probe.Enabled);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("tdatax == ", StringComparison.Ordinal));
    }

    [Fact]
    public void In_the_sculpting_scene_the_held_pointer_raises_the_ground_and_the_keys_save_and_restore_it()
    {
        using var game = new Playthrough();
        game.Open(DevScene.Find("sculpting")!.Define(new LogTail(4)));
        game.Seconds(0.5f);
        var ground = Ground.Active!;
        var middle = new Vector2(640, 360);
        var ray = Camera.Main!.RayThrough(middle);
        // The point is fixed before the ground moves. Casting again afterwards would meet the
        // raised slope elsewhere, and the heights could not be compared.
        Assert.True(Casts.Ray(ray.Origin, ray.Direction, out var aimed, 1000));
        var before = ground.HeightAt(aimed.Point);

        game.Bot.Point(middle);
        game.Bot.Tap(Key.One);
        game.Bot.Hold(0.1f, Key.MouseLeft);
        var raised = ground.HeightAt(aimed.Point);
        Assert.InRange(raised - before, 3, 12);
        Assert.Contains(game.Logged, entry => entry.Message == " ============= Rise");
        var file = Path.Combine(App.Settings.DataFolder, TerrainSave.FileName);
        // The save has one line for each height sample, so a square grid gives its resolution
        // squared.
        Assert.Equal(ground.Data.Resolution * ground.Data.Resolution, File.ReadLines(file).Count());

        // Key two has to undo the whole rise: the height must return to the one measured before
        // the pointer was held, within a thousandth.
        game.Bot.Tap(Key.Two);
        Assert.Equal(before, ground.HeightAt(aimed.Point), 0.001f);
    }
}
