/*
 * Collects the resting pieces of one colour, strikes them with lightning and bursts them together.
 * Co_Ability_RainBowColorBrust is the timeline: it reserves the targets through IsItemBrusting,
 * starts a RainBowColorBrustEffect task per group for the lightning, and does the bursting itself
 * after a fixed hold, without waiting for those tasks. StartRainBowEffect and EndRainBowEffect
 * must be called in pairs, as they raise and lower the static RainbowItem.m_BurstCount. The
 * rainbow change relies on the same pair, and on SplitIntoGroups and AttractsLightning.
 */
namespace Vudozadude.Game.Abilities;

// The rainbow's colour burst, and what it shares with the rainbow change.
public sealed partial class AbilityManager
{
    private const float RainbowLift = 2.5f;
    private const float RainbowLiftApart = 0.01f;
    private const float RaisedScale = 3;
    private const float RainbowShrinkSeconds = 0.3f;
    private const float RainbowLastWait = 0.2f;
    private const float ColorBurstLeadIn = 0.5f;
    private const float ColorStrikeSeconds = 0.8f;
    /// <summary>
    /// A later group starts up to 0.2 seconds late and its strike takes 0.8, so the hold must not
    /// be shorter than 1.
    /// </summary>
    private const float ColorBurstHold = 1;

    /// <summary>A rainbow on its own strikes a random colour of the stage, whether or not it is on the board.</summary>
    public void Ability_Rainbow(Board board, Action complete) =>
        StartTask(Co_Ability_RainBowColorBrust(board, m_MatchMgr.GetRandomColor(), board.IsJamBoard, complete));

    public void Ability_RainbowNormal(Board board, Action complete)
    {
        var (a, b) = SwappedPiece.Pair;
        var partner = a.Cell == board ? b : a;
        StartTask(Co_Ability_RainBowColorBrust(board, partner.Color, b.Cell.IsJamBoard, complete));
    }

    /// <summary>
    /// Splits a list into about one group for each <paramref name="divisor"/> elements, at least one and at most
    /// <paramref name="most"/>. The last group takes what is left over.
    /// </summary>
    public static List<List<T>> SplitIntoGroups<T>(List<T> list, int divisor, int most)
    {
        // With divisor 3 and most 3, 8 elements give 2.67, rounded to 3 groups of 2, 2 and 4. An
        // exact half goes to the even number: 25 by 10 gives 2 groups. An empty list gives one
        // empty group, so callers can rely on a last group.
        var count = (int)MathF.Round(Math.Clamp((float)list.Count / divisor, 1, most), MidpointRounding.ToEven);
        var size = list.Count / count;
        return [.. Enumerable.Range(0, count).Select(i => list[(i * size)..(i == count - 1 ? list.Count : (i + 1) * size)])];
    }

    private IEnumerator<Wait> Co_Ability_RainBowColorBrust(Board board, ColorType color, bool isJam, Action complete)
    {
        var rainbow = board.m_item;
        PlaySound(Clips.RainbowReady);
        StartRainBowEffect(rainbow);
        yield return Wait.Seconds(ColorBurstLeadIn);

        var targets = m_MatchMgr.m_ListBoard
            .FindAll(cell => AttractsLightning(cell, color) && !cell.IsDropAnim && !cell.IsItemBrusting);
        foreach (var cell in targets)
            cell.IsItemBrusting = true;

        ShuffleList(targets);
        foreach (var (index, group) in SplitIntoGroups(targets, divisor: 3, most: 3).Index())
            StartTask(RainBowColorBrustEffect(group, board, delay: index == 0 ? 0 : Rng.Game.Range(0.1f, 0.2f)));

        yield return Wait.Seconds(ColorBurstHold);

        foreach (var cell in targets)
        {
            if (cell.m_item is IRainbowBurst plain)
                plain.isRainbowBurst = true;

            // Released just before the burst, because a burst on a reserved cell leaves the piece
            // alone.
            cell.IsItemBrusting = false;
            PlainBurst(cell);
            if (isJam)
                cell.JamPanelCreate();
        }

        Boom(NormalShake);
        EndRainBowEffect(board.m_item == rainbow ? rainbow : null, complete: null);
        yield return Wait.Seconds(RainbowLastWait);

        complete();
    }

    private static IEnumerator<Wait> RainBowColorBrustEffect(List<Board> targets, Board startBoard, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // Only the lightning is skipped when the rainbow has gone; the caller still bursts the
        // targets.
        if (startBoard.m_item is not { } rainbow)
            yield break;

        foreach (var cell in targets)
        {
            if (cell.m_item is not { } piece)
                continue;

            Strike(rainbow.Owner, piece.Owner, ColorStrikeSeconds, () =>
            {
                // By landing time the cell may hold another piece, whose tweens must keep running.
                if (cell.m_item == piece)
                    piece.Owner.KillTweens();
            });
        }

        PlaySound(Clips.Lightning);
    }

    private static void StartRainBowEffect(Item? item)
    {
        // Counted even without a piece, since the end counts down in that case too. Rainbows
        // active together get separate depths: the first is lifted by 2.5, the third by 2.52.
        var lift = RainbowLift + RainbowLiftApart * RainbowItem.m_BurstCount++;
        if (item is null)
            return;

        Lift(item.Owner, lift);
        item.Owner.LocalRotation = 0;
        item.Owner.TweenScale(RaisedScale, 0.2f).Eased(Ease.OutBack).Delayed(0.1f)
            .OnComplete(() => (item as RainbowItem)?.PlayEffect());
    }

    /// <summary>Shrinks the rainbow away. The completion runs on time even when the piece has gone.</summary>
    private void EndRainBowEffect(Item? item, Action? complete)
    {
        item?.Owner.TweenScale(0, RainbowShrinkSeconds).Eased(Ease.InBack).OnComplete(() => (item as RainbowItem)?.StopEffect());
        Tween.After(Owner, RainbowShrinkSeconds, () =>
        {
            RainbowItem.m_BurstCount--;
            complete?.Invoke();
        });
    }

    /// <summary>
    /// Looks at colour, kind and cage only; callers have to leave out reserved cells themselves.
    /// </summary>
    private static bool AttractsLightning(Board cell, ColorType color) =>
        cell.m_item is { m_ItemType: not ItemType.JellyMon } piece && piece.m_Color == color && !HasPanel(cell, PanelType.Bottle_Cage);
}
