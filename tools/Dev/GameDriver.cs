using Vudozadude.Rendering;
using Vudozadude.Scenes;

namespace Vudozadude.Dev;

/// <summary>The real game without a window, and a hand to play it with. The automatic player, the pictures and the tests use it.</summary>
public class GameDriver : IDisposable
{
    /// <summary>The longest that the game may take to come to whatever is waited for.</summary>
    public const float Patience = 120;

    /// <param name="prepare">Shapes the saved game of a returning player. Without it the game starts as its options say.</param>
    /// <param name="startUp">False stops before the first frame, for a start-up that will ask the player something.</param>
    public GameDriver(GameOptions options, Action<GameData>? prepare = null, bool startUp = true)
    {
        App = new GameApp(options);
        if (prepare is not null)
        {
            StoreLanguage(TableDataManager.Language.EN);
            var saved = new GameData();
            saved.gameOption.GamePlayFirst = false;
            prepare(saved);
            saved.SaveData();
        }

        if (startUp)
            App.StartUp();
    }

    public GameApp App { get; }
    public World World => App.World;
    public MatchManager Match => MatchManager.Instance;

    public bool HasOutcome => Match.m_MatchState is MatchState.GameClear or MatchState.GameFail;

    public bool IsPlayersTurn =>
        Match is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait, isSwitching: false, IsQuiet: true }
        && !JellyMon.JellyMon_Fly && !UI_ThreeMatch.Instance.IsBoosterFiring;

    /// <summary>Options for a game that is the same on every run with the seed, and in which any error is thrown.</summary>
    public static GameOptions Repeatable(int seed, IFontSystem? fonts = null) => new()
    {
        World = new WorldOptions { Seed = seed, Clock = new GameClock(), ThrowErrors = true, Fonts = fonts },
    };

    /// <summary>Chooses the language, while the saved game is being prepared.</summary>
    public static void StoreLanguage(TableDataManager.Language language) => SecurityPlayerPrefs.SetInt(TableDataManager.LanguageKey, (int)language);

    /// <summary>Starts a stage as its button on the map does. The goal window is open afterwards.</summary>
    public void EnterStage(int number)
    {
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(number);
        Step(3);
    }

    /// <summary>Dismisses the goal window and any tutorial, and waits for the first turn.</summary>
    public void BeginPlay()
    {
        if (Match.m_MatchState == MatchState.PrepareGame)
            Back();

        Settle();
        if (TutorialManager.Instance.isTutorial)
            Back();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
    }

    public void Run(float seconds) => Step(GameTime.StepsIn(seconds));

    /// <exception cref="TimeoutException">The condition did not come about in time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var frames = GameTime.StepsIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new TimeoutException($"Still waiting after {seconds} s, at step {Match.m_StepType} in state {Match.m_MatchState}.");

            World.Step();
        }
    }

    /// <summary>Runs until it is the player's turn or the stage is decided.</summary>
    public void Settle() => RunUntil(() => IsPlayersTurn || HasOutcome);

    public Vector2 PixelOf(Board cell) => GameManager.Instance.m_matchCamera.WorldToScreen(cell.GetBoardPos);

    /// <summary>Whether a press on a cell would reach its piece rather than something in front of it.</summary>
    public bool CanTouch(Board cell) => cell.m_item is { } piece && World.Input.TargetAt(PixelOf(cell))?.Owner.IsWithin(piece.Owner) == true;

    public void Drag(Board from, Board to)
    {
        World.Input.Press(PixelOf(from));
        World.Input.Release(PixelOf(to));
        Step();
    }

    public void Click(Board cell) => Click(PixelOf(cell));

    public void Click(Widget widget) => Click(widget.ScreenRect.Centre);

    public void Click(Vector2 pixel)
    {
        World.Input.Click(pixel);
        Step();
    }

    /// <summary>Clicks the active hit area whose object has a name; the last in the scene, when there are several.</summary>
    public void Click(string name) =>
        Click(ButtonNamed(name) ?? throw new InvalidOperationException($"No \"{name}\" is on the screen."));

    /// <summary>The active hit area whose object has a name; the last in the scene, when there are several.</summary>
    public HitArea? ButtonNamed(string name) => World.FindAll<HitArea>().LastOrDefault(area => area.IsRunning && area.Owner.Name == name);

    public void Back()
    {
        World.Input.Tap(Key.Back);
        Step();
    }

    /// <summary>Saves the screen as a PNG. Labels show only in a game that was given fonts.</summary>
    public void Photograph(string path)
    {
        var picture = new DrawList();
        World.Draw(picture);
        using var photographer = new Photographer();
        photographer.SavePng(picture, path);
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }
}
