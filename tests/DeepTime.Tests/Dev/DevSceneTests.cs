using DeepTime.Content.Animals;
using DeepTime.Dev.Scenes;
using DeepTime.Engine.Input;
using DeepTime.Game.DevTools;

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

    public static TheoryData<string> Names => [.. DevScene.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scene_holds_all_nine_components_and_its_keys_reach_them(string name)
    {
        using var game = new Playthrough();
        game.Open(DevScene.Find(name)!.Define(new LogTail(4)));
        game.Seconds(0.5f);

        var present = App.World.Roots.SelectMany(root => root.GetAllInChildren<Component>()).Select(c => c.GetType());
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

        var probe = App.World.Roots.SelectMany(root => root.GetAllInChildren<TestData>()).Single();
        game.Bot.Tap(Key.Five);
        game.Seconds(0.2f);
        Assert.True(probe.Enabled);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("tdatax == ", StringComparison.Ordinal));
    }
}
