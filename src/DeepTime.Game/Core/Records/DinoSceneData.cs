namespace DeepTime.Game.Core;

/// <summary>Where and how large the player's animal starts in a scene.</summary>
public sealed record DinoSceneData
{
    public Vector3 Postion { get; init; }

    /// <summary>Euler angles.</summary>
    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>The resource that holds the start of a map.</summary>
    public static string PathFor(int sceneId) => "SceneData/SceneData" + sceneId;

    public void ApplyTo(Node node)
    {
        node.SetLocalPose(Postion, Rotations.Euler(Rotation));
        node.LocalScale = Scale;
    }
}
