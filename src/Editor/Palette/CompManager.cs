namespace Vudozadude.Editor.Palette;

/// <summary>One button of the palette. It shows one component of its group, and a right click unfolds the others.</summary>
public sealed partial class CompManager : Component
{
    public const string ExtensionName = "Extension";

    /// <summary>The width and height of one component in the unfolded group.</summary>
    public const float CompSide = 60;

    public required Image m_ToggleImage;

    /// <summary>Shown while the button's piece has a random colour.</summary>
    public required SceneObject RandomBadge;

    public SceneObject m_Extension = null!;
    public Toggle m_Toggle = null!;
    public Comp ShowComp = null!;
    public int Ext_Cnt;

    private Comp[] _comps = [];

    public bool m_ShowExtention => m_Extension.ActiveSelf;

    public void SetShowComp(Comp c)
    {
        c.Paint(m_ToggleImage);
        RandomBadge.SetActive(c is ItemComp { NeedsRandomBadge: true });
        ShowComp = c;
        EditorManager.Instance.SelectComp = c;
    }

    public void SetSelectComp(Comp c)
    {
        EditorManager.Instance.SelectComp = c;
        m_Toggle.IsOn = true;
        SetShowExtension(false);
    }

    /// <summary>Unfolds or folds this group, and folds every other, since they would lie over one another.</summary>
    public void SetShowExtension(bool show)
    {
        foreach (var group in World.Current.FindAll<CompManager>())
            group.m_Extension.SetActive(show && group == this);
    }

    protected override void OnCreate()
    {
        m_Extension = Owner.GetChild(ExtensionName);
        m_Extension.Get<Image>().Size = new Vector2(CompSide, CompSide * m_Extension.Children.Count);
        m_Toggle = Owner.Get<Toggle>();
        Owner.Get<HitArea>().Clicked += click => OnPointerClick(click, null);

        _comps = [.. m_Extension.AllInChildren<Comp>()];
        foreach (var comp in _comps)
        {
            comp.Init();
            comp.Owner.Get<HitArea>().Clicked += click => OnPointerClick(click, comp);
        }

        Register(_comps);
    }

    protected override void OnFirstFrame()
    {
        SetShowComp(_comps[0]);
        Ext_Cnt = _comps.Length;
    }

    /// <summary>Of all the groups, only the one that holds the selection is lit.</summary>
    protected override void OnLateUpdate() => m_Toggle.IsOn = EditorManager.Instance.SelectComp == ShowComp;

    private void OnPointerClick(PointerEvent click, Comp? member)
    {
        if (click is { ClickCount: 1, Button: PointerButton.Left })
        {
            SetShowComp(member ?? ShowComp);
            SetSelectComp(ShowComp);
        }
        else if (click is { ClickCount: 1, Button: PointerButton.Right } && Ext_Cnt > 1)
        {
            SetShowExtension(!m_ShowExtention);
        }
    }
}
