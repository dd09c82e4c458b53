/*
 * Checks what each graphics level turns on, and that the saved level applies without a call. The
 * settings are spread over the display, the manager, the water and the camera's effects, so
 * Applied gathers them into one line of text to compare.
 */
using DeepTime.Content.Effects;
using DeepTime.Content.Scenes;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

public sealed class QualitySetTests
{
    [Fact]
    public void The_saved_level_applies_at_the_start_and_only_a_real_level_replaces_it()
    {
        using var app = new TestApp();
        PlayerPrefsKey.GameQuality = 0;
        // Starts switched on, so that the lowest level has to turn it off.
        var manager = new Manager { UseIK = true };
        var quality = App.World.Add(MainCamera.Build(new Camera(), manager)).Require<QualitySet>();
        var water = EffectTemplates.Water(new());
        App.World.Add(new("Water", water));
        quality.ColorSet2 = new();

        app.Frames();
        Assert.Equal("30 fps, Low water, shadows to 40:", Applied());

        const string finest =
            "80 fps, High water, shadows to 120: shadows feet colour preview edge bloom mirror smooth";
        (int Level, string Expected)[] changes =
        [
            (1, "45 fps, Medium water, shadows to 40: shadows feet colour preview"),
            (2, "60 fps, High water, shadows to 80: shadows feet colour preview edge bloom"),
            (3, finest),
            (4, finest),
            (-1, finest),
            (0, "30 fps, Low water, shadows to 120:"),
        ];
        // The rows build on one another. Levels 4 and -1 do not exist, so level 3 stays in force.
        // Level 0 turns shadows off without touching their distance, which is why it reads 40 at
        // the start but 120 after level 3.
        foreach (var (level, expected) in changes)
        {
            quality.SetQuality(level);
            Assert.Equal(expected, Applied());
        }

        string Applied()
        {
            var detail = GraphicsQuality.Current;
            (string Name, bool IsOn)[] switches =
            [
                (" shadows", detail.HasShadows),
                (" feet", manager.UseIK),
                (" colour", quality.ColorSet.Enabled),
                (" preview", quality.ColorSet2.Enabled),
                (" edge", water.EdgeBlend),
                (" bloom", quality.BloomSet.Enabled),
                (" mirror", water.ReflectLayers != 0),
                (" smooth", quality.AntiSet.Enabled),
            ];
            return $"{App.Display.TargetFrameRate} fps, {water.WaterQuality} water, shadows to {detail.ShadowDistance}:"
                + string.Concat(switches.Where(each => each.IsOn).Select(each => each.Name));
        }
    }
}
