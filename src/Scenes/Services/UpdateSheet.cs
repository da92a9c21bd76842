/*
 * Asks through a Sheet whether to take a new version and reports the answer through one callback:
 * true from Accept, false from Later, the close button or the back key.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Services;

/// <summary>Offers a new version of the game.</summary>
internal static class UpdateSheet
{
    private const int Title = 361;
    private const int Info = 362;
    private const int UpdateText = 363;
    private const int LaterText = 322;

    public static void Open(SceneObject parent, string version, Action<bool> done) => Sheet.Open(parent, "Update", sheet =>
    {
        var panel = sheet.AddPanel(Title, 600);
        var well = panel.Picture("ui_well", 0, 108, Sheet.InnerWidth, 236).Owner;
        well.Icon("app_icon", 0, 28, 144);
        well.Label("Version", Lettering.Caption(32), 0, -78, 440).Text = version;
        panel.Text(Info, Lettering.Body(), 0, -76, Sheet.InnerWidth, 104);
        panel.WideButton("Later", Hue.Blue, LaterText, -129, -196, sheet.Leave);
        panel.WideButton("Accept", Hue.Green, UpdateText, 129, -196, () => sheet.Close(() => done(true)));
        // Leave reads this only when it is called, so it may be set after the buttons are laid
        // out.
        sheet.Left = () => done(false);
    });
}
