namespace Vudozadude.Game.Match;

public sealed partial class Board
{
    public bool IsJamPanelPossible() => !IsPanelFixed && !IsSteleHide && IsOpen && !IsPanelNeverMission;

    /// <summary>Spreads jam on the cell after a delay, if it can take jam then.</summary>
    public void JamPanelCreate(float delay = 0)
    {
        if (IsJamBoard)
            return;

        if (delay > 0)
        {
            Delay(delay, () => JamPanelCreate());
        }
        else if (IsJamPanelPossible())
        {
            GenPanel(PanelType.Jam, -1);
            m_listPanel[^1].Create();
        }
    }

    /// <summary>Spreads the jam that a sweep carries, and says whether the sweep carries it on.</summary>
    public bool JamPanelCreateCountinue(bool jam)
    {
        if (!jam)
            return false;

        JamPanelCreate();
        return IsJamPanelPossible() || IsPanelNeverMission;
    }
}
