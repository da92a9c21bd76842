/*
 * Builds a dimming blocker, a plate, a turning spinner and a caption on a panel layer of their
 * own, and hands the hidden group to a Loading component.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>The spinner that covers every screen and window while a service is at work.</summary>
internal static class LoadingOverlay
{
    private const int Depth = 8000;
    private const int Caption = 315;

    public static void Build(SceneObject uiRoot)
    {
        var layer = uiRoot.PanelLayer(nameof(Loading), Depth);
        var overlay = layer.AddChild("Overlay").Hidden();
        overlay.Blocker(dim: 0.7f);
        overlay.Picture("ui_well_dark", 0, 0, 300, 250);
        var spinner = overlay.Picture("ui_spinner", 0, 30).Owner;
        spinner.Add(new Rotate { speed = -300 });
        overlay.Text(Caption, Lettering.Heading(34), 0, -70, 250);
        // Sits on the layer and not on the hidden overlay, so that hiding its root does not
        // disable it.
        layer.Add(new Loading { root = overlay, loading1 = spinner });
    }
}
