/*
 * Launches a butterfly as a task that picks a target, reserves it and hands the flight to a tween
 * sequence, so the task ends long before the landing. The sequence's completion lifts the
 * reservation and calls Land, which bursts the target and fires the carried ability. The flags set
 * on the target before take-off must be lifted there, since nothing else here clears them.
 */
namespace Vudozadude.Game.Abilities;

// The butterfly's flight.
public sealed partial class AbilityManager
{
    private const float FlightSpeed = 3;
    private const float ShortestFlight = 0.8f;
    private const float LongestFlight = 1.6f;
    /// <summary>
    /// A flight this long would not swing at all; the shortest allowed, 0.8 s, lies above it, so
    /// the swing's size stays positive.
    /// </summary>
    private const float SwinglessFlight = 0.6f;
    private const float FlightScale = 1.75f;
    private const float LandedSeconds = 0.5f;

    /// <summary>
    /// Sends a butterfly from a cell to a target, where it fires the ability of the kind <paramref name="combine"/>.
    /// </summary>
    public void Ability_Butterfly(Board bd, ColorType color, ItemType combine) =>
        StartTask(Co_Ability_Butterfly(bd, color, combine));

    private IEnumerator<Wait> Co_Ability_Butterfly(Board bd, ColorType color, ItemType combine)
    {
        // Read at launch and carried to the landing, so a later change of the starting cell does
        // not alter what is spread.
        var jam = bd.IsJamBoard;
        if (GetFlyTargetBoard(jam) is not { } target)
            yield break;

        var butterfly = (ButterFlyItem)bd.CreateItem(ItemType.Butterfly, color);
        butterfly.Animation_Fly();

        // A target chosen for its panel may hold a piece that is already bursting: that reservation is not ours to lift.
        var reservesPiece = !target.IsItemBrusting;
        target.IsItemBrusting = target.IsPanelBrusting = target.IsDropAnim = true;

        Lift(butterfly.Owner, 1);
        var way = target.GetBoardPos.Nearer(1) - butterfly.Owner.Position;
        // Distances under 2.4 units take 0.8 s and those over 4.8 take 1.6 s; 3 units take exactly
        // 1 s.
        var seconds = Math.Clamp(way.Length() / FlightSpeed, ShortestFlight, LongestFlight);
        SoundManager.Instance.PlayEffect(Clips.ButterflyReady, time: seconds);
        if (combine is ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C)
            butterfly.SetLineSprite((int)combine);
        else if (combine == ItemType.Bomb)
            m_EffectMgr.SignEffect(butterfly, seconds, size: 1);

        Flutter(butterfly, way, seconds).OnComplete(() =>
        {
            target.IsPanelBrusting = target.IsDropAnim = false;
            if (reservesPiece)
                target.IsItemBrusting = false;

            Land(butterfly, target, combine, jam);
        });
        yield return Wait.Frame;
    }

    /// <summary>Rises and sinks along the way, swinging to one side and then to the other.</summary>
    private Sequence Flutter(ButterFlyItem butterfly, Vector3 way, float seconds)
    {
        var body = butterfly.Owner;
        // Sideways and to a random side: 0.16 units for a 0.8 s flight, 1.6 for a 1.6 s one.
        var swing = (way.XY().Normalized().Perpendicular() * ((seconds - SwinglessFlight) * seconds * Rng.Looks.Sign())).WithZ(0);
        var previous = body.Position;
        Face(way);

        // The relative moves overlap and add up. The side moves of +1/2, -1 and +1/2 swing cancel
        // out, so the flight still ends on the target; change one and the others must follow.
        return Tween.Sequence(Owner)
            .Insert(0, body.TweenScale(FlightScale, seconds / 2).Eased(Ease.OutCubic))
            .Insert(seconds / 2, body.TweenScale(1, seconds / 2).Eased(Ease.InCubic))
            .Insert(0, body.TweenMoveBy(way, seconds).Eased(Ease.Linear))
            .Insert(0, body.TweenMoveBy(swing / 2, seconds / 4).Eased(Ease.OutSine))
            .Insert(seconds / 4, body.TweenMoveBy(-swing, seconds / 2).Eased(Ease.InOutSine))
            .Insert(seconds * 3 / 4, body.TweenMoveBy(swing / 2, seconds / 4).Eased(Ease.InSine))
            .OnUpdate(() =>
            {
                Face(body.Position - previous);
                previous = body.Position;
            });

        void Face(Vector3 direction)
        {
            if (butterfly.ImageRotate)
                body.Rotation = direction.XY().Heading() + butterfly.ImageAngle;
        }
    }

    /// <summary>
    /// A bomb keeps the butterfly until its blast calls Leave; other kinds release it at once. A
    /// carried kind without a sweep, such as Butterfly, only bursts the target.
    /// </summary>
    private void Land(ButterFlyItem butterfly, Board target, ItemType carried, bool jam)
    {
        if (jam)
            target.JamPanelCreate();

        ScoringBurst(target);
        if (carried == ItemType.Bomb)
        {
            Ability_Bomb(target, butterfly, range: 1, effect: false, Leave);
            return;
        }

        FireLine(carried, target, butterfly.m_Color);
        Leave();

        void Leave() => butterfly.ReStore(LandedSeconds);
    }

    /// <summary>The sweep of a line or cross piece; nothing for any other kind.</summary>
    private void FireLine(ItemType kind, Board from, ColorType color)
    {
        Action<Board, ColorType>? ability = kind switch
        {
            ItemType.Line_X => Ability_LineX,
            ItemType.Line_Y => Ability_LineY,
            ItemType.Line_C => Ability_Cross,
            _ => null,
        };
        ability?.Invoke(from, color);
    }
}
