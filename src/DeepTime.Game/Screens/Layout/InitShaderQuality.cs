using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Screens;

/// <summary>Chooses the shader variant that the graphics device can run.</summary>
public sealed class InitShaderQuality : Component
{
    protected override void OnWake()
    {
        var isOld = App.Settings.Hardware.GraphicsVersion.StartsWith("OpenGL ES 2", StringComparison.Ordinal);
        ShaderKeywords.Enabled.Add(isOld ? "_LOW_QUALITY" : "_MEDIUM_QUALITY");
    }
}
