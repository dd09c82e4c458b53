namespace DeepTime.Game;

public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Start = "StartScene";
    public const string Lobby = "PrepareScene";
    public const string Map = "GameScene";
    public const string Home = "HomeScene";
    public const string LoadingLobby = "LoadingScenePrepare";
    public const string LoadingMap = "LoadingScene";
    public const string LoadingBack = "LoadingSceneBack";
    public const string LoadingHome = "LoadingSceneHome";

    /// <summary>The path of a map's own scene, which the build may or may not have.</summary>
    public static string OfMap(int sceneId) => $"GameAsset/Scenes/Scene_{sceneId}/{Map}";
}
