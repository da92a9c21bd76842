namespace Vudozadude.Game.Screens;

/// <summary>Keeps the world map's recycled list of stages, and knows how far the player has come.</summary>
public sealed class StageItemManager : Component
{
    public const int StagesPerRow = 4;

    /// <summary>The rows left in view above the one that the list is scrolled to.</summary>
    private const int RowsAboveFocus = 3;

    public List<StageData> m_StageDatas = [];
    public List<StageItemLine> m_NewStageItemLines = [];

    /// <summary>Its offset is 0 at the top of the list.</summary>
    public required ScrollView m_ScrollView;
    public required RowRecycler m_WrapContent;

    /// <summary>The height of the view that the bars above and below the list take up.</summary>
    public float CoveredHeight;

    public int CompleteStage;
    public int NowPlayStage;

    /// <summary>The stage whose clear the map has yet to show.</summary>
    public int NowPlayEndStage;
    public bool IsGameEndAction;

    public int LastStage = 300;

    private bool m_bfirstInit = true;
    private FrameTask? _focus;

    public static StageItemManager Instance => Sole<StageItemManager>.Required;

    public bool isLastStage => LastStage == CompleteStage;

    public bool isNewStage => NowPlayStage == CompleteStage + 1;

    private int RowCount => LastStage / StagesPerRow;

    /// <summary>Builds the list anew from the saved game.</summary>
    public void Init(bool bRefresh)
    {
        var saved = GameManager.Instance.m_GameData;
        saved.gameInfo.currentStage = Math.Max(saved.gameInfo.currentStage, 1);
        CompleteStage = saved.gameInfo.currentStage - 1;
        m_StageDatas =
        [
            .. Enumerable.Range(1, LastStage)
                .Select(stage => new StageData { stageNum = stage, stageSaveData = saved.SSD_GetData(stage) }),
        ];

        m_WrapContent.MinIndex = 1 - RowCount;
        ListPostionSetting(CompleteStage);
        if (bRefresh)
            m_WrapContent.Wrap();

        if (IsRunning)
            StartFocus();
    }

    /// <summary>Glides to where the row of the stage after this one is the fourth from the top, and fills the rows anew.</summary>
    public void ListPostionSetting(int stage)
    {
        FitScrollRange();
        m_ScrollView.SpringTo(m_WrapContent.ItemSize * Math.Max(0, stage / StagesPerRow - RowsAboveFocus));
        m_WrapContent.Refresh();
    }

    /// <summary>Lets the list scroll until its last row is clear of the bars. Call it when the view's size changes.</summary>
    public void FitScrollRange() =>
        m_ScrollView.Range = new Interval(0, RowCount * m_WrapContent.ItemSize + CoveredHeight - m_ScrollView.Size.Y);

    /// <summary>The button that stands for a stage at the moment, if any does.</summary>
    public StageItem? FindStageToStageIndex(int index)
    {
        foreach (var line in m_NewStageItemLines)
        {
            foreach (var item in line.Items)
            {
                if (item.stageData?.stageNum == index)
                    return item;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        Sole<StageItemManager>.Value ??= this;
        m_WrapContent.RowPlaced += FillRow;
    }

    protected override void OnEnable() => StartFocus();

    private void FillRow(SceneObject row, int realIndex) =>
        row.Get<StageItemLine>().Init([.. m_StageDatas.Skip(Math.Abs(realIndex) * StagesPerRow).Take(StagesPerRow)]);

    private void StartFocus()
    {
        _focus?.Stop();
        _focus = StartTask(Start());
    }

    /// <summary>Brings the stage that matters now into view, and replays its stars if it was just cleared.</summary>
    private IEnumerator<Wait> Start()
    {
        yield return Wait.Frame;

        var showsClear = IsGameEndAction && NowPlayEndStage > 0;
        var stage = (NowPlayStage, NowPlayEndStage) switch
        {
            ( <= 0, <= 0) => CompleteStage,
            _ when showsClear => NowPlayEndStage,
            ( > 0, _) when !IsGameEndAction => NowPlayStage,
            _ => 1,
        };

        if (showsClear || m_bfirstInit || FindStageToStageIndex(stage) is null)
            ListPostionSetting(stage);

        m_bfirstInit = false;
        if (!IsGameEndAction)
            yield break;

        yield return Wait.Until(() => FindStageToStageIndex(stage) is not null);
        IsGameEndAction = false;
        FindStageToStageIndex(NowPlayEndStage)?.StarDisplay();
        NowPlayEndStage = 0;
    }
}
