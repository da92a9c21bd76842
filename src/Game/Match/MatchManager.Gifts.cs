/*
 * Looks up open cells by the piece or panel they hold, and throws special pieces onto ordinary
 * ones. Both public throwing methods start a task that waits for one throw at a time. Each throw
 * picks a random resting cell, flies a temporary piece to it and then has the cell generate the
 * lasting one.
 */
namespace Vudozadude.Game.Match;

// Finding cells by their pieces, and the special pieces that a continue or an ad throws onto them.
public sealed partial class MatchManager
{
    private const float GiftFlightTime = 0.8f;
    private const float GiftJumpHeight = 2;
    private const float GiftSwell = 2;

    private static readonly ItemType[] ContinuePieces = [ItemType.Bomb, ItemType.Rainbow];
    private static readonly ItemType[] AdPieces = [ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow];

    public List<Board> GetItemBoards<T>()
        where T : Item => m_ListBoard.FindAll(cell => cell.m_item is T && cell.IsOpen);

    public List<Board> GetPanelBoards<T>()
        where T : Panel => m_ListBoard.FindAll(cell => cell.GetPanel<T>() is not null && cell.IsOpen);

    /// <summary>A random open cell with an ordinary piece.</summary>
    public Board? GetNormalItemBoard() => GetItemBoards<NormalItem>() is [_, ..] cells ? Rng.Game.Pick(cells) : null;

    /// <summary>Up to a number of different such cells whose pieces are at rest.</summary>
    public List<Board> GetNormalItemBoards(int cnt)
    {
        var cells = GetItemBoards<NormalItem>().FindAll(cell => cell.IsItemAtRest);
        List<Board> chosen = [];
        // Drawing without replacement ends early when the cells run out, so asking for 5 of 3
        // returns 3, and asking for 0 returns none.
        while (chosen.Count < cnt && cells.Count > 0)
        {
            chosen.Add(Rng.Game.Pick(cells));
            cells.Remove(chosen[^1]);
        }

        return chosen;
    }

    /// <summary>The first open cell with a special piece that is not yet bursting.</summary>
    public Board? GetSpecialItem() => m_ListBoard.Find(cell => cell.m_item?.IsSpecialItem() == true && !cell.IsItemBrusting && cell.IsOpen);

    public void Continue_BonusItem(int itemCount, Action complete) => StartTask(Co_Continue_BonusItem(itemCount, complete));

    public void AdReward_Item(int item) => StartTask(Co_AdReward_Item(item));

    private IEnumerator<Wait> Co_Continue_BonusItem(int itemCount, Action complete)
    {
        // A count of 1 throws the bomb, 2 the bomb and then the rainbow; a higher count adds
        // nothing. The second target is picked only after the first piece has landed.
        foreach (var type in ContinuePieces.Take(itemCount))
            yield return ThrowOntoOrdinaryPiece(type);

        // Runs even when no piece could be thrown, so the caller is not left waiting.
        complete();
    }

    private IEnumerator<Wait> Co_AdReward_Item(int item)
    {
        // An index outside the table throws nothing.
        if (item >= 0 && item < AdPieces.Length)
            yield return ThrowOntoOrdinaryPiece(AdPieces[item]);
    }

    /// <summary>
    /// The new piece takes the colour of the one it replaces, except a rainbow, which has none.
    /// Without a resting ordinary piece the wait is a single frame.
    /// </summary>
    private Wait ThrowOntoOrdinaryPiece(ItemType type) =>
        GetNormalItemBoards(1) is [{ m_item: { } piece } cell]
            ? Wait.For(StartTask(Co_CreateSpecailItem(cell, type, type == ItemType.Rainbow ? ColorType.None : piece.m_Color)))
            : Wait.Frame;

    private IEnumerator<Wait> Co_CreateSpecailItem(Board cell, ItemType type, ColorType color)
    {
        // Both flags stay set until the new piece is in the cell.
        cell.IsItemBrusting = cell.IsDropAnim = true;
        var flying = cell.CreateItem(type, color);
        var obj = flying.Owner;
        obj.Position = Vector3.Zero.Nearer(1);
        // The two scalings take 0.4 seconds each while the inserted jump spans all 0.8, so the
        // piece is largest in mid-flight and back to normal size on landing.
        yield return Wait.For(Tween.Sequence(Owner)
            .Append(obj.TweenScale(GiftSwell, GiftFlightTime / 2).Eased(Ease.OutCubic))
            .Append(obj.TweenScale(1, GiftFlightTime / 2).Eased(Ease.InCubic))
            .Insert(0, obj.TweenJump(cell.GetBoardPos.Nearer(1), GiftJumpHeight, GiftFlightTime).Eased(Ease.Linear)));

        // The piece that gives way may be pulsing.
        HintInit();
        FocusInit();
        cell.GenItem(type, color);
        cell.IsItemBrusting = cell.IsDropAnim = false;
        cell.IsMatchingCheck = true;
        EffectManager.Instance.ItemChangeEffect(cell.GetBoardPos);
        flying.Destroy();
        Sound.PlayEffect(Clips.SpecialMade);
    }
}
