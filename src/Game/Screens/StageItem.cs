/*
 * Draws one stage button from its StageData and the number of the last cleared stage, and starts
 * that stage on a click. Init fills the button through Show, which also writes isOpen and
 * startCount back into the data; ShowStars reads that count. StarDisplay replays the stars as a
 * task, and _starDisplay is non-null while it runs. Both the task's end and OnDisable go through
 * EndStarDisplay, which gives input back.
 */
using System.Globalization;

namespace Vudozadude.Game.Screens;

/// <summary>A stage's button on the world map, with its stars.</summary>
public sealed class StageItem : Component
{
    private const float StarSeconds = 0.3f;
    private const float StarDropScale = 2.6f;
    private static readonly Color UnclearedNumber = new(0.5f, 0.5f, 0.5f);

    public StageData? stageData;

    /// <summary>A star is either the lit star itself, or an empty socket whose child is the lit star.</summary>
    public List<SceneObject> m_Stars = [];

    public required SceneObject m_StarObj;
    public required SceneObject m_Cover;
    public required SceneObject m_Back;
    public SceneObject? m_Select;
    public required Image m_BackSprite;
    public required Label m_StageNum;

    /// <summary>One entry a row, repeating.</summary>
    public IReadOnlyList<string> m_backAtlasName = [];
    public IReadOnlyList<Color> m_labelColors = [];

    private FrameTask? _starDisplay;

    public void Init(StageData? data)
    {
        stageData = data;
        if (data is not null)
            Show(data, StageItemManager.Instance.CompleteStage);

        Owner.SetActive(data is not null);
    }

    /// <summary>Starts the stage, unless it is still locked or the map is busy showing something.</summary>
    public void OnStageStartButtonClick()
    {
        // With 12 stages cleared, stage 13 and all before it can start, while 14 is refused.
        if (!GameManager.Instance.IsTouch || stageData is not { stageNum: var stage } || stage > StageItemManager.Instance.CompleteStage + 1)
            return;

        SoundManager.Instance.PlayEffect(Clips.PlayClick);
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(stage);
    }

    /// <summary>Brings the stars in one by one, with input blocked meanwhile.</summary>
    public void StarDisplay()
    {
        if (!IsRunning)
            return;

        _starDisplay?.Stop();
        _starDisplay = StartTask(IStarDisplay());
    }

    protected override void OnFirstFrame()
    {
        // A star display already under way is left alone, since Init would set all the stars at
        // once.
        if (_starDisplay is null)
            Init(stageData);
    }

    protected override void OnDisable()
    {
        if (_starDisplay is not null)
            EndStarDisplay();
    }

    private void Show(StageData data, int cleared)
    {
        data.isOpen = data.stageNum <= cleared;
        data.startCount = data.isOpen ? data.stageSaveData?.m_bestStartCnt ?? 0 : 0;

        // Stages count from 1, so the subtraction puts the first StagesPerRow stages in row 0.
        // With three backgrounds, row 4 takes entry 1. The list needs an entry before this runs,
        // as does the colour list for a cleared stage, or the remainder divides by zero.
        var row = (data.stageNum - 1) / StageItemManager.StagesPerRow;
        m_BackSprite.Sprite = m_backAtlasName[row % m_backAtlasName.Count];
        m_StageNum.Color = data.isOpen ? m_labelColors[row % m_labelColors.Count] : UnclearedNumber;
        m_StageNum.Text = data.stageNum.ToString(CultureInfo.InvariantCulture);

        m_Cover.SetActive(!data.isOpen);
        m_StarObj.SetActive(data.isOpen);
        m_Back.SetActive(data.isOpen);
        m_Select?.SetActive(data.stageNum == cleared + 1);
        ShowStars();
    }

    private void ShowStars()
    {
        // With a startCount of 2, stars 0 and 1 are lit and the rest are not. A socket stays
        // visible and only its first child is switched; a star without children is switched
        // itself.
        for (var i = 0; i < m_Stars.Count; i++)
        {
            var star = m_Stars[i];
            star.SetActive(true);
            (star.Children is [var lit, ..] ? lit : star).SetActive(i < stageData?.startCount);
        }
    }

    private IEnumerator<Wait> IStarDisplay()
    {
        GameManager.Instance.IsTouch = false;
        foreach (var star in m_Stars)
            star.SetActive(false);

        for (var i = 0; i < m_Stars.Count; i++)
        {
            yield return Wait.Frame;
            yield return Wait.Seconds(StarSeconds);
            // Switches the whole star, socket included, so unearned sockets stay hidden until
            // EndStarDisplay brings them back.
            m_Stars[i].SetActive(i < stageData?.startCount);
            m_Stars[i].Scale = StarDropScale;
            m_Stars[i].TweenScale(1, StarSeconds).Eased(Ease.OutBack);
            SoundManager.Instance.PlayEffect(Clips.MapStar);
        }

        EndStarDisplay();
    }

    private void EndStarDisplay()
    {
        _starDisplay = null;
        ShowStars();
        // Reads Value with a null check because OnDisable can lead here when no GameManager is
        // present.
        Sole<GameManager>.Value?.IsTouch = true;
    }
}
