namespace Vudozadude.Game.Abilities;

// What the three boosters do to the board. The match screen runs these tasks itself; none of them calls its completion.
public sealed partial class AbilityManager
{
    private const float ThunderJamDelay = 0.1f;

    /// <summary>Bursts one cell, or sets off the ring that lies on it.</summary>
    public IEnumerator<Wait> Hammer(Board board, Action? complete) => Booster(board, () =>
    {
        if (!board.IsRingBoard || board.GetPanel<RingPanel>() is not { } ring)
        {
            PlainBurst(board);
            return;
        }

        ring.Brust(null, (_, _) =>
        {
            board.IsRingBoard = false;
            Board.ListRingPanel.Remove(ring);
            m_MatchMgr.ResumeMatching();
        });
    });

    /// <summary>Bursts a cell with its row and its column.</summary>
    public IEnumerator<Wait> CrossBomb(Board board, Action? complete) => Booster(board, () =>
    {
        var color = ColorAt(board);
        PlainBurst(board);
        Ability_LineX(board, color);
        Ability_LineY(board, color);
    });

    /// <summary>
    /// Strikes every piece of the colour that the cell had when it was pressed; its own piece may have gone since.
    /// </summary>
    public IEnumerator<Wait> ColorThunder(Board board, Action? complete, ColorType color) => Booster(board, () =>
    {
        foreach (var cell in m_MatchMgr.m_ListBoard.Where(cell => AttractsLightning(cell, color)))
        {
            PlainBurst(cell);
            Strike(board.Owner, cell.Owner, StrikeSeconds);
            if (board.IsJamBoard)
                cell.JamPanelCreate(ThunderJamDelay);
        }

        PlaySound(Clips.Lightning);
    });

    private IEnumerator<Wait> Booster(Board board, Action fire)
    {
        m_EffectMgr.SmokeEffect(board.GetBoardPos);
        Boom(NormalShake);
        fire();
        m_MatchMgr.ComboPlus(false);
        yield return Wait.Frame;
    }
}
