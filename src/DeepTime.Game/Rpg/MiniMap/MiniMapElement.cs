using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Rpg;

/// <summary>Marks a place in the world with an icon on the map window's map.</summary>
public sealed class MiniMapElement(Sprite icon) : Component
{
    public Sprite Icon => icon;

    /// <summary>Where the icon shows, taken when it starts.</summary>
    public Node CurrentTrans { get; private set; } = null!;

    protected override void OnStart()
    {
        CurrentTrans = Node;
        UIMainScene.Instance?.miniMapClick?.AddIcon(this);
    }
}
