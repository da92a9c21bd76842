using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform;
using Vudozadude.Platform.Analytics;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;
using Vudozadude.Scenes;
using Vudozadude.Scenes.Services;

namespace Vudozadude.Game.Tests.Services;

/// <summary>The real game with its services reachable. Its current stage is a board with a known move.</summary>
public sealed class OnlineGame : GameDriver
{
    /// <summary>Past the stages without interstitials and those with free continues, and before the rating prompt.</summary>
    public const int UsualStage = 21;

    private const float Glance = 0.6f;

    private readonly StageSource _stages;

    private OnlineGame(GameOptions options, Action<GameData>? prepare)
        : base(options, prepare, startUp: false) => _stages = options.Stages!;

    public LocalServices Services => App.Services;
    public GameData Saved => GameManager.Instance.m_GameData;
    public int Coins => Saved.gameAsset.MyGold;
    public bool IsStartedUp => GameManager.Instance.IsStartedUp;

    /// <summary>The name of the service screen that is on top, if any.</summary>
    public string? SheetName => World.FindAll<Sheet>().LastOrDefault()?.Owner.Name;

    public IEnumerable<BannerCard> Banners => World.FindAll<BannerCard>().Where(banner => banner.IsRunning);

    /// <summary>What the notice window says, when it is open.</summary>
    public string? Notice => World.Find<NoticeWindow>() is { IsRunning: true } window ? window.m_noticeTxt.Text : null;

    /// <summary>The reported events, oldest first, as "name key=value key=value".</summary>
    public List<string> Events => [.. Services.Journal.Recent.Where(entry => entry.Channel != EventChannel.Crash).Select(Describe)];

    public static GameOptions Options(params (string Key, string Value)[] settings) => Repeatable(seed: 1) with
    {
        Network = new SimulatedNetwork { IsReachable = true },
        Settings = GameSettings.Shipped.With(settings),
    };

    /// <summary>A returning player's game, a moment after it was started: on the map, unless the start-up is waiting.</summary>
    public static OnlineGame Start(GameOptions? options = null, Action<GameData>? prepare = null) =>
        Resume(options ?? Options(), saved =>
        {
            saved.gameInfo.currentStage = UsualStage;
            prepare?.Invoke(saved);
        });

    /// <summary>Like <see cref="Start"/>, but with whatever game the options' store holds.</summary>
    public static OnlineGame Resume(GameOptions options, Action<GameData>? prepare = null)
    {
        var game = new OnlineGame(options with { Stages = options.Stages ?? new StageSource() }, prepare);
        game.Run(2);
        return game;
    }

    /// <summary>A full board on which <see cref="MakeMove"/> collects three reds.</summary>
    public static Stage StageWith(int moves, int reds)
    {
        var rest = Enumerable.Repeat(". . . . . . . . .", MatchDefine.MaxY - 2);
        var stage = StagePicture.Read(string.Join('\n', ["R R G R B Y . . .", "B Y P O Y B . . .", .. rest]));
        stage.limit_Move = moves;
        stage.SetGoals((MissionKind.Red, reds));
        return stage;
    }

    /// <summary>A row of the text table as a label holds it.</summary>
    public static string Text(int index) =>
        TableDataManager.Instance.GetLocalizeText(index).Replace("\\n", "\n", StringComparison.Ordinal);

    public bool IsOpen(WindowIds id) => WindowManager.Instance.IsActive(id);

    /// <summary>Clicks the hit areas of these names in turn, and waits after each for whatever it opens or closes.</summary>
    public void Press(params string[] names)
    {
        foreach (var name in names)
        {
            // Several windows may have a button of the name; the one that counts is the one that the pointer reaches.
            Click(World.FindAll<HitArea>().LastOrDefault(area => area.Owner.Name == name && IsReachable(area))
                ?? throw new InvalidOperationException($"No \"{name}\" can be pressed."));
            Run(Glance);
        }
    }

    public void PressBack()
    {
        Back();
        Run(Glance);
    }

    public bool IsReachable(HitArea area) => area.IsRunning && World.Input.TargetAt(area.ScreenRect.Centre) == area;

    /// <summary>Presses Play on the map and stops at the goal window.</summary>
    public void OpenStage(int moves = 20, int reds = 999)
    {
        _stages.Supply(Saved.gameInfo.currentStage, StageWith(moves, reds));
        Press("Play");
        RunUntil(() => IsOpen(WindowIds.mission_window));
        Run(Glance);
    }

    public void StartStage(int moves = 20, int reds = 999)
    {
        OpenStage(moves, reds);
        BeginPlay();
        Run(Glance);
    }

    public void MakeMove()
    {
        Drag(Match.GetBoard(3, 0)!, Match.GetBoard(2, 0)!);
        Settle();
        Run(Glance);
    }

    /// <summary>Plays a stage up to its result window, with the stars counted.</summary>
    public void ClearStage()
    {
        StartStage(moves: 2, reds: 3);
        MakeMove();
        Run(5);
    }

    /// <summary>Plays a stage up to its continue window.</summary>
    public void RunOutOfMoves()
    {
        StartStage(moves: 1);
        MakeMove();
    }

    public void WatchVideo()
    {
        Assert.Equal("Rewarded", SheetName);
        Run(Services.Settings.Ads.RewardSeconds);
        Press("Done");
    }

    private static string Describe(JournalEntry entry) =>
        entry.Name + string.Concat(entry.Parameters.Select(pair => FormattableString.Invariant($" {pair.Key}={pair.Value}")));
}
