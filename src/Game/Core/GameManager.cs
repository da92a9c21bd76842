using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;

namespace Vudozadude.Game.Core;

/// <summary>The main scene's controller: it owns the saved game, runs the start-up and switches the screens.</summary>
public sealed partial class GameManager : Component
{
    private const int TweenCapacity = 3000;
    private const int SequenceCapacity = 1000;

    public readonly List<UI_Base> m_uiRootInfo = [];

    /// <summary>The scene was entered by the level editor's play button.</summary>
    public bool isPlayFromEditor;

    /// <summary>The start-up asks the player to agree to the terms.</summary>
    public bool m_Agreement;

    private GameData? _gameData;

    public static GameManager Instance => Sole<GameManager>.Required;

    /// <summary>The encoded password of the zipped resources.</summary>
    public static string m_zipCode => Settings.Archive.ZipCode;

    /// <summary>The saved game, from the first frame on. A cloud restore replaces it, so do not keep it.</summary>
    public GameData m_GameData => _gameData ?? throw new InvalidOperationException("The saved game is not loaded yet.");

    public UI_Base? m_CrruntUI { get; private set; }

    /// <summary>A match is being left, and the map is not up yet.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The global input gate, closed while the world map plays an animation.</summary>
    public bool IsTouch { get; set; } = true;

    private static GameSettings Settings => World.Current.Service<GameSettings>();

    private static bool IsOnline => World.Current.Service<INetwork>().IsReachable;

    public static bool EqualCurrentGameState(GAMESTATE state)
    {
        if (Sole<GameManager>.Value is { } game)
            return game.GetGameState() == state;

        Util.Debug.LogError("GameManager Instance isn't created. Can't found GameState");
        return false;
    }

    public GAMESTATE GetGameState() => m_CrruntUI?.m_GameState ?? GAMESTATE.Main;

    /// <summary>Shows the roots of a state and hides all others. The last root shown becomes current.</summary>
    public void SetGameState(GAMESTATE state)
    {
        if (m_CrruntUI?.m_GameState == state)
            return;

        m_CrruntUI?.EndUI();
        foreach (var root in m_uiRootInfo.Where(root => !root.IsDestroyed))
        {
            root.Owner.SetActive(root.m_GameState == state);
            if (root.m_GameState == state)
                m_CrruntUI = root;
        }

        m_CrruntUI?.StartUI();
    }

    public void GameDataLoad()
    {
        _gameData = GameData.LoadData() ?? new GameData();

        // Clearing the last stage opens the one after it, which the map shows as the end of the road.
        _gameData.Mend(StageItemManager.Instance.LastStage + 1);
        if (IsOnline)
            GameService_Manager.Instance.LoginGameService();
    }

    /// <summary>Starts a stage in the next frame. Entered from another screen, the match shows its background meanwhile.</summary>
    public void GameStart(int stage)
    {
        if (Sole<MatchManager>.Value is { m_gameField.ActiveSelf: false } entered)
        {
            entered.SetBackground(stage);
            entered.m_Background?.Owner.SetActive(true);
        }

        StartTask(Co_WhenMatchAllows(match =>
        {
            match.SetBackground(stage);
            match.StartGame(stage);
        }));
    }

    /// <summary>
    /// Leaves the match in the next frame. Meanwhile the match takes no press and no back key, and whatever window still
    /// opens in that time belongs to the match and does not follow the player to the map.
    /// </summary>
    public void GameEnd()
    {
        IsLeaving = true;
        Sole<UI_ThreeMatch>.Value?.BlockForLeaving();
        StartTask(Co_WhenMatchAllows(match =>
        {
            IsLeaving = false;
            WindowManager.Instance.CloseAll();
            match.EndGame();
        }));
    }

    protected override void OnCreate()
    {
        Sole<GameManager>.Value = this;
        World.Current.Screen.StaysAwake = true;
        World.Current.Screen.SyncsWithDisplay = false;
        World.Current.Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
        FitCameras();
    }

    protected override void OnFirstFrame()
    {
        SetGameState(GAMESTATE.Main);
        StartTask(StartProcess());
    }

    protected override void OnApplicationQuit() => _gameData?.SaveData();

    /// <summary>A skipped bonus time has to run out before its board is touched.</summary>
    private static IEnumerator<Wait> Co_WhenMatchAllows(Action<MatchManager> act)
    {
        yield return Wait.Frame;

        var match = MatchManager.Instance;
        yield return Wait.Until(() => !match.MatchPause || match.m_StepType == StepType.Clear);
        act(match);
    }
}
