using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform.Devices;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Screens;

/// <summary>The real game on the world map, with the list at rest.</summary>
public sealed class TestMap : GameDriver
{
    /// <summary>Long enough for the list to glide from end to end, and for any window or coin animation.</summary>
    public const float Rest = 2;

    /// <param name="nextStage">The highest open stage. The player has rated the game, so that no prompt covers the map.</param>
    public TestMap(int nextStage = 1, Action<GameData>? prepare = null, GameOptions? options = null)
        : base(options ?? Repeatable(seed: 1), saved =>
        {
            saved.gameInfo.currentStage = nextStage;
            saved.gameOption.RateRecodeChk = true;
            prepare?.Invoke(saved);
        }) => Run(Rest);

    public StageItemManager Stages => StageItemManager.Instance;
    public WorldMapUI Bar => WorldMapUI.instance;
    public GameData Saved => GameManager.Instance.m_GameData;

    /// <summary>The stages whose buttons a click would reach, in order.</summary>
    public List<int> InReach =>
    [
        .. World.FindAll<StageItem>().Where(item => item.IsRunning && Reaches(item.Owner.Get<Button>()))
            .Select(item => item.stageData!.stageNum).Order(),
    ];

    public StageItem this[int stage] => Stages.FindStageToStageIndex(stage)!;

    /// <summary>Options with ads. With network time a daily reward can fall due.</summary>
    public static GameOptions Online(TestClock clock, bool hasNetworkTime = false) => clock.Options() with
    {
        Network = new SimulatedNetwork { IsReachable = true, ServerClock = hasNetworkTime ? clock : null },
    };

    public bool Reaches(HitArea area) => World.Input.TargetAt(area.ScreenRect.Centre) == area;

    public void ClickStage(int stage) => Click(this[stage].Owner.Get<Button>());

    public int LitStars(int stage) => this[stage].m_Stars.Count(star => star.Children[0].IsActive);

    /// <summary>Clicks, and waits for what that sets off.</summary>
    public void Use(string name)
    {
        Click(name);
        Run(Rest);
    }

    /// <summary>Goes to the match screen and straight back, so that the map greets the player again.</summary>
    public void Revisit()
    {
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
    }
}
