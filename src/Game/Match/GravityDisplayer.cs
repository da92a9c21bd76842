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
    private readonly List<Board> m_passOn = [];
    private Board m_Board = null!;

    // The running animation, which the arrow plays itself each frame so that playing it again costs nothing.
    private Animation AnimationRoutine;
    private long m_startFrame;
    private float m_time;
    private float m_fadeFrom;
    private Vector3 m_runTo;
    private bool m_hasPassedOn;

    private enum Animation
    {
        None,
        Run,
        Fade,
    }

    /// <summary>Every arrow played in this stage so far has pointed down.</summary>
    public static ref bool UseDefaultGravity => ref OnlyDownward.Value;

    public static void ClearData() => UseDefaultGravity = true;

    public void Play()
    {
        Hide();
        UseDefaultGravity &= m_Board.DropDir == DROP_DIR.U;
        m_target.Sprite = m_dropDirections[(int)m_Board.DropDir];
        m_runTo = m_Board.GetDropVector() * -Travel;
        m_hasPassedOn = false;
        Start(Animation.Run, GameTime.Delta);
    }

    public void Hide()
    {
        AnimationRoutine = Animation.None;
        m_target.Alpha = 0;
    }

    protected override void OnCreate()
    {
        m_Board = Owner.Get<Board>();
        m_Board.m_GravityDisplayer = this;
        Hide();
    }

    protected override void OnEnable() => Item.OnClickItem += OnPiecePressed;

    protected override void OnDisable()
    {
        Item.OnClickItem -= OnPiecePressed;
        AnimationRoutine = Animation.None;
    }

    /// <summary>Each later frame of an animation, the first having been shown when it started.</summary>
    protected override void OnUpdate()
    {
        if (AnimationRoutine == Animation.None || m_startFrame == GameTime.Frame)
            return;

        m_time += GameTime.Delta;
        ShowFrame();
    }

    private void OnPiecePressed(Item item)
    {
        AnimationRoutine = Animation.None;
        if (m_target.Alpha > 0)
        {
            m_fadeFrom = m_target.Alpha;
            Start(Animation.Fade, 0);
        }
    }

    /// <summary>Like a frame task, an animation starts only on an active arrow and shows its first frame at once.</summary>
    private void Start(Animation animation, float time)
    {
        if (!IsRunning)
            return;

        (AnimationRoutine, m_time, m_startFrame) = (animation, time, GameTime.Frame);
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (AnimationRoutine == Animation.Run)
            ShowRun();
        else
            ShowFade();
    }

    private void ShowRun()
    {
        if (m_time >= RunTime)
        {
            m_target.Alpha = 0;
            AnimationRoutine = Animation.None;
            return;
        }

        if (!m_Board.IsPanelFixed)
        {
            m_target.Color = Color.White.WithAlpha(alphaCurve.At(m_time / RunTime));
            m_target.Owner.LocalPosition = m_runTo * Math.Clamp(positionCurve.At(m_time / RunTime), 0, 1) + offset;
        }

        if (!m_hasPassedOn && m_time > PassOnTime)
        {
            m_hasPassedOn = true;
            m_Board.GravityReference(m_passOn);
            foreach (var cell in m_passOn)
                cell.m_GravityDisplayer?.Play();
        }
    }

    /// <summary>A fixed cell's arrow is not faded; it only ends at alpha 0.</summary>
    private void ShowFade()
    {
        if (m_time >= FadeTime)
        {
            m_target.Alpha = 0;
            AnimationRoutine = Animation.None;
        }
        else if (!m_Board.IsPanelFixed)
        {
            m_target.Alpha = m_fadeFrom * (1 - m_time / FadeTime);
        }
    }
}
