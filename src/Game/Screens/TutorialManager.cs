namespace Vudozadude.Game.Screens;

/// <summary>
/// Runs the pages with which some stages open, and lets through only the swap that a page asks for. Starting a stage's
/// tutorial also unlocks the boosters that the stage introduces.
/// </summary>
public sealed partial class TutorialManager : Component
{
    private const float PageEndSeconds = 0.2f;

    /// <summary>Every page of every stage.</summary>
    public required List<TutorialInfo> List_TutoInfo;

    /// <summary>Entry i is the stage that unlocks booster i.</summary>
    public List<int> TutorialItemUnlockStage = [];

    private List<TutorialInfo> List_CurrentInfo = [];

    /// <summary>The page to show next.</summary>
    private int CurrentInfoIndex;

    /// <summary>The page's touch cells that have not been swapped.</summary>
    private int TouchedCount;

    private FrameTask? _pageEnd;

    public static TutorialManager Instance => Sole<TutorialManager>.Required;

    /// <summary>A tutorial is running, though it may be between two pages.</summary>
    public bool isTutorial { get; private set; }

    /// <summary>A page is on the screen.</summary>
    public bool isDirty { get; private set; }

    public TutorialInfo? CurrentInfo { get; private set; }

    private static MatchManager MatchMgr => MatchManager.Instance;

    /// <summary>Unlocks the stage's boosters and shows the first of its pages in a range. Gives whether there is one.</summary>
    public bool Tutorial_Start(int stage, int start_page, int end_page)
    {
        SetItemCoverData(stage);
        List_CurrentInfo = List_TutoInfo.FindAll(p => p.m_Stage == stage && p.m_Page >= start_page && p.m_Page <= end_page);
        if (List_CurrentInfo.Count == 0)
        {
            SetitemCoverEffect(stage);
            return false;
        }

        Tutorial_Set(List_CurrentInfo);
        return true;
    }

    /// <summary>Shows the next page, or ends the tutorial when none is left.</summary>
    public void Tutorial_Set(List<TutorialInfo> list)
    {
        if (CurrentInfoIndex >= list.Count)
        {
            Tutorial_Init(pageinit: false);
            return;
        }

        var page = CurrentInfo = list[CurrentInfoIndex++];
        isTutorial = true;
        TouchedCount = page.List_MaskBoard.Count(cutOut => cutOut.touch);
        ShowPage(page, isLast: CurrentInfoIndex == list.Count);

        List<Item> focus = [.. page.List_MaskBoard.Where(cell => cell.focus).Select(cell => CellOf(cell)?.m_item).OfType<Item>()];
        if (focus.Count > 0)
            MatchMgr.FocusShow(focus);

        if (page.List_Seed.Count > 0)
        {
            Board.IsTutorialSeed = true;
            Board.ListSeed.Clear();
            Board.ListSeed.AddRange(page.List_Seed);
        }

        isDirty = true;
    }

    /// <summary>Whether the page allows a swap: both pieces must stand on its touch cells.</summary>
    public bool TrySwitchingApply(Item A, Item B) => Touches(A) > 0 && Touches(B) > 0;

    /// <summary>The page's swap has been made.</summary>
    public void SwitchingApply(Item A, Item B)
    {
        if (TouchedCount <= 0)
        {
            Tutorial_Init(pageinit: false);
            return;
        }

        TouchedCount -= Touches(A) + Touches(B);
        Tutorial_End();
    }

    /// <summary>Ends the page. Asking again while it is ending does nothing, so a double click skips no page.</summary>
    public void Tutorial_End()
    {
        if (isTutorial && _pageEnd is not { IsRunning: true })
            _pageEnd = StartTask(Co_Tutorial_End());
    }

    public void OnClick_Next()
    {
        SoundManager.Instance.PlayEffect(Clips.PlayClick);
        Tutorial_End();
    }

    public void OnClick_Skip()
    {
        SoundManager.Instance.PlayEffect(Clips.PlayClick);
        Tutorial_Init(pageinit: false);
    }

    /// <summary>Clears the page and, unless <paramref name="pageinit"/> is set, ends the tutorial.</summary>
    public void Tutorial_Init(bool pageinit)
    {
        var stage = CurrentInfo?.m_Stage ?? -1;
        if (!pageinit)
        {
            ForgetPages();
            if (!GravityDisplayer.UseDefaultGravity)
                MatchMgr.ShowGravity();
        }

        if (!isDirty)
            return;

        HidePage();
        SetitemCoverEffect(stage);
    }

    /// <summary>Ends the tutorial without touching the board, which is being left.</summary>
    public void Abandon()
    {
        ForgetPages();
        HidePage();
    }

    public TutorialInfo? GetTutorialInfo(int stage, int page) =>
        List_TutoInfo.Find(info => info.m_Stage == stage && info.m_Page == page);

    public void SetItemCoverData(int stage) => ApplyItemCover(stage, data: true, effect: true);

    public void SetitemCoverEffect(int stage) => ApplyItemCover(stage, data: false, effect: true);

    /// <summary>Pages need no preparing for a stage.</summary>
    public void Tutorial_Stage_Init() { }

    /// <summary>The dim layer swallows clicks.</summary>
    public void OnClickBg() { }

    protected override void OnCreate()
    {
        Sole<TutorialManager>.Value = this;
        List_TutoInfo.RemoveAll(page => page is null);
    }

    private static Board? CellOf(BoardInfo cutOut) => MatchMgr.GetBoard(cutOut.Column, cutOut.Row);

    /// <summary>The number of the page's touch cut-outs that lie over a piece.</summary>
    private int Touches(Item piece) =>
        CurrentInfo?.List_MaskBoard.Count(cutOut => cutOut.touch && CellOf(cutOut) == piece.m_Board) ?? 0;

    private IEnumerator<Wait> Co_Tutorial_End()
    {
        SlideTalkBoxAway();
        yield return Wait.Seconds(PageEndSeconds);

        // A page whose move was not made leaves a board that the later pages do not fit.
        Tutorial_Init(pageinit: TouchedCount <= 0);
        yield return Wait.Until(() => MatchMgr.m_StepType is StepType.Wait or StepType.Clear);

        if (MatchMgr.m_StepType == StepType.Clear)
            Tutorial_Init(pageinit: false);
        else
            Tutorial_Set(List_CurrentInfo);
    }

    private void ForgetPages()
    {
        _pageEnd?.Stop();
        (List_CurrentInfo, CurrentInfo, CurrentInfoIndex, isTutorial) = ([], null, 0, false);
    }

    private void ApplyItemCover(int stage, bool data, bool effect)
    {
        var savedGame = GameManager.Instance.m_GameData;
        foreach (var (booster, _) in TutorialItemUnlockStage.Index().Where(entry => entry.Item == stage))
        {
            if (data)
                savedGame.gameAsset.SetItemCover(booster, false);

            if (effect)
                UI_ThreeMatch.Instance.TutorialCashItemInit(booster);
        }

        savedGame.SaveData();
    }
}
