/*
 * Builds one sequence of 0.6 seconds for each coloured piece on a magic floor: the piece shrinks
 * to nothing, changes colour and grows back, while the floor's swirl turns with it. A board
 * without such floors hands over at once.
 */
namespace Vudozadude.Game.Steps;

/// <summary>Every magic floor whirls its piece away and brings it back in another colour.</summary>
public sealed class MagicColorStep() : AnimatedStep(StepType.BearJump)
{
    private const float WhirlTime = 0.3f;
    private const float FullTurn = 360;

    public override void Step_Play()
    {
        if (Board.ListMagicColorBoard.Count == 0)
            HandOver();

        foreach (var cell in Board.ListMagicColorBoard)
        {
            if (cell.m_item is { m_Color: not ColorType.None } piece && cell.GetPanel<MagicColorPanel>() is { } floor)
                Recolour(piece, floor);
        }
    }

    private void Recolour(Item piece, MagicColorPanel floor)
    {
        floor.PlayEffect();
        var swirl = floor.m_SpriteRender!.Owner;
        var sequence = Animate(floor.m_Board);
        Whirl(toScale: 0, -FullTurn, Ease.OutCirc);
        // The colour changes at 0.3 seconds, when the piece has scale 0, so the swap is not seen.
        sequence.AppendCallback(() =>
        {
            Sound.PlayEffect(Clips.MagicColor);
            piece.SetColorRandomOther();
        });
        Whirl(toScale: 1, FullTurn, Ease.InCirc);
        sequence.OnComplete(() =>
        {
            piece.ResetSprite();
            swirl.LocalRotation = 0;
        });

        // Append puts the scaling after what is already in the sequence, and the two joined turns
        // run beside it.
        void Whirl(float toScale, float degrees, Ease ease) => sequence
            .Append(piece.Owner.TweenScale(toScale, WhirlTime).Eased(Ease.Linear))
            .Join(piece.Owner.TweenRotateBy(degrees, WhirlTime).Eased(ease))
            .Join(swirl.TweenRotateBy(degrees, WhirlTime).Eased(ease));
    }
}
