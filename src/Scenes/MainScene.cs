using Vudozadude.Platform.Notifications;
using Vudozadude.Platform.Settings;
using Vudozadude.Scenes.Field;
using Vudozadude.Scenes.Hud;
using Vudozadude.Scenes.Map;
using Vudozadude.Scenes.Services;
using Vudozadude.Scenes.Windows;

namespace Vudozadude.Scenes;

/// <summary>The scene of the game itself: its managers, the board, the three screens, and the windows over them.</summary>
public static class MainScene
{
    public static void Build(SceneObject scene, LocalNotifications notifications, Queue<string> storageProblems)
    {
        var roots = SceneRoots.AddTo(scene);
        roots.UiRoot.Add(new FitController { m_ListPPI_Ratio = [new Vector2(3, 4)] });

        // First in the scene, because its first frame loads the saved game that the others read in theirs.
        var game = roots.Managers.AddChild(nameof(GameManager)).Add(new GameManager
        {
            m_uICamera = roots.UiCamera,
            m_matchCamera = roots.MatchCamera,
            m_Agreement = World.Current.Service<GameSettings>().Game.Agreement,
            isPlayFromEditor = World.Current.Service<StageSource>().PlayTestStage is not null,
        });
        AddManager<TableDataManager>(roots);
        AddManager<SoundManager>(roots);
        AddManager<TimeManager>(roots);
        AddManager<ObjectPool>(roots);
        AddManager<AnalyticsManager>(roots);
        AddManager<GameService_Manager>(roots);
        var ads = roots.Managers.AddChild(nameof(AdManager));
        ads.Add(new AdManager { adNetwork = ads.Add(new AdNetwork_Manager()) });

        MatchField.Build(roots);
        AddScreen(game, GAMESTATE.Main, TitleScreen.Build(roots));
        AddScreen(game, GAMESTATE.ThreeMatch, MatchHud.Build(roots));
        AddScreen(game, GAMESTATE.WorldMap, WorldMapScreen.Build(roots));
        WindowLayer.Build(roots);
        ServiceLayer.Build(roots);
        Toast.Build(roots, notifications, storageProblems);
    }

    private static void AddManager<T>(SceneRoots roots)
        where T : Component, new() => roots.Managers.AddChild(typeof(T).Name).Add(new T());

    /// <summary>Screens start hidden, so that none is enabled before the saved game and the texts are there.</summary>
    private static void AddScreen(GameManager game, GAMESTATE state, UI_Base screen)
    {
        screen.m_GameState = state;
        screen.Owner.Hidden();
        game.m_uiRootInfo.Add(screen);
    }
}
