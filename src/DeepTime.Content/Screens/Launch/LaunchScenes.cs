/*
 * Registers the splash, start and loading scenes with App.Scenes, each loading scene tied to the
 * scene that it leads to.
 */
using DeepTime.Game;

namespace DeepTime.Content.Screens;

/// <summary>The scenes that lead to the lobby, the map and the home.</summary>
public static class LaunchScenes
{
    public static void Register()
    {
        App.Scenes.Add(SplashScene.Definition);
        App.Scenes.Add(StartScene.Definition);
        App.Scenes.Add(LoadingScene.Define(SceneNames.LoadingLobby, SceneNames.Lobby, "Loading_Lobby"));
        App.Scenes.Add(LoadingScene.Define(SceneNames.LoadingMap, SceneNames.Map, "Loading_Map"));
        // Leads to the lobby as LoadingLobby does, but under its own scene name and heading.
        App.Scenes.Add(LoadingScene.Define(SceneNames.LoadingBack, SceneNames.Lobby, "Loading_Back"));
        App.Scenes.Add(LoadingScene.Define(SceneNames.LoadingHome, SceneNames.Home, "Loading_Home"));
    }
}
