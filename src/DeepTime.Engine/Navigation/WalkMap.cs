namespace DeepTime.Engine.Navigation;

/// <summary>Gives a scene the <see cref="WalkGrid"/> of its terrain.</summary>
public sealed class WalkMap(WalkGrid grid) : Component
{
    /// <summary>The scene's walk map, when it has one. It is found even before it has woken.</summary>
    public static WalkMap? Active =>
        Sole<WalkMap>.Instance ??= App
            .World.Roots.Select(root => root.GetInChildren<WalkMap>())
            .FirstOrDefault(map => map is not null);

    public WalkGrid Grid => grid;
}
