using System.Globalization;

namespace Vudozadude.Game.Match;

/// <summary>
/// Drives one played stage: it owns the 81 cells and the turn steps, and keeps the state, the score and the combo. All that
/// a stage sets in motion lies under its object, so that a run can be ended in one sweep.
/// </summary>
public sealed partial class MatchManager : Component
{
    private const int StagesPerBackground = 10;
    private const int LastTutorialPage = 10;

    private static readonly SceneLocal<Action?> MoveListeners = new();

    public required SceneObject m_gameField;
    public required Border m_border;
    public required Template Board_Prefab;
    public SpriteRenderer? m_Background;
    public IReadOnlyList<Sprite> m_backSprite = [];
    public ParticleSystem? m_BackgroundParticle;

    /// <summary>The cells, by X + 9 * Y.</summary>
    public readonly List<Board> m_ListBoard = [];

    public readonly Dictionary<StepType, BaseStep> m_DicStep = [];
    public StepType m_StepType;
    public BaseStep? m_Step;
    public MatchState m_MatchState = MatchState.Playing;
    public TouchState m_TouchState = TouchState.Switching;

    /// <summary>Tutorials belong to data set 0.</summary>
    public int m_DataSet;

    public int m_StageIndex;

    /// <summary>The stage being played. Its move limit is the live count of moves left.</summary>
    public Stage m_CSD = new();

    /// <summary>The ability gate: while it is set, nothing falls or matches.</summary>
    public bool SpecialEffect;

    /// <summary>The failures of this run so far.</summary>
    public int CountineFail;

    /// <summary>The player has tapped to skip the bonus time.</summary>
    public bool MatchPause;

    /// <summary>Raised for every valid move, after the move has been spent.</summary>
    public static event Action? SwitchingApply
    {
        add => MoveListeners.Value += value;
        remove => MoveListeners.Value -= value;
    }

    public static MatchManager Instance => Sole<MatchManager>.Required;

    public static RewardBox? RewardBox => Sole<RewardBox>.Value;

    /// <summary>No cell is busy, and no ability is still on its way to cells that do not know of it yet.</summary>
    public bool IsQuiet => !m_ListBoard.Exists(static cell => cell.IsBusy) && !World.Current.Tasks.HasAnyOf(AbilityManager.Instance);

    private static GameManager m_gameMgr => GameManager.Instance;
    private static ItemManager m_itemMgr => ItemManager.Instance;
    private static UI_ThreeMatch m_uiThree => UI_ThreeMatch.Instance;
    private static MissionManager Mission => MissionManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    private StageSaveData StageRecord => m_gameMgr.m_GameData.SSD_GetData(m_StageIndex);

    public Board? GetBoard(int x, int y) =>
        x is >= 0 and < MatchDefine.MaxX && y is >= 0 and < MatchDefine.MaxY ? m_ListBoard[x + MatchDefine.MaxX * y] : null;

    /// <summary>Makes a step current and plays it at once, so one call may run through several steps.</summary>
    public void SetStep(StepType type)
    {
        m_StepType = type;
        m_Step = m_DicStep[type];
        m_Step.Step_Play();
    }

    /// <summary>Goes back to the matching step, because something on the board has changed.</summary>
    public void ResumeMatching()
    {
        if (m_StepType != StepType.Matching)
            SetStep(StepType.Matching);
    }

    public void SetTouchState(TouchState state) => m_TouchState = state;

    public string GetStageText() => m_StageIndex.ToString(CultureInfo.InvariantCulture);

    public bool TutorialCheck() =>
        m_DataSet == 0 && !IsOutOfShuffles && TutorialManager.Instance.Tutorial_Start(m_StageIndex, 0, LastTutorialPage);

    public void GoToEditor() => World.Current.LoadScene("EditorMode");

    public void SetBackground(int stageIndex)
    {
        if (m_backSprite.Count > 0)
            m_Background?.Sprite = m_backSprite[Math.Max(0, stageIndex - 1) / StagesPerBackground % m_backSprite.Count];

        m_uiThree.SetBackground(stageIndex);
    }

    protected override void OnCreate() => Sole<MatchManager>.Value ??= this;

    protected override void OnEnable()
    {
        GameManager.ResolutionChange += SetBackgroundSize;
        SetBackgroundSize();
    }

    protected override void OnDisable() => GameManager.ResolutionChange -= SetBackgroundSize;

    protected override void OnFirstFrame()
    {
        BaseStep[] steps =
        [
            new WaitStep(), new ShufflingStep(), new MatchingStep(), new TimeBombStep(), new IceCreamStep(), new ConveyerBeltStep(),
            new ChameleonStep(), new MagicColorStep(), new BearJumpStep(), new BearSpawnStep(), new MissionStep(), new ClearStep(),
            new FailStep(),
        ];
        foreach (var (type, step) in Enum.GetValues<StepType>().Zip(steps))
            m_DicStep[type] = step;

        while (m_ListBoard.Count < MatchDefine.CellCount)
            m_ListBoard.Add(ObjectPool.Instance.GetObject<Board>(Board_Prefab, m_gameField));
    }

    protected override void OnUpdate()
    {
        m_Step?.Step_Process();
        if (World.Current.Input.PressBegan && m_uiThree.m_MatchPause.IsActive)
        {
            MatchPause = true;
            m_uiThree.m_MatchPause.SetActive(false);
        }
    }

    protected override void OnApplicationPause(bool paused) => IsPlaytimeChk &= !paused;

    private void SetBackgroundSize()
    {
        var view = m_gameMgr.m_matchCamera.ViewSize;
        m_Background?.Size = view;
        m_BackgroundParticle?.Area = view;
        if (m_gameField.IsActive && m_ListBoard.Count > 0)
            Delay(0, BoardPosionSetting);
    }
}
