namespace DeepTime.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. Every instance is built anew, and wakes with all its values set.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds an instance that is not yet in the scene.</summary>
    public Node Build() => build();

    /// <summary>Builds an instance under a parent or, with none, at the scene's root.</summary>
    public Node Create(Node? parent = null) => parent?.AddChild(build()) ?? App.World.Add(build());
}
