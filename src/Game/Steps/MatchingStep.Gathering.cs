/*
 * Animates a match that MarkGroup has found. SetSpecialEffect sends the movable pieces to a
 * monster that can still eat, or else to the cell of the coming special piece; a plain match
 * without such a monster shows nothing here. Gather then builds the flight, with the timing of
 * Meal or Merger.
 */
namespace Vudozadude.Game.Steps;

// Copies of a match's pieces fly together: into the jelly monster that eats them, or to where a special piece will appear.
public sealed partial class MatchingStep
{
    private const int PlainMatchSize = 3;
    private const float GatheredPieceLife = 0.5f;
    private const float GatherSwell = 1.5f;
    private const float GatherSwellTime = 0.1f;
    private const float GatherStart = 0.15f;
    private const float GatherPause = 0.1f;

    private static readonly Gathering Meal = new(MoveTime: 0.22f, EndScale: 0.5f, ScaleTime: 0.17f);
    private static readonly Gathering Merger = new(MoveTime: 0.15f, EndScale: 1, ScaleTime: 0.05f);

    private void SetSpecialEffect(List<Board> group, Board? target)
    {
        // Every cell of the group must hold a piece at this point.
        var pieces = group.ConvertAll(cell => cell.m_item!);
        var movable = pieces.FindAll(piece => piece.m_Board.IsNowItemDrop);
        // Only the first monster of the group may eat; when it is full, nobody does.
        if (pieces.OfType<JellyMon>().FirstOrDefault() is { m_IsFull: false } eater)
        {
            if (group.Count > PlainMatchSize)
                Sparkle(pieces);

            eater.Animation_play();
            SetJellyMonCheck(pieces);
            var meal = movable.FindAll(piece => piece is not JellyMon);
            // Monsters are not eaten: a group of four movable pieces with one monster counts
            // three.
            meal.ForEach(_ => eater.EatCount());
            Gather(meal, eater.m_Board, Meal, target);
        }
        else if (target is not null)
        {
            Sparkle(pieces);
            // Pieces of other kinds stay out of the flight, though they have sparkled with the
            // rest.
            Gather(movable.FindAll(piece => piece is NormalItem or JellyBearItem or ChameleonItem), target, Merger, target);
        }
    }

    /// <summary>Monsters never burst, so those that match each other are parted by new colours.</summary>
    private static void SetJellyMonCheck(List<Item> pieces)
    {
        // With two monsters in a match of three, both keep their colours; three or more are all
        // recoloured.
        var monsters = pieces.FindAll(piece => piece is JellyMon);
        if (monsters.Count >= PlainMatchSize)
            monsters.ForEach(monster => monster.SetColorRandomOther());
    }

    private static void Sparkle(List<Item> pieces) => pieces.ForEach(piece => EffectManager.Instance.ItemSpecialEffect(piece.Owner.Position));

    private static void Gather(List<Item> pieces, Board into, Gathering how, Board? specialPieceCell)
    {
        var sequence = Tween.Sequence(into.Owner);
        foreach (var piece in pieces)
        {
            piece.SetDestroyTime(GatheredPieceLife, false);
            // The copy is made in the piece's own cell, so the flight starts from there and leaves
            // the real piece unmoved.
            var copy = piece.m_Board.CreateItem(piece.m_ItemType, piece.m_Color);
            var obj = copy.Owner;
            obj.Position = obj.Position.Nearer(1);
            sequence
                .Insert(0, obj.TweenScale(GatherSwell, GatherSwellTime).Eased(Ease.Linear))
                .Insert(GatherStart, obj.TweenMove(into.GetBoardPos.Nearer(1), how.MoveTime).Eased(Ease.InQuad))
                .Insert(GatherStart, obj.TweenScale(how.EndScale, how.ScaleTime).Eased(Ease.Linear))
                .OnComplete(copy.Destroy);
        }

        // The copies land at 0.37 seconds for a meal and at 0.30 for a merger; after this pause
        // the effect follows at 0.47 or 0.40.
        sequence.AppendInterval(GatherPause);
        // In a meal the copies fly to the monster, so the cell where the special piece will appear
        // can be a different one and is passed separately.
        if (specialPieceCell is not null)
            sequence.AppendCallback(() => EffectManager.Instance.ItemChangeEffect(specialPieceCell.GetBoardPos)).AppendInterval(GatherPause);
    }

    private sealed record Gathering(float MoveTime, float EndScale, float ScaleTime);
}
