/*
 * Sets up and then moves the belts, and switches off their arrows as the step hands over.
 */
namespace Vudozadude.Game.Steps;

/// <summary>Every belt moves its pieces one cell along.</summary>
public sealed class ConveyerBeltStep() : AnimatedStep(StepType.Chameleon)
{
    public override void Step_Play()
    {
        var belts = Board.ListConveyerBeltPanel;
        if (belts.Count == 0)
        {
            HandOver();
            return;
        }

        // This is a loop of its own so that all belts are set up before the first one moves.
        belts.ForEach(belt => belt.ConveyerBeltInItSetting());
        belts.ForEach(belt => belt.ConveyerBeltMove(Begin()));
    }

    protected override void HandOver()
    {
        Board.ListConveyerBeltPanel.ForEach(belt => belt.SetArrow(false));
        base.HandOver();
    }
}
