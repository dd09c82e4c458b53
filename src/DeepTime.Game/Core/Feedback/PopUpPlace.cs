using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

/// <summary>
/// Keeps the pop-ups clear of the window on top as windows come and go: lower down over one of the screen's panels,
/// which fill the screen and have their title where a pop-up shows, and in their own place over the game or over a
/// dialog, such as a quest's reward, which already sits below them.
/// </summary>
public sealed class PopUpPlace : Component, IFrameHandler
{
    /// <summary>
    /// How much lower pop-ups show over a panel, so that they lie on its body, clear of its title and of the level
    /// badge that the profile window bears beside it.
    /// </summary>
    private const float BelowWindowTitle = 180;

    private Rect? rect;

    public void Frame()
    {
        rect ??= Node.Require<Rect>();
        rect.Position = new(0, IsPanelOnTop() ? -BelowWindowTitle : 0);
    }

    private static bool IsPanelOnTop()
    {
        if (Closable.Top is not { } top)
            return false;
        foreach (var hub in App.World.All<PanelHub>())
        {
            // By index, as a list seen through its interface would allocate its walk every frame.
            for (var i = 0; i < hub.Panels.Count; i++)
            {
                for (var node = top.Node; node is not null; node = node.Parent)
                {
                    if (node == hub.Panels[i].Node)
                        return true;
                }
            }
        }
        return false;
    }
}
