using DeepTime.Engine.Interface;

namespace DeepTime.Game.Core;

/// <summary>When a <see cref="SpriteAdapter"/> fits its pictures.</summary>
public enum EUpdateType
{
    UpdateOnAwake,
    UpdateOnViewportChanged,
    UpdateAlways,
}

/// <summary>How a picture is fitted to the view.</summary>
public enum EFillModel
{
    /// <summary>The whole picture is seen.</summary>
    ShowAll,

    /// <summary>The whole view is covered.</summary>
    Full,
    WithHeight,
    WithWidth,
}

public sealed record SpriteInfo(Image Value, EFillModel Model);

/// <summary>Scales full-screen pictures to the view, keeping their shape.</summary>
public sealed class SpriteAdapter : Component, IFrameHandler
{
    private float ScreenRatio;

    public EUpdateType TickType { get; init; }
    public SpriteInfo[] Members { get; init; } = [];

    private static Vector2 View => ScreenRect.Screen.Size;

    public void UpdateAll()
    {
        foreach (var member in Members)
            AdaptSpriteRender(member);
        ScreenRatio = View.X / View.Y;
    }

    public void Frame()
    {
        var hasChanged = View.X / View.Y != ScreenRatio;
        if (TickType == EUpdateType.UpdateAlways || (TickType == EUpdateType.UpdateOnViewportChanged && hasChanged))
            UpdateAll();
    }

    protected override void OnWake() => UpdateAll();

    private static void AdaptSpriteRender(SpriteInfo member)
    {
        var node = member.Value.Node;
        var fit = View / node.Require<Rect>().OnScreen.Size;
        node.LocalScale = new(
            member.Model switch
            {
                EFillModel.ShowAll => MathF.Min(fit.X, fit.Y),
                EFillModel.Full => MathF.Max(fit.X, fit.Y),
                EFillModel.WithHeight => fit.Y,
                _ => fit.X,
            }
        );
    }
}
