using System.Globalization;

namespace Vudozadude.Game.Screens;

// The three boosters: choosing one, and firing it at a cell.
public sealed partial class UI_ThreeMatch
{
    public const int BoosterCount = 3;

    /// <summary>The depth of the dim layer. The selected booster's button is lifted over it.</summary>
    public const int BlockDepth = 1000;

    /// <summary>The longest that a booster's sweep takes to reach a cell and burst it.</summary>
    private const float BoosterReachSeconds = 0.8f;

    /// <summary>The buttons, by booster. They are named "C_Item1" to "C_Item3".</summary>
    public required List<SceneObject> m_cashItemButtons;

    public required List<Label> m_cashItemLabels;
    public required List<SceneObject> m_cashItemPlus, m_cashItemCovers;
    public required Template PF_Cash_Hammer, PF_Cash_Bomb, PF_Cash_Thunder;

    /// <summary>Takes the pointer from the firing of a booster until its bursts have set the board going.</summary>
    public required SceneObject m_BoosterGuard;

    /// <summary>How often each booster has been used in this stage.</summary>
    public readonly int[] m_cashUseCnt = new int[BoosterCount];

    /// <summary>A booster. The values index the saved counts and covers.</summary>
    public enum CashItem
    {
        None = -1,
        Hammer,
        Bomb,
        Lightning,
    }

    public CashItem SelectCashItem { get; private set; } = CashItem.None;

    /// <summary>A booster has been fired, and the board is not yet busy with its bursts.</summary>
    public bool IsBoosterFiring => m_BoosterGuard.ActiveSelf;

    private SceneObject? SelectCashItemObject => m_cashItemButtons.ElementAtOrDefault((int)SelectCashItem);

