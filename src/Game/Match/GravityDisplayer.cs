namespace Vudozadude.Game.Match;

/// <summary>A cell's arrow, which slides the way that pieces fall and passes the wave on to the cells downstream.</summary>
public sealed class GravityDisplayer : Component
{
    private const float RunTime = 0.8f;
    private const float PassOnTime = 0.15f * RunTime;
    private const float FadeTime = 0.3f;
    private const float Travel = 0.52f;

    private static readonly SceneLocal<bool> OnlyDownward = new(() => true);

    /// <summary>The arrows, by <see cref="DROP_DIR"/>.</summary>
    public required IReadOnlyList<Sprite> m_dropDirections;

    public required SpriteRenderer m_target;
    public required Curve alphaCurve;
    public required Curve positionCurve;

    private readonly Vector3 offset = new(0, 0, -10);
    private Board m_Board = null!;
    private FrameTask? AnimationRoutine;

    /// <summary>Every arrow played in this stage so far has pointed down.</summary>
    public static ref bool UseDefaultGravity => ref OnlyDownward.Value;

    public static void ClearData() => UseDefaultGravity = true;

    public void Play()
    {
        Hide();
        UseDefaultGravity &= m_Board.DropDir == DROP_DIR.U;
        m_target.Sprite = m_dropDirections[(int)m_Board.DropDir];
        AnimationRoutine = StartTask(Co_Run(m_Board.GetDropVector() * -Travel));
    }

    public void Hide()
    {
        AnimationRoutine?.Stop();
        m_target.Alpha = 0;
    }

    protected override void OnCreate()
    {
        m_Board = Owner.Get<Board>();
        m_Board.m_GravityDisplayer = this;
        Hide();
    }

    protected override void OnEnable() => Item.OnClickItem += OnPiecePressed;

    protected override void OnDisable() => Item.OnClickItem -= OnPiecePressed;

    private void OnPiecePressed(Item item)
    {
        AnimationRoutine?.Stop();
        if (m_target.Alpha > 0)
            AnimationRoutine = StartTask(Co_Fade(m_target.Alpha));
    }

    private IEnumerator<Wait> Co_Run(Vector3 target)
    {
        var hasPassedOn = false;
        for (var time = GameTime.Delta; time < RunTime; time += GameTime.Delta)
        {
            if (!m_Board.IsPanelFixed)
            {
                m_target.Color = Color.White.WithAlpha(alphaCurve.At(time / RunTime));
                m_target.Owner.LocalPosition = target * Math.Clamp(positionCurve.At(time / RunTime), 0, 1) + offset;
            }

            if (!hasPassedOn && time > PassOnTime)
            {
                hasPassedOn = true;
                m_Board.GravityReference().ForEach(cell => cell.m_GravityDisplayer?.Play());
            }

            yield return Wait.Frame;
        }

        m_target.Alpha = 0;
    }

    private IEnumerator<Wait> Co_Fade(float from)
    {
        for (var time = 0f; time < FadeTime; time += GameTime.Delta)
        {
            m_target.Alpha = from * (1 - time / FadeTime);
            yield return Wait.Frame;
        }

        m_target.Alpha = 0;
    }
}
