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
        var manager = new Manager { UseIK = true };
        var quality = App.World.Add(MainCamera.Build(new Camera(), manager)).Require<QualitySet>();
        quality.ColorSet2 = new();

        app.Frames();
        Assert.Equal((30, false, false, false, false), Applied());

        foreach (var level in (int[])[3, 4, -1])
        {
            quality.SetQuality(level);
            Assert.Equal((80, true, true, true, true), Applied());
            Assert.Equal(120, GraphicsQuality.Current.ShadowDistance);
        }

        (int, bool, bool, bool, bool) Applied() =>
            (
                App.Display.TargetFrameRate,
                manager.UseIK,
                quality.AntiSet.Enabled,
                quality.ColorSet.Enabled,
                quality.ColorSet2.Enabled
            );
    }
}
