using DeepTime.Content.Home;
using DeepTime.Content.Maps;
using DeepTime.Content.Scenes;
using DeepTime.Content.Screens;
using DeepTime.Content.Skies;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Home;

namespace DeepTime.Dev.Scenes;

/// <summary>
/// The home's valley on a copy of its ground, which the pointer raises where it is held, and whose heights can be
/// saved to the data folder and read back.
/// </summary>
internal static class Sculpting
{
    /// <summary>The stretch of valley round the nest that the camera frames, in world units.</summary>
    private static readonly Vector3 FramedSize = new(90, 30, 90);

    private static Landscape Valley => HomeValley.Landscape;

    public static SceneDefinition Define(LogTail log) =>
        new(DevScene.Folder + "Sculpting", () => Build(log)) { Preparation = [.. Valley.Preparation] };

    private static IEnumerable<Node> Build(LogTail log)
    {
        var anchor = new Node("Anchor") { LocalPosition = HomeValley.Nest };
        var orbit = new OrbitCamera { Target = anchor };
        orbit.FitTo(new(-FramedSize / 2, FramedSize / 2));
        var camera = MainCamera.Build(new Camera(), new Manager(), orbit);

        var landscape = Valley.Build(isGroundEditable: true);
        var sky = MapSky.Build(landscape.GetInChildren<Atmosphere>()!);
        var ground = landscape.GetInChildren<Engine.Terrain.Ground>()!;

        var screen = Ui.Canvas("Sculpting");
        var save = new TerrainSave();
        DevLegend.Lay(screen, "Sculpting", SculptingPanel.Legend);
        var readouts = SculptingPanel.Lay(screen);
        LogPanel.Lay(screen, log);
        screen.AddChild(new("Sculptor", new SculptingPanel(readouts, ground, save, orbit)));

        return [camera, landscape, sky.Node, anchor, new("Brush", new TerrainUtil(), save), screen];
    }
}
