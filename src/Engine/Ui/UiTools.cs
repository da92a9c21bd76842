namespace Vudozadude.Engine.Ui;

/// <summary>Operations of the toolkit that belong to no single widget.</summary>
public static class UiTools
{
    private const int ParentLayer = -1;
    private const int LayerCount = 32;

    /// <summary>Copies a template under a parent, keeping the template's position and rotation, at scale 1 and active.</summary>
    public static SceneObject AddChild_No_Position(SceneObject parent, Template template, int layer = ParentLayer)
    {
        var copy = template.Build();
        if (layer is >= 0 and < LayerCount)
            copy.Layer = layer;
        else if (layer == ParentLayer)
            copy.Layer = null;

        copy.Scale = 1;
        copy.SetActive(true);
        return parent.Adopt(copy);
    }
}
