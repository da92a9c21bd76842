namespace Vudozadude.Game.Panels;

/// <summary>A quarter of a cake. The cake's eighth hit sets off a blast across the board.</summary>
public sealed class CakePanel() : LayeredPanel(Clips.DefenseDestroy)
{
    private const int HitsToBlast = 8;

    /// <summary>The defence of a quarter that has been eaten down to crumbs, and waits for the others.</summary>
    private const int Spent = -1;

    private static readonly SceneLocal<bool> IsBlasting = new();

    /// <summary>The top left quarter, which counts the hits of all four.</summary>
    public CakePanel? CakePanel_A;

    public int CakeBrustCnt;

    /// <summary>A cake's blast is running.</summary>
    public static ref bool CakePanelAbility => ref IsBlasting.Value;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        CakeBrustCnt = 0;
        CakePanelAbility = false;
        CakePanel_A = type switch
        {
            PanelType.Cake_B => QuarterAOn(board.Left),
            PanelType.Cake_C => QuarterAOn(board.Top),
            PanelType.Cake_D => QuarterAOn(board.TopLeft),
            _ => this,
        };

        static CakePanel? QuarterAOn(Board? cell) => cell?.GetPanel(PanelType.Cake_A) as CakePanel;
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        var isHit = CanBeHit(arroundRoot);
        base.Brust(arroundRoot, Complete);
        if (!isHit)
            return;
        if (Defence == 1)
            Defence = Spent;
        CakePanel_A?.CountHit();
    }

    protected override bool CanBeHit(Board? arroundRoot) => arroundRoot is null || !CakePanelAbility;

    protected override void OnLayerLost(Vector3 position) => Effects.CakeEffect(position, Defence);

    private void CountHit()
    {
        var corner = m_Board;
        if (++CakeBrustCnt == HitsToBlast)
            AbilityManager.Instance.Ability_CakePanel(corner, () => RemoveCake(corner));
    }

    private static void RemoveCake(Board corner)
    {
        Remove(corner.Right, PanelType.Cake_B);
        Remove(corner.Bottom, PanelType.Cake_C);
        Remove(corner.BottomRight, PanelType.Cake_D);
        Remove(corner, PanelType.Cake_A);

        static void Remove(Board? cell, PanelType quarter)
        {
            cell?.PanelDestroy(quarter);
            cell?.IsCakeBoard = false;
        }
    }
}
