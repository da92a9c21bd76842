namespace Vudozadude.Game.Steps;

/// <summary>An item step that starts some animations and hands over to the next step when the last has ended.</summary>
public abstract class AnimatedStep(StepType next) : BaseStep
{
    /// <summary>The animations that are still running.</summary>
    private int AnimCnt;

    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Process()
    {
        if (AnimCnt <= 0)
            HandOver();
    }

    protected virtual void HandOver() => MatchMgr.SetStep(next);

    /// <summary>Counts an animation as running, until the returned action is called.</summary>
    protected Action Begin()
    {
        AnimCnt++;
        return () => AnimCnt--;
    }

    /// <summary>Starts a sequence that changes a cell. The step waits for it, and the cell is then checked for matches.</summary>
    protected Sequence Animate(Board cell) =>
        Tween.Sequence(cell.Owner).OnComplete(() => cell.IsMatchingCheck = true).OnComplete(Begin());
}
