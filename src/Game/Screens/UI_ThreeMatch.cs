using System.Globalization;

namespace Vudozadude.Game.Screens;

/// <summary>
/// The match screen: the display around the board and the effects that float over it. It holds no rule of the game; the
/// match driver, the goal counter and the pieces call it to show what has happened.
/// </summary>
public sealed partial class UI_ThreeMatch : UI_Base
{
    public const string PauseButtonName = "Pause";

    private const int PremadeGoalSprites = 10;
    private const int PremadeScoreTexts = 90;
    private const float BannerCheckSeconds = 0.5f;
    private const int BannerChecks = 101;

    public required SceneObject m_threeMatchObject;

    /// <summary>The ends of the free area between the bars, in which the board is centred.</summary>
    public required SceneObject m_topPoint, m_bottomPoint;

    public required Label m_stage;

    /// <summary>Dims all but the board while a booster or a jelly monster is selected.</summary>
    public required SceneObject m_Block;

    public required SceneObject m_jellyMonText;
    public required List<TutorialTarget> List_Tutorial_Target;
    public required Button m_editStartButton, m_editEndButton;

    /// <summary>The parent of the pooled objects that float over the board.</summary>
    public required SceneObject m_objPanel;

    /// <summary>The "tap to skip" overlay of bonus time.</summary>
    public required SceneObject m_MatchPause;

    /// <summary>Takes the pointer from the board and the bars while the match is being left.</summary>
    public required SceneObject m_LeaveGuard;

    public static UI_ThreeMatch Instance => Sole<UI_ThreeMatch>.Required;

    /// <summary>What the board does with a press, given what is selected. Windows go back to this when they close.</summary>
    public TouchState SelectedTouchState =>
        SelectCashItem != CashItem.None ? TouchState.CashItemUse
        : m_jellyMonText.ActiveSelf || JellyMon.JellyMon_Fly ? TouchState.JellyMonDrop
        : TouchState.Switching;

    private static MatchManager Driver => MatchManager.Instance;

    private static GameData SavedGame => GameManager.Instance.m_GameData;

    private static bool IsBoardIdle => Driver.m_StepType == StepType.Wait && !Driver.isSwitching;

    /// <summary>The point of the HUD's world that is drawn over a point of the board's.</summary>
    public static Vector3 BoardToHud(Vector3 position) =>
        GameManager.Instance.m_uICamera.ScreenToWorld(GameManager.Instance.m_matchCamera.WorldToScreen(position));

    /// <summary>The bars come with the board, so that no picture shows them over an empty screen before a stage starts.</summary>
    public override void StartUI()
    {
        m_threeMatchObject.SetActive(Driver.m_gameField.ActiveSelf);
        ShowEditorButtons(GameManager.Instance.isPlayFromEditor);
    }

    public override void EndUI()
    {
        if (!m_threeMatchObject.IsDestroyed)
            m_threeMatchObject.SetActive(false);
    }

    /// <summary>The background belongs to the board, so there is nothing to change here.</summary>
    public void SetBackground(int stageIndex) { }

    /// <summary>Resets the display for a new stage, which shows it.</summary>
    public void UI_Init()
    {
        m_threeMatchObject.SetActive(GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch));
        m_moveLabel.Text = Driver.m_CSD.limit_Move.ToString(CultureInfo.InvariantCulture);
        CashItemInit();
        for (var i = 0; i < BoosterCount; i++)
            CashItemUpdate(i);

        Array.Clear(m_cashUseCnt);
        JellyMon_Select(false);
        ClearMissionItemAnim();
        CashItemSelect(CashItem.None);
        SetAdBtn(false);
        MovesAnimationSetting(false);
        AdManager.Instance.Init();
        if (!SavedGame.IsAdFree())
            StartTask(Co_Banner());
    }

    /// <summary>Ends at once all that the stage has set going, so that none of it can act on the next board.</summary>
    public void EndRun()
    {
        Sole<TutorialManager>.Value?.Abandon();
        StopAllTasks();
        ClearMissionItemAnim();
        ClearFloatingObjects();
        EndMovesAnimations();
        DropSelection();
        JellyMon_Select(false);
        m_BoosterGuard.SetActive(false);
        m_LeaveGuard.SetActive(false);
        m_StageClear?.SetActive(false);
        m_MatchPause.SetActive(false);
        m_tweenScore?.Kill();
    }

    /// <summary>From now until the run ends, no press reaches the board or the bars.</summary>
    public void BlockForLeaving() => m_LeaveGuard.SetActive(true);

    /// <summary>Answers the pause button and the booster buttons, which are told apart by their names.</summary>
    public void ButtonClick(SceneObject obj)
    {
        if (obj.Name != PauseButtonName)
            PressBooster(obj);
        else if (IsBoardIdle && !TutorialManager.Instance.isTutorial)
            WindowManager.Instance.Open(WindowIds.pause_window);
    }

    public void JellyMon_Select(bool var)
    {
        m_Block.SetActive(var);
        m_jellyMonText.SetActive(var);
    }

    protected override void OnCreate()
    {
        Sole<UI_ThreeMatch>.Value = this;
        ShowEditorButtons(false);
        DrawAdRewardItem();
    }

    protected override void OnFirstFrame()
    {
        ObjectPool.Instance.CreatePool(PF_GetMissionItem, PremadeGoalSprites);
        if (Driver.ShowScoreText)
            ObjectPool.Instance.CreatePool(PF_ScoreText, PremadeScoreTexts);
    }

    protected override void OnDisable()
    {
        ClearMissionItemAnim();
        Sole<AdManager>.Value?.Banner_Top_Hide();
    }

    private static void PlaySound(string name) => SoundManager.Instance.PlayEffect(name);

    /// <summary>A quick swell and back, for a number that has changed.</summary>
    private static Sequence Pulse(SceneObject obj, float peak) =>
        Tween.Sequence(obj).Append(obj.TweenScale(peak, 0.1f)).Append(obj.TweenScale(1, 0.05f));

    private void ShowEditorButtons(bool shown)
    {
        m_editStartButton.Owner.SetActive(shown);
        m_editEndButton.Owner.SetActive(shown);
    }

    private IEnumerator<Wait> Co_Banner()
    {
        for (var misses = 0; misses < BannerChecks;)
        {
            yield return Wait.Seconds(BannerCheckSeconds);

            if (!AdManager.Instance.IsBannerTopReady)
            {
                misses++;
            }
            else if (AdManager.Instance.Banner_Top_Show())
            {
                if (Owner.FindInChildren<AdsHightController>() is { Enabled: true } topBar)
                    topBar.UpdateHight();

                yield break;
            }
        }
    }
}
