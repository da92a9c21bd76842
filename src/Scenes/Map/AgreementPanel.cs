/*
 * Builds the terms panel under the UI root, with a tick box for each term and a Continue button.
 * An Agreement component on the panel receives the two ticks and a grey cover button, and the
 * clicks are passed on to it.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>The terms panel with its two tick boxes. It stays hidden until <see cref="Agreement.Init"/> is called.</summary>
internal static class AgreementPanel
{
    private const int Depth = 90;
    private const int Title = 367;
    private const int PrivacyName = 239;
    private const int ServiceName = 240;
    private const int PrivacySummary = 241;
    private const int ServiceSummary = 242;
    private const int Continue = 327;
    private const float ButtonY = -222;

    public static void Build(SceneObject uiRoot)
    {
        var panel = uiRoot.PanelLayer(nameof(Agreement), Depth).Hidden();
        panel.Blocker(dim: 0.7f);
        panel.Picture("ui_panel", 0, 0, 560, 640);
        panel.Picture("ui_ribbon", 0, 320, 460, 104).Owner.Text(Title, Lettering.Heading(42, Hue.Pink), 0, 10, 290);

        var privacy = AddTerm(panel, "Privacy", PrivacyName, PrivacySummary, 152);
        var service = AddTerm(panel, "Service", ServiceName, ServiceSummary, -56);
        // Must be added before the grey cover, which has the same place and size: the later child
        // lies on top and takes the presses, so this button can be reached only while the cover is
        // hidden.
        var proceed = panel.WideButton("Continue", Hue.Green, Continue, 0, ButtonY, null, width: 300);
        var agreement = panel.Add(new Agreement
        {
            PrivacyCheck = privacy.Face!.Picture("ui_tick").Owner,
            ServiceCheck = service.Face!.Picture("ui_tick").Owner,
            ButtonCover = panel.WideButton("Cover", Hue.Grey, Continue, 0, ButtonY, null, width: 300).Owner,
        });
        // Joined up last, because the handlers need the component, and the component needs the
        // ticks that are drawn on the boxes' faces.
        privacy.Clicked += _ => agreement.OnClickAgreePrivacy();
        service.Clicked += _ => agreement.OnClickAgreeService();
        proceed.Clicked += _ => agreement.OnClickContinue();
    }

    /// <summary>Gives the term's tick box.</summary>
    private static Button AddTerm(SceneObject panel, string name, int heading, int summary, float y)
    {
        var well = panel.Picture("ui_well", 0, y, 488, 192).Owner;
        // At 40 with a width of 360 the heading spans -140 to 220, which clears the tick box at
        // -188 and ends level with the summary below.
        well.Text(heading, Lettering.Caption(32) with { Align = TextAlign.Left }, 40, 52, 360);
        well.Text(summary, Lettering.Body(24) with { Align = TextAlign.Left }, 0, -34, 440, 96);
        return well.PictureButton(name, "ui_tickbox", -188, 52, null);
    }
}
