/*
 * Gives the jelly bears their turn, after the magic floors and before new bears spawn. Step_Play
 * tries each bear through Climb, which lets it escape, leaves it in place or has Jump swap it with
 * the piece above. Once the goal of a bear mission is met, ReplaceBear turns them into ordinary
 * pieces instead; BaseStep also calls it when a cascade ends and no item steps are due.
 */
namespace Vudozadude.Game.Steps;

/// <summary>Every jelly bear climbs one cell upstream. One that can climb no further escapes, and leaves an ordinary piece.</summary>
public sealed class BearJumpStep() : AnimatedStep(StepType.BearSpawn)
{
    private const float JumpTime = 0.5f;
    private const float JumpLift = 0.3f;

    /// <summary>The bears that have jumped in this pass.</summary>
    private readonly List<Item> Bears = [];

    public override void Step_Play()
    {
        Bears.Clear();
        if (MatchMgr.m_CSD.isBearMission && IsBearGoalMet)
        {
            ReplaceBear();
            return;
        }

        foreach (var cell in MatchMgr.m_ListBoard)
        {
            // The swap puts a bear into a cell that the loop may still have to visit, so Bears
            // keeps it from climbing twice in one pass.
            if (cell is { m_item: JellyBearItem bear, IsPanelItemDrop: true } && !Bears.Contains(bear))
                Climb(bear, cell);
        }
    }

    /// <summary>Turns all bears into ordinary pieces.</summary>
    public void ReplaceBear()
    {
        foreach (var bear in Pieces<JellyBearItem>())
        {
            EffectManager.Instance.ItemChangeEffect(bear.m_Board.GetBoardPos);
            Escape(bear);
        }
    }

    private static void Escape(Item bear)
    {
        bear.m_Board.GenItem(ItemType.Normal, bear.m_Color);
        Sound.PlayEffect(Clips.BearGoal);
    }

    private void Climb(Item bear, Board board)
    {
        var top_board = board.GetDropBoard();
        if (top_board is null || board.IsWarpOutBoard)
        {
            // A belt keeps its bear, even where the bear could climb no further.
            if (!board.IsConveyerBeltBoard)
                Escape(bear);
        }
        else if (top_board is { IsPanelItemDrop: true, m_item: { } above and not JellyBearItem })
        {
            Bears.Add(bear);
            Jump(bear, above);
        }
    }

    private void Jump(Item bear, Item above)
    {
        Sound.PlayEffect(Clips.BearJump);
        var (from, to) = (bear.m_Board, above.m_Board);
        from.Receive(above);
        to.Receive(bear);

        var body = bear.Owner;
        body.Position = body.Position.Nearer(JumpLift);
        // The three height tweens last 0.1 + 0.3 + 0.1 = 0.5 seconds, the same as JumpTime, so the
        // squash ends with the landing.
        Animate(to)
            .Append(body.TweenScaleY(0.8f, 0.1f).Eased(Ease.InQuart))
            .Append(body.TweenScaleY(1.1f, 0.3f).Eased(Ease.OutQuart))
            .Append(body.TweenScaleY(1, 0.1f).Eased(Ease.InQuart))
            .Insert(0.1f, body.TweenScaleX(0.9f, 0.1f).Eased(Ease.OutQuart))
            .Insert(0.4f, body.TweenScaleX(1, 0.1f).Eased(Ease.OutQuart))
            .Insert(0, above.Owner.TweenMove(from.GetBoardPos, JumpTime).Eased(Ease.OutQuart))
            .Insert(0, body.TweenMove(to.GetBoardPos.Nearer(JumpLift), JumpTime).Eased(Ease.InOutBack))
            .OnComplete(() =>
            {
                // The displaced piece may match in its new cell; while this flag is set,
                // MissionStep starts another cascade instead of ending the turn.
                from.IsMatchingCheck = true;
                bear.ResetPosition();
                bear.PlayEffect();
            });
    }
}
