/*
 * Both forms share one layout and differ only in title and introduction. The outcome goes back
 * through the dismissed callback: a ConsentChoice when one of the three buttons is pressed, or
 * null when the sheet is left without an answer. Nothing is stored here, so keeping the choice is
 * up to the caller.
 */
using Vudozadude.Platform.Consent;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Services;

/// <summary>The consent form and the privacy options: two switches, and buttons to accept all, decline all or save them.</summary>
internal static class ConsentSheet
{
    private const int FirstTitle = 347;
    private const int FirstInfo = 348;
    private const int OptionsTitle = 349;
    private const int OptionsInfo = 350;
    private const int StorageText = 392;
    private const int VendorText = 393;
    private const int AcceptAllText = 394;
    private const int DeclineText = 326;
    private const int SaveText = 187;

    public static void Open(SceneObject parent, ConsentForm form, ConsentChoice current, Action<ConsentChoice?> dismissed) =>
        Sheet.Open(parent, form.ToString(), sheet =>
        {
            var (title, info) = form == ConsentForm.FirstChoice ? (FirstTitle, FirstInfo) : (OptionsTitle, OptionsInfo);
            var panel = sheet.AddPanel(title, 780);
            panel.Text(info, Lettering.Body(), 0, 236, Sheet.InnerWidth, 176);
            // The switches start from the current choice, so saving untouched switches returns the
            // same values.
            var storage = AddSwitch(panel, nameof(current.DeviceStorage), StorageText, 80, current.DeviceStorage);
            var vendor = AddSwitch(panel, nameof(current.AdVendor), VendorText, -36, current.AdVendor);

            // Declining is as easy to find and to press as accepting.
            panel.WideButton("Decline", Hue.Blue, DeclineText, -129, -166, () => Answer(false, false));
            panel.WideButton("Accept", Hue.Blue, AcceptAllText, 129, -166, () => Answer(true, true));
            // The switches are read when the button is pressed, not when it is made. The other two
            // buttons ignore them.
            panel.WideButton("Save", Hue.Green, SaveText, 0, -280, () => Answer(storage.IsOn, vendor.IsOn));
            sheet.Left = () => dismissed(null);

            // The answer is handed to Close as its follow-up action, not reported directly from
            // the button.
            void Answer(bool deviceStorage, bool adVendor) =>
                sheet.Close(() => dismissed(new ConsentChoice(deviceStorage, adVendor)));
        });

    /// <summary>
    /// The hit area is on the row, so the whole card works the switch and not just its picture. The
    /// "on" picture lies exactly over the "off" one and serves as the toggle's mark.
    /// </summary>
    private static Toggle AddSwitch(SceneObject panel, string name, int text, float y, bool isOn)
    {
        var row = panel.Picture("ui_card", 0, y, Sheet.InnerWidth, 108).Owner;
        row.Name = name;
        row.Text(text, Lettering.Body(26) with { Align = TextAlign.Left }, -58, 3, 344, 76);
        row.Picture("ui_toggle_off", 176, 3);
        row.Add(new HitArea());
        return row.Add(new Toggle { Mark = row.Picture("ui_toggle_on", 176, 3).Owner, IsOn = isOn });
    }
}
