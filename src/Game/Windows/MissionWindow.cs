/*
 * Presents the goals before play and holds the match back until the window has gone.
 * MissioninfoSetting fills the goal entries, and a click, the back button, the countdown or a
 * watched video closes the window. The close animation then calls Mission_Pop, which adds the
 * earned moves, if there are any, and sets the match to Playing.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Shows a stage's goals and offers extra moves for a video. The end of its close animation starts play.</summary>
public sealed class MissionWindow : BackBaseWindow
{
    private const float AutoCloseSeconds = 3;
    private const int RewardMoves = 3;
    private const int TitleText = 42;
    private const int CaptionText = 43;

    public required Label m_title;
    public required Label m_missionTxt;
    public required SceneObject m_adObject;
    public required Grid m_missionGrid;

    /// <summary>The goal entries: an image on each, and a label under it.</summary>
    public List<SceneObject> m_mission = [];

    /// <summary>
    /// Set once the video has been watched and read by Mission_Pop, which may run well after the
    /// press.
    /// </summary>
    private bool m_isReward;
    private FrameTask? _autoClose;

    public override void OnInit()
    {
        m_isReward = false;
        m_title.Text = Text(TitleText);
        m_missionTxt.Text = Text(CaptionText);
    }

    public void MissioninfoSetting(Stage stage)
    {
        foreach (var entry in m_mission)
            entry.SetActive(false);

        // With no goals, every entry stays hidden and the grid and video button are left as they
        // were.
        if (stage.missionInfo.Count == 0)
        {
            Util.Debug.LogError("미션이 세팅되어 있지 않습니다.!");
            return;
        }

        // Zip stops at the shorter list: three goals on four entries leave the fourth hidden, and
        // goals beyond the entries are not shown.
        foreach (var (goal, entry) in stage.missionInfo.Zip(m_mission))
        {
            entry.SetActive(true);
            entry.Get<Image>().Sprite = GoalItem.GetMissionSpriteName(goal.kind);
            entry.GetInChildren<Label>().Text = Amounts.Plain(goal.count);
        }

        m_missionGrid.Reposition();
        m_adObject.SetActive(AdManager.Instance.IsAdRewardedReady);
    }

    public void Click_MissionPop() => Close();

    public override void BackButtonClick() => Close();

    public void AdView()
    {
        // With no video ready, the press simply closes the window, and play starts without extra
        // moves.
        if (!AdManager.Instance.IsAdRewardedReady)
        {
            Close();
            return;
        }

        // Otherwise the countdown could close the window while the video is being watched.
        _autoClose?.Stop();
        m_isReward = false;
        AdManager.Instance.ShowRewardedVideo("InGame", () =>
        {
            Close();
            m_isReward = true;
        });
    }

    /// <summary>The end event of the close animation.</summary>
    public void Mission_Pop()
    {
        Owner.Get<Banner>().Popup_pop();
        if (m_isReward)
            MissionManager.Instance.MoveAddCnt(MissionManager.MoveAddType.Continue, RewardMoves, StartPlay);
        else
            StartPlay();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Stops a countdown left from an earlier showing, which would close this one too soon.
        _autoClose?.Stop();
        _autoClose = StartTask(co_Click_MissionPop());
    }

    private static void StartPlay()
    {
        MatchManager.Instance.TutorialCheck();
        MatchManager.Instance.SetMatchState(MatchState.Playing);
    }

    private IEnumerator<Wait> co_Click_MissionPop()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        // If an ad is up when the three seconds end, the countdown waits for it to finish and then
        // gives the player three more seconds.
        if (AdManager.Instance.IsShowAd)
        {
            yield return Wait.While(() => AdManager.Instance.IsShowAd);
            yield return Wait.Seconds(AutoCloseSeconds);
        }

        Close();
    }
}
