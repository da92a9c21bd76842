using System.Globalization;

namespace Vudozadude.Game.Pieces;

/// <summary>A coloured piece that counts the moves down, and fails the stage when it runs out.</summary>
public sealed class TimeBombItem : CountedItem<TimeBombItem>
{
    /// <summary>From this count down the bomb ticks.</summary>
    public const int TimeBombAlarmValue1 = 5;

    /// <summary>From this count down it keeps pulsing.</summary>
    public const int TimeBombAlarmValue2 = 3;

    /// <summary>The contrast against the dial that the count needs to read without an outline.</summary>
    public const float ReadableContrast = 4.5f;

    public required Label m_Text;

    /// <summary>The count takes the piece's colour.</summary>
    public bool m_TextColor = true;

    /// <summary>The dial behind the count. A colour that stands out from it too little gives the count an outline.</summary>
    public Color m_DialColor = Color.Black;

    public float m_OutlineWidth;

    /// <summary>The steady pulse.</summary>
    public required Oscillator m_TweenScale;

    private int m_Value;
    private Tween? m_Seq;

    /// <summary>The next count is the one that the bomb starts with, and brings no tick.</summary>
    private bool m_Firstset = true;

    /// <summary>The moves left.</summary>
    public int m_TimeBombCnt
    {
        get => m_Value;
        set => SetCount(value);
    }

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        StartAt(m_MatchMgr.m_CSD.TimeBomb_FirstCount);
    }

    public override void Copy(Item item)
    {
        if (item is TimeBombItem other)
            StartAt(other.m_Value);
    }

    public void SwitchingApply() => m_TimeBombCnt--;

    public override void Brust(Action Complete)
    {
        EndTick();
        m_EffectMgr.TimeBombEffect(m_Board.GetBoardPos, ColorIndex);
        PlaySound(Clips.TimeBombDestroy);
        Complete();
    }

    public override void SetColor(ColorType color)
    {
        base.SetColor(color);
        if (!m_TextColor)
            return;

        m_Text.Color = ItemManager.Instance.GetColor(color);
        m_Text.OutlineWidth = Color.Contrast(m_Text.Color, m_DialColor) < ReadableContrast ? m_OutlineWidth : 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MatchManager.SwitchingApply += SwitchingApply;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MatchManager.SwitchingApply -= SwitchingApply;
    }

    protected override void ReportGoals() => Report(MissionType.OrderS, MissionKind.TimeBomb);

    private void StartAt(int count)
    {
        m_Firstset = true;
        SetCount(count);
        m_Firstset = false;
    }

    private void SetCount(int count)
    {
        m_Value = count;
        m_Text.Text = count.ToString(CultureInfo.InvariantCulture);
        var isUrgent = count <= TimeBombAlarmValue2;
        if (isUrgent && m_TweenScale.Enabled)
            return;

        if (m_Firstset || count > TimeBombAlarmValue1)
            SetPulsing(isUrgent);
        else
            Tick();
    }

    private void Tick()
    {
        EndTick();
        SetPulsing(false);
        m_Seq = Owner.TweenScale(1.5f, 0.3f).Yoyo(2).OnComplete(() =>
        {
            // The tick may have begun in the middle of a swap or a bounce, at another size.
            Owner.Scale = 1;
            SetPulsing(m_Value <= TimeBombAlarmValue2);
        });
        PlaySound(Clips.TimeBombTicking);
    }

    private void EndTick()
    {
        if (m_Seq is not { IsAlive: true })
            return;
        m_Seq.Kill();
        Owner.Scale = 1;
    }

    private void SetPulsing(bool isPulsing)
    {
        m_TweenScale.Enabled = isPulsing;
        m_TweenScale.ResetToBeginning();
    }
}
