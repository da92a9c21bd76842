/*
 * Reports the hit at once, then lets Co_TurnIntoLine draw in the feeder's piece, wait for its drop
 * to end and put a line piece of the ring's colour in the cell before removing the ring.
 */
namespace Vudozadude.Game.Panels;

/// <summary>Takes in a piece of its colour, and turns into a line piece.</summary>
public sealed class RingPanel : ColoredPanel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        Complete(true, this);
        StartTask(Co_TurnIntoLine(arroundRoot));
    }

    private IEnumerator<Wait> Co_TurnIntoLine(Board? feeder)
    {
        var cell = m_Board;
        cell.IsItemBrusting = true;
        // A direct hit has no feeder; the line piece is made all the same.
        if (feeder is not null)
            cell.ItemDrop(feeder, false);
        yield return Wait.While(() => cell.IsDropAnim);

        Effects.ItemChangeEffect(cell.GetBoardPos);
        PlaySound(Clips.SpecialMade);
        cell.GenItem(Rng.Game.Coin() ? ItemType.Line_X : ItemType.Line_Y, m_Color);
        ShowScore(m_Color);
        cell.IsMatchingCheck = true;
        cell.IsItemBrusting = false;
        cell.PanelDestroy(this);
    }
}