    /// <summary>Selects a booster or, with none in stock, offers to sell one. <see cref="CashItem.None"/> deselects.</summary>
    public void CashItemSelect(CashItem c_item)
    {
        if (Driver.m_StepType != StepType.Wait || c_item == SelectCashItem)
            return;

        if (c_item != CashItem.None && PlayerAssetManager.Instance.GetItemCount((int)c_item) <= 0)
        {
            WindowManager.Instance.Open<ItemBuyWindow>(WindowIds.item_buy_window)?.SetItem((int)c_item);
            return;
        }

        DropSelection();
        SelectCashItem = c_item;
        m_Block.SetActive(c_item != CashItem.None);
        Driver.m_TouchState = c_item == CashItem.None ? TouchState.Switching : TouchState.CashItemUse;
        LiftSelectedButton(true);

        // A booster's lesson has done its part once the booster is picked, and its dim layer would keep the board's tap.
        if (c_item != CashItem.None && TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_End();
    }

    /// <summary>Fires the selected booster at a cell. Lightning needs a piece with a colour.</summary>
    public void CashItemUse(Board board)
    {
        if (SelectCashItem == CashItem.None || (SelectCashItem == CashItem.Lightning && ColorAt(board) == ColorType.None))
            return;

        Driver.FocusInit();
        Driver.HintInit();
        StartTask(C0_CashItemUse(board, SelectCashItem));
        CashItemUseApply();
    }

    /// <summary>Spends one of the selected booster and deselects it.</summary>
    public void CashItemUseApply()
    {
        PlayerAssetManager.Instance.SubItem((int)SelectCashItem, 1);
        CashItemUpdate((int)SelectCashItem);
        CashItemSelect(CashItem.None);
    }

    /// <summary>Shows a booster's count, or the "+" when none is left, or neither while it is covered.</summary>
    public void CashItemUpdate(int index)
    {
        var (label, plus) = (m_cashItemLabels[index], m_cashItemPlus[index]);
        var isOpen = !m_cashItemCovers[index].ActiveSelf;
        var count = PlayerAssetManager.Instance.GetItemCount(index);
        var text = count.ToString(CultureInfo.InvariantCulture);
        label.Owner.SetActive(isOpen && count > 0);
        plus.SetActive(isOpen && count <= 0);
        if (plus.ActiveSelf)
        {
            Pop(plus);
        }
        else if (isOpen && label.Text != text)
        {
            label.Text = text;
            Pop(label.Owner);
        }

        static void Pop(SceneObject obj) => Tween.Sequence(obj)
            .Append(obj.TweenScale(1.3f, 0.3f).Eased(Ease.OutBack))
            .Append(obj.TweenScale(1, 0.2f).Eased(Ease.InBack));
    }

    public void CashItemInit()
    {
        foreach (var (i, cover) in m_cashItemCovers.Index())
            cover.SetActive(SavedGame.gameAsset.CashItemCover[i]);
    }

    public void TutorialCashItemInit(int index)
    {
        m_cashItemCovers[index].SetActive(false);
        CashItemUpdate(index);
    }

    private static ColorType ColorAt(Board board) => board.m_item?.m_Color ?? ColorType.None;

    private void PressBooster(SceneObject button)
    {
        var index = m_cashItemButtons.FindIndex(candidate => candidate.Name == button.Name);
        var isPlayersTurn = IsBoardIdle && Driver.m_MatchState == MatchState.Playing && JellyMon.m_BrustJellyMon is null;
        if (index >= 0 && isPlayersTurn && !m_cashItemCovers[index].ActiveSelf)
            CashItemSelect((CashItem)index == SelectCashItem ? CashItem.None : (CashItem)index);
    }

    private void DropSelection()
    {
        LiftSelectedButton(false);
        SelectCashItem = CashItem.None;
    }

    private void LiftSelectedButton(bool lifted)
    {
        foreach (var widget in SelectCashItemObject?.AllInChildren<Widget>() ?? [])
        {
            if (widget.Depth > BlockDepth != lifted)
                widget.Depth += lifted ? BlockDepth + 1 : -(BlockDepth + 1);
        }
    }

    private IEnumerator<Wait> C0_CashItemUse(Board board, CashItem c_item)
    {
        var abilities = AbilityManager.Instance;
        var color = ColorAt(board);
        var scene = c_item switch
        {
            CashItem.Hammer => Co_Hammer_Scene(board, () => StartTask(abilities.Hammer(board, null))),
            CashItem.Bomb => Co_Bomb_Scene(board, () => StartTask(abilities.CrossBomb(board, null))),
            CashItem.Lightning => Co_Thunder_Scene(board, () => StartTask(abilities.ColorThunder(board, null, color))),
            _ => null,
        };
        if (scene is null)
            yield break;

        m_BoosterGuard.SetActive(true);
        yield return Wait.For(StartTask(scene));

        m_cashUseCnt[(int)c_item]++;

        // The step stays at Wait until the first burst has ended, and for good when the booster has hit nothing.
        var reached = GameTime.Now + BoosterReachSeconds;
        yield return Wait.Until(() => Driver.m_StepType != StepType.Wait || GameTime.Now >= reached);

        m_BoosterGuard.SetActive(false);
    }

    private IEnumerator<Wait> Co_Hammer_Scene(Board board, Action ability)
    {
        yield return Wait.For(StartTask(Co_BoosterScene(PF_Cash_Hammer, board, ability)));
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Bomb_Scene(Board board, Action ability) => Co_BoosterScene(PF_Cash_Bomb, board, ability);

    private IEnumerator<Wait> Co_Thunder_Scene(Board board, Action ability) =>
        Co_BoosterScene(PF_Cash_Thunder, board, ability, startsItself: true);

    private IEnumerator<Wait> Co_BoosterScene(Template template, Board board, Action ability, bool startsItself = false)
    {
        // Read from the template, because a scene that is cut short leaves its copy's sprite moved.
        var offset = template.Prototype.GetInChildren<Image>().Owner.LocalPosition;
        var scene = Float(template, BoardToHud(board.Owner.Position));
        var sprite = scene.GetInChildren<Image>().Owner;
        sprite.LocalPosition = Vector3.Zero;
        scene.LocalPosition += offset;

        var animator = scene.Get<Animator>();
        if (!startsItself)
            animator.Play();

        yield return Wait.While(() => animator.IsPlaying);

        ability();
        sprite.LocalPosition = offset;
        ObjectPool.Instance.Restore(scene);
    }
}
