namespace Vudozadude.Game.Match;

// The colours of new pieces. After several failures in a row one colour grows rare, which makes matches likelier.
public sealed partial class MatchManager
{
    private const int FailuresToEase = 4;
    private const int FailuresToDropColor = 9;
    private const int EasingOutOf = 10;

    private static readonly ColorType[] ColorsDescending =
        [ColorType.ORANGE, ColorType.PURPLE, ColorType.BLUE, ColorType.GREEN, ColorType.YELLOW, ColorType.RED];

    public readonly List<ColorType> m_AppearColor = [];

    /// <summary>In how many draws out of ten the last colour is left out.</summary>
    public int m_CrazyColorProb;

    public ColorType GetRandomColor()
    {
        var leavesLastOut = m_CrazyColorProb > 0 && Rng.Game.Range(0, EasingOutOf) < m_CrazyColorProb;
        return m_AppearColor[Rng.Game.Range(0, m_AppearColor.Count - (leavesLastOut ? 1 : 0))];
    }

    public void CrazyLevelSetting()
    {
        m_CrazyColorProb = 0;
        var failures = StageRecord.m_failCnt;
        if (failures < FailuresToEase)
            return;

        if (failures >= FailuresToDropColor && m_AppearColor.Count > MatchDefine.AppearColorMin)
            m_AppearColor.Remove(ColorsDescending.FirstOrDefault(TryCrazyLevelColor));

        // A draw that left one of three colours out would come to two, whose cascades never end.
        if (m_AppearColor.Count <= StageValidator.FewestColours)
            return;

        var eased = ColorsDescending.FirstOrDefault(TryCrazyLevelColor);
        if (!m_AppearColor.Remove(eased))
            return;

        m_AppearColor.Add(eased);
        m_CrazyColorProb = failures - 1;
    }

    /// <summary>Whether a colour is in play, and no goal, ring or cracker needs it.</summary>
    public bool TryCrazyLevelColor(ColorType color) =>
        m_AppearColor.Contains(color)
        && !(m_CSD.isOrderNMission && m_CSD.missionInfo.Exists(goal => (int)goal.kind == (int)color))
        && !m_CSD.panels.SelectMany(cell => cell.listinfo)
            .Any(panel => panel.paneltype is PanelType.Ring or PanelType.Cracker && panel.defence == (int)color);

    public void SetBonusTimeRandomColor()
    {
        m_AppearColor.Clear();
        m_AppearColor.AddRange(ColorsDescending);
        m_CrazyColorProb = 0;
    }

    private void StageSetting(Stage stage)
    {
        m_AppearColor.Clear();
        m_AppearColor.AddRange(ColorsDescending.Where(color => stage.appearColor[(int)color - 1]).Order());
        CrazyLevelSetting();
    }
}
