using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The windows that the start-up waits for: the agreement, and the consent to ads.</summary>
internal static class LegalLayouts
{
    private const int QuitText = 37;
    private const int AcceptText = 325;
    private const int DeclineText = 326;
    private const int ContinueText = 327;
    private const int PrivacyText = 347;
    private const int PleaseChooseText = 351;
    private const int WelcomeText = 367;

    /// <summary>Never stacked, on a dim layer of its own: the back key passes it by, and the quit window must open over it.</summary>
    private const int ConsentDepth = WindowLayer.BaseDepth - 10;

    public static void Agreement(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 860).Titled(WelcomeText);
        var text = SmallPrint(frame.Content, 48, 610);
        text.Owner.Add(new HitArea { Size = text.Size });
        text.Owner.Add(new LableUrlClick { m_Target = text });

        var window = root.Add(new AgreementWindow { uILabel = text });
        frame.LeftButton("Decline", Hue.Red, DeclineText).Calls(window.OnClickCancel);
        frame.RightButton("Accept", AcceptText).Calls(window.OnClickOk);
    }

    public static void Consent(SceneObject root)
    {
        root.Blocker(dim: WindowLayer.Dim);
        var frame = new WindowFrame(root.PoppingBody(), 580).Titled(PrivacyText);
        root.Get<UiPanel>().Depth = ConsentDepth;
        frame.Content.Showcase(115, 280).Icon("ui_round_blue", 0, 0, 150).Owner.Icon("icon_shield", 0, 6, 92);
        frame.Content.Text(PleaseChooseText, Lettering.Body(30), 0, -62, WindowFrame.InnerWidth, 130);

        var window = root.Add(new ConsentWindow());
        frame.LeftButton("Leave", Hue.Red, QuitText).Calls(window.OnOut);
        frame.RightButton("Consent", ContinueText).Calls(window.OnConsent);
    }

    /// <summary>White text in a dark well.</summary>
    public static Label SmallPrint(SceneObject panel, float y, float height)
    {
        panel.Picture("ui_well_dark", 0, y, WindowFrame.InnerWidth + 8, height);
        var style = Lettering.Body(26) with { Color = Color.White };
        return panel.Label("Small print", style, 0, y, WindowFrame.InnerWidth - 36, height - 32);
    }
}
