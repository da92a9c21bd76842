/*
 * Times, moves and pays out a drifting gift box. Init, run on each enabling, rolls whether a box
 * is due and draws its delay. OnUpdate then counts the seconds and calls PlayRewardBox, which
 * draws the video's prize and starts the journey. A tap reaches OnRewardBoxClick, which hides the
 * box and hands the coins and that prize to the reward window. Count and isPaly together keep
 * OnUpdate from sending another box.
 */
using System.Globalization;

namespace Vudozadude.Game.Screens;

/// <summary>The gift that now and then drifts across a later stage. A tap opens it for a few coins and a video offer.</summary>
public sealed class RewardBox : Component
{
    private const int m_StartDelayTiemMin = 30;
    private const int m_StartDelayTiemMax = 120;
    private const int m_ExtensionDelayTiem = 3;
    private const int MaxCount = 1;
    private const int VisibleTime = 7;
    private const float OffScreen = 650;
    private const float HeightRange = 200;
    private const int TitleText = 80;
    private const int InfoText = 81;
    private const int CoinRow = 0;
    private const int BoosterRow = 1;

    public required SceneObject m_RewardBoxObj;

    /// <summary>The carrier, which moves the box.</summary>
    public required SceneObject m_ShaftObj;

    public ParticleSystem? Shine1, Shine2;

    /// <summary>The chance that a stage gets a box.</summary>
    public int Percentage = 7;

    private int m_StartDelayTiem = m_StartDelayTiemMin;
    private float m_Time;
    private int Count;
    private FreeBox? m_CurrentReward;
    private Sequence? m_Sequence;

    /// <summary>The box is on its journey.</summary>
    public bool isPaly { get; private set; }

    /// <summary>Decides whether this stage gets a box, and when.</summary>
    public void Init()
    {
        // The roll comes first, so it uses up a number from Rng.Game even on a stage that is too
        // early. Without a MatchManager the pattern fails and no box is due.
        var isArmed = Rng.Game.Range(0, 100) < Percentage
            && Sole<MatchManager>.Value is { m_StageIndex: >= MatchDefine.RewardBoxStageMin };
        // Count doubles as the switch: at MaxCount, OnUpdate returns before it counts any time.
        Count = isArmed ? 0 : MaxCount;
        m_StartDelayTiem = Rng.Game.Range(m_StartDelayTiemMin, m_StartDelayTiemMax);
        m_ShaftObj.LocalPosition = new Vector3(OffScreen, 0, 0);
        ResetTime();
    }

    public void ReStart() => Init();

    /// <summary>Sends the box in from the right, to rest in the middle and leave to the left.</summary>
    public void PlayRewardBox(bool isMoveChoose)
    {
        // Must come first: it kills a journey still under way and clears isPaly and the box's
        // visibility, which are set again below.
        ResetTime();
        m_StartDelayTiem += m_ExtensionDelayTiem;
        m_RewardBoxObj.SetActive(true);
        isPaly = true;
        Count++;
        ChooseCurrentReward(isMoveChoose);

        // Each end draws its own height between -100 and 100, so the path may slope.
        var (start, end) = (new Vector3(OffScreen, DrawHeight(), 0), new Vector3(-OffScreen, DrawHeight(), 0));
        m_ShaftObj.LocalPosition = start;
        // The box glides to the midpoint for 7 seconds, rests there until second 14, and reaches
        // the far side at second 21.
        m_Sequence = Tween.Sequence(Owner)
            .Append(m_ShaftObj.TweenLocalMove((start + end) / 2, VisibleTime))
            .Insert(2 * VisibleTime, m_ShaftObj.TweenLocalMove(end, VisibleTime))
            .OnComplete(() =>
            {
                m_RewardBoxObj.SetActive(false);
                isPaly = false;
            });
        AnalyticsManager.Instance.LogEvent_AdLocation(MatchManager.Instance.m_StageIndex, "RewardBox_Validate");

        static float DrawHeight() => (Rng.Game.Range(0f, 1f) - 0.5f) * HeightRange;
    }

    /// <summary>Draws the video's prize by the table's first weights, or with <paramref name="isMoveChoose"/> its second.</summary>
    public void ChooseCurrentReward(bool isMoveChoose)
    {
        var rows = TableDataManager.Instance.m_FreeBoxlist;
        var total = 0;
        // The running sums are stored in the table's own rows, in the field that belongs to the
        // chosen weight column.
        foreach (var row in rows)
            RunningSum(row) = total += isMoveChoose ? row.rate2 : row.rate1;

        // Weights 5, 3 and 2 give sums 5, 8 and 10, so a draw of 6 takes the second row, the first
        // whose sum exceeds it. If the weights add up to 0, no sum exceeds the draw and the last
        // row is taken; an empty table gives null.
        var drawn = total > 0 ? Rng.Game.Range(0, total) : 0;
        m_CurrentReward = rows.FirstOrDefault(row => drawn < RunningSum(row)) ?? rows.LastOrDefault();

        ref int RunningSum(FreeBox row) => ref isMoveChoose ? ref row.accumulateRate2 : ref row.accumulateRate1;
    }

    public void OnRewardBoxClick()
    {
        // Leaves the sequence and isPaly alone: the hidden carrier travels on, and isPaly stays
        // true until the journey completes or Close clears it.
        PutAway();
        if (WindowManager.Instance.Open<AdRewardWindow>(WindowIds.ad_reward_window) is not { } window)
            return;

        var texts = TableDataManager.Instance;
        var coins = Rng.Game.Range(1, PlayerAssetManager.REWARD_BOX_COIN + 1);
        window.SetItem(
            texts.GetLocalizeText(TitleText), texts.GetLocalizeText(InfoText),
            AdRewardWindow.ItemType.Gold, AdRewardWindow.ItemType.None, coins, 0, (_, _, _) => { });

        var (prize, count) = m_CurrentReward switch
        {
            { type: CoinRow } row => (AdRewardWindow.ItemType.Gold, row.reward),
            { type: BoosterRow } row => ((AdRewardWindow.ItemType)(NumberIn(row.kind) - 1), row.reward),
            _ => (AdRewardWindow.ItemType.None, 0),
        };
        window.SetAdItem(prize, count);

        // Joins all the digits in the text, so a kind with the single digit 3 becomes item type 2
        // above. A kind without digits makes the parse throw.
        static int NumberIn(string text) => int.Parse([.. text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Does not stop the sequence; ResetTime kills that before calling here.
    /// </summary>
    public void Close()
    {
        isPaly = false;
        PutAway();
    }

    /// <summary>Stops the journey and hides the box.</summary>
    public void ResetTime()
    {
        m_Sequence?.Kill();
        Close();
    }

    protected override void OnCreate() => Sole<RewardBox>.Value = this;

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (isPaly || Count >= MaxCount || TutorialManager.Instance.isTutorial)
            return;

        m_Time += GameTime.Delta;
        // Time also runs while the match is busy, so a box whose delay has passed comes as soon as
        // the match waits for a move.
        if (m_Time > m_StartDelayTiem && MatchManager.Instance is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait })
            PlayRewardBox(false);
    }

    private void PutAway()
    {
        Shine1?.Stop();
        Shine2?.Stop();
        m_RewardBoxObj.SetActive(false);
        m_Time = 0;
    }
}
