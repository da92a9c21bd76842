using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform.Devices;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Windows;

/// <summary>The real game of a returning player whose newest stage is a small one, with a hand that waits for windows.</summary>
public sealed class WindowGame : GameDriver
{
    /// <summary>The first stage on which a continue is not simply free.</summary>
    public const int PaidStage = MatchDefine.GameContinueFreeStageMax + 1;

    /// <summary>Longer than any window takes to come or to go.</summary>
    private const float Transition = 0.6f;

    /// <summary>A move that matches three reds, a second move in reserve, and a corner that neither disturbs.</summary>
    private const string Picture = "R R G R # O P O\nB Y P B # G O G\nY B Y G # P B {0}";

    private WindowGame(GameOptions options, Action<GameData> prepare)
        : base(options, prepare)
    {
    }

    public PlayerAssetManager Player => PlayerAssetManager.Instance;
    public GameData Saved => GameManager.Instance.m_GameData;

    /// <summary>What a restart would find.</summary>
    public GameData Stored => GameData.LoadData()!;

    public GAMESTATE Screen => GameManager.Instance.GetGameState();
    public int MovesLeft => Match.m_CSD.limit_Move;

    /// <summary>The stacked windows, topmost last.</summary>
    public WindowIds[] Stack => [.. WindowManager.Instance.BackStack.Select(window => Enum.Parse<WindowIds>(window.Owner.Name))];

    /// <summary>The texts that the topmost window shows.</summary>
    public string[] Texts =>
        [.. Top<BaseWindow>().Owner.AllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    public static GameOptions Online => Repeatable(seed: 1) with { Network = new SimulatedNetwork { IsReachable = true } };

    public static string Text(int index) =>
        TableDataManager.Instance.GetLocalizeText(index).Replace(@"\n", "\n", StringComparison.Ordinal);

    /// <summary>On the world map. The game is offline, so without ads, unless the options say otherwise.</summary>
    public static WindowGame OnMap(
        GameOptions? options = null, Action<GameData>? prepare = null, int stage = PaidStage, Action<Stage>? setUp = null,
        string corner = "Y")
    {
        var small = StagePicture.Read(Picture.Replace("{0}", corner, StringComparison.Ordinal));
        setUp?.Invoke(small);
        var stages = new StageSource();
        stages.Supply(stage, small);
        var game = new WindowGame((options ?? Repeatable(seed: 1)) with { Stages = stages }, saved =>
        {
            saved.gameInfo.currentStage = stage;
            saved.gameOption.RateRecodeChk = true;
            saved.gameAsset.CashItemCover = [false, false, false];
            prepare?.Invoke(saved);
        });
        game.Run(2);
        return game;
    }

    /// <summary>At the first turn of the small stage.</summary>
    public static WindowGame InStage(
        GameOptions? options = null, Action<GameData>? prepare = null, int stage = PaidStage, Action<Stage>? setUp = null,
        string corner = "Y")
    {
        var game = OnMap(options, prepare, stage, setUp, corner);
        game.EnterStage(stage);
        game.BeginPlay();
        game.Run(Transition);
        return game;
    }

    public T Top<T>()
        where T : BaseWindow => Assert.IsAssignableFrom<T>(WindowManager.Instance.BackStack[^1]);

    public int Reported(string eventName) => App.Services.Journal.Recent.Count(entry => entry.Name == eventName);

    /// <summary>Opens a window as another part of the game would, and waits for it to arrive.</summary>
    public T Open<T>(WindowIds id)
        where T : BaseWindow
    {
        var window = WindowManager.Instance.Open<T>(id)!;
        Run(Transition);
        return window;
    }

    /// <summary>Plays the prepared move, and waits for the window that may follow.</summary>
    public void Move()
    {
        Drag(Match.GetBoard(3, 0)!, Match.GetBoard(2, 0)!);
        Settle();
        Run(Transition);
    }

    /// <summary>Clicks a button of the topmost window, or else of the screen. Repeated clicks are a few frames apart.</summary>
    public void Press(string name, int times = 1)
    {
        var within = WindowManager.Instance.BackStack is [.., var top] ? top.Owner.AllInChildren<HitArea>() : World.FindAll<HitArea>();
        var pixel = within.Last(area => area.Owner.IsActive && area.Owner.Name == name).ScreenRect.Centre;
        for (var click = 0; click < times; click++)
        {
            Click(pixel);
            Step(3);
        }

        Run(Transition);
    }

    public void PressBack()
    {
        Back();
        Run(Transition);
    }

    /// <summary>Leaves the full-screen ad that is up, either at once or when its reward has been earned.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        Assert.True(AdManager.Instance.IsShowAd);
        Run(toTheEnd ? App.Services.Settings.Ads.RewardSeconds + 1 : 0);
        PressBack();
    }
}
