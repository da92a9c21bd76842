namespace Vudozadude.Game.Match;

// IsPanel asks the stack, IsItem the piece, and IsNow both together with what the cell is doing.
public sealed partial class Board
{
    public bool IsPanelItemExist => AllPanels(static panel => panel.ItemExist);
    public bool IsPanelItemDrop => AllPanels(static panel => panel.ItemDrop);
    public bool IsPanelItemMatch => AllPanels(static panel => panel.ItemMatch);
    public bool IsPanelItemSwitch => AllPanels(static panel => panel.ItemSwitch);
    public bool IsPanelItemBrust => AllPanels(static panel => panel.ItemBrust);
    public bool IsPanelBrust => AllPanels(static panel => panel.PanelBrust);
    public bool IsPanelDestory => AllPanels(static panel => panel.PanelDestroy);
    public bool IsPanelArountBrust => AnyPanel(static panel => panel.ArountBrust);
    public bool IsPanelTogetherMission => AnyPanel(static panel => panel.TogetherMission);
    public bool IsPanelCage => AnyPanel(static panel => panel.ItemExist && !panel.ItemDrop);

    /// <summary>Nothing will ever fall into or out of the cell.</summary>
    public bool IsPanelFixed => AnyPanel(static panel => !panel.ItemExist && !panel.PanelDestroy);

    public bool IsPanelNeverMission => AnyPanel(static panel => !panel.TogetherMission && !panel.PanelDestroy);
    public bool IsNowPanelBrust => m_listPanel is [.., { PanelBrust: true }];
    public bool IsPanelBrustDestroy => m_listPanel is [.., { PanelBrust: true, PanelDestroy: true }];

    public bool IsItemExist => m_item is not null;
    public bool IsItemMatch => m_item is { Match: true };
    public bool IsItemSwitch => m_item is { Switch: true };
    public bool IsItemDrop => m_item is { Drop: true };
    public bool IsItemBrust => m_item is { m_Brust: true };
    public bool IsItemArountBrust => m_item is { ArountBrust: true };
    public bool IsItemHaveNextItem => m_item is { HaveNextItem: true };

    /// <summary>The cell is waiting for a piece.</summary>
    public bool IsNowItemEmpty => !IsItemExist && IsPanelItemExist;

    public bool IsNowItemMatch => IsItemMatch && IsPanelItemMatch;
    public bool IsNowItemSwitch => IsItemSwitch && IsPanelItemSwitch;
    public bool IsNowMatchSwitch => IsItemMatch && IsNowItemSwitch;
    public bool IsNowItemBrust => IsItemBrust && IsPanelItemBrust && !IsItemBrusting;
    public bool IsNowPanelBrustDestroy => IsPanelBrustDestroy && !IsPanelBrusting;
    public bool IsNowBoardBrust => IsNowItemBrust || IsNowPanelBrustDestroy;

    /// <summary>The piece may leave the cell now.</summary>
    public bool IsNowItemDrop => IsItemAtRest && IsItemDrop && IsPanelItemDrop && !IsWarpWorn;

    /// <summary>The cell takes part in a fall.</summary>
    public bool IsCondItemDrop => IsPanelItemExist && IsPanelItemDrop && (!IsItemExist || (IsItemDrop && !IsWarpWorn));

    /// <summary>The piece is neither bursting nor falling.</summary>
    public bool IsItemAtRest => !IsItemBrusting && !IsDropAnim;

    /// <summary>The panels let a piece stand here and burst.</summary>
    public bool IsOpen => IsPanelItemExist && IsPanelItemBrust;

    /// <summary>The piece stands on a warp entrance and has been through every warp, so it must not go round again.</summary>
    private bool IsWarpWorn => IsWarpInBoard && m_item?.m_WarpPassCount >= WarpCount;

    public bool Empty() => !IsItemExist && m_listPanel.Count == 0;

    /// <summary>The cell is a hole.</summary>
    public bool IsEmptyPanel() => GetPanel<EmptyPanel>() is not null;

    public Panel? GetPanel(PanelType type)
    {
        foreach (var panel in m_listPanel)
        {
            if (panel.m_PanelType == type)
                return panel;
        }

        return null;
    }

    public T? GetPanel<T>()
        where T : Panel => (T?)m_listPanel.Find(static panel => panel is T);

    public ConveyerBeltPanel? GetConveyerBeltPanel() => ListConveyerBeltPanel.Find(belt => belt.m_Board == this);

    private bool AllPanels(Predicate<Panel> test) => m_listPanel.TrueForAll(test);

    private bool AnyPanel(Predicate<Panel> test) => m_listPanel.Exists(test);
}
