using DeepTime.Engine.Interface;

namespace DeepTime.Content.Screens;

/// <summary>Shows the state of the button on its node: by its face, and by sinking and fading.</summary>
internal sealed class ButtonLook(ButtonSkin skin, IPressable button, Image face, AlphaGroup group)
    : Component,
        IViewHandler
{
    private const float ScalePerSecond = 0.7f;

    private float scale = 1;

    public void BeforeDrawing()
    {
        var state = button.State;
        face.Sprite = skin[state];
        group.Alpha = state == ButtonState.Disabled ? 0.6f : 1;

        // Only a press scales it, because scaled text is softer and hovering lasts.
        var target = state == ButtonState.Pressed ? 0.95f : 1;
        if (scale == target)
            return;
        scale = Scalar.Approach(scale, target, ScalePerSecond * App.Clock.UnscaledDelta);
        Node.LocalScale = new(scale);
    }
}
