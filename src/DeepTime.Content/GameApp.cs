using DeepTime.Content.Animals;
using DeepTime.Content.Codex;
using DeepTime.Content.Effects;
using DeepTime.Content.Items;
using DeepTime.Content.Scenes;
using DeepTime.Content.Screens;
using DeepTime.Content.Sounds;
using DeepTime.Content.Text;
using DeepTime.Engine.Packages;
using DeepTime.Game;
using DeepTime.Game.Screens;

namespace DeepTime.Content;

/// <summary>The one way to launch the game, for the window, the tests and the tools alike.</summary>
public static class GameApp
{
    /// <summary>The language of the game's texts, which is also the name of its file in the key-value table.</summary>
    public const string TextLanguage = "English";

    /// <summary>
    /// Starts a fresh run on this thread, with the game's own settings or their defaults. Its first scene, if it is
    /// given one, wakes in the first frame.
    /// </summary>
    public static AppRun Start(AppSettings settings, GameSettings? game = null, string? firstScene = SceneNames.Splash)
    {
        var run = new AppRun(settings);
        try
        {
            if (game is not null)
                GameSettings.Use(game);
            RegisterContent();
            if (firstScene is not null)
                App.Scenes.Load(firstScene);
            return run;
        }
        catch
        {
            // A run that cannot start ends, so that the thread can start another.
            run.Dispose();
            throw;
        }
    }

    private static void RegisterContent()
    {
        Translations.Load(Embedded.Text("English.txt"), Wording.For(Builds.Current.Species));
        // The key-value table reads the game's own texts, so that the scene texts that use it speak its language.
        App.Resources.Add("Localization/" + TextLanguage, () => Embedded.Text("English.txt"));
        App.Resources.Add("Localization/Example", () => Embedded.Text("Example.txt"));
        XLocalization.Language = TextLanguage;
        LaunchScenes.Register();
        SceneAudio.Register();
        EffectTemplates.Register();
        EquipmentCatalogue.Register();
        PotionCatalogue.Register();
        LootTemplates.Register();
        QuestCompletePanel.Register();
        SpeciesCatalogue.Register();
        SkinUnlockWindow.Register();
        CodexCatalogue.Register();
        LobbyScene.Register();
        MoreAppsWindow.Register();
        MapScene.Register();
        HomeScene.Register();
    }
}
