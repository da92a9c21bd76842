namespace Vudozadude.Game.Panels;

/// <summary>Makes the panels from their templates.</summary>
public sealed class PanelManager : Component
{
    /// <summary>The flags of each type, for the level editor, whose scene fills it.</summary>
    public readonly Dictionary<PanelType, Panel> Dic_PanelInfo = [];

    public required List<PanelObj> List_Panel;

    public static PanelManager Instance => Sole<PanelManager>.Required;

    /// <summary>Lends a panel's object; null for a type without a template.</summary>
    public SceneObject? CreatePanel(PanelType type, SceneObject parent) =>
        TemplateOf(type) is { } template ? ObjectPool.Instance.GetObject(template, parent) : null;

    /// <summary>The panel of a type's template, for reading its flags.</summary>
    public Panel? GetPanelInfo(PanelType type) => TemplateOf(type)?.Prototype.Get<Panel>();

    protected override void OnCreate() => Sole<PanelManager>.Value = this;

    private Template? TemplateOf(PanelType type) => List_Panel.Find(row => row.m_PanelType == type)?.m_PanelObj;
}
