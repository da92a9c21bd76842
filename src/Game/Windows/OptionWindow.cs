/*
 * Runs the settings menu and the cloud save and load behind it. OnInit writes the captions and may
 * run again while the window is open, because LanguageWindow calls it after a change of language.
 * Save and Load first ask through NoticeWindow; on OK, a task of this window signs the player in,
 * waits for the result and then opens the saved game. The loading overlay belongs to that task, so
 * OnDisable takes it down if the window goes first.
 */
using Vudozadude.Platform.Devices;
using static Vudozadude.Game.Services.GameService_Manager;

namespace Vudozadude.Game.Windows;

/// <summary>The settings: language, help, notifications, the cloud copy, and the small print.</summary>
public sealed class OptionWindow : BackBaseWindow
{
    private const int SaveQuestionText = 191;
    private const int LoadQuestionText = 194;
    /// <summary>
    /// The number of one-second waits before signing in is given up.
    /// </summary>
    private const int SignInSeconds = 100;

    public required Label m_title, m_howtoplay, m_language, m_privacyPolicy, m_termsofService, m_save, m_load;

    /// <summary>The "on" mark of the notification switch.</summary>
    public required Image m_notification;

    public required SceneObject m_licence;
    public required Label m_licenceLabel;

    /// <summary>
    /// The version line is put in front of the label's own text, so a second OnInit would add it
    /// twice without this flag.
    /// </summary>
    private bool initOnce;
    /// <summary>
    /// True while the sign-in overlay is up. ShowSigningIn is the one place that sets it.
    /// </summary>
    private bool _isSigningIn;

    private static DeviceInfo Device => World.Current.Service<DeviceInfo>();

    /// <summary>
    /// Pairs a label with its text number. A new caption needs just a new pair here, as OnInit
    /// walks the list.
    /// </summary>
    private (Label Label, int Text)[] Captions =>
    [
        (m_title, 19), (m_howtoplay, 21), (m_language, 184), (m_privacyPolicy, 239), (m_termsofService, 240),
        (m_save, 187), (m_load, 188),
    ];

    public override void OnInit()
    {
        foreach (var font in Owner.AllInChildren<FontManager>())
            font.FontSetting();

        foreach (var (label, text) in Captions)
            label.Text = Text(text);

        m_notification.Owner.SetActive(TimeManager.Instance.IsNotification);
        m_licence.SetActive(false);
        if (!initOnce)
            m_licenceLabel.Text = $"ver- {Device.AppVersion} / {Device.GraphicsVersion}\n{m_licenceLabel.Text}";

        initOnce = true;
    }

    public void LanguageClick() => WindowManager.Instance.Open(WindowIds.language_window);

    public void displayhowtoplay() => WindowManager.Instance.Open(WindowIds.game_info_window);

    public void PrivacyPolicy() => OpenAddress(Config("privacypolicy"));

    public void TermsofService()
    {
        if (!GameManager.Instance.ModeCheck())
            OpenAddress(Config("termsofservice"));
    }

    public void Support()
    {
        // Subject and body go into a mailto query, where spaces, line breaks or an "&" in a device
        // name would cut or garble the text unless escaped.
        var subject = Uri.EscapeDataString(Device.ProductName);
        var body = Uri.EscapeDataString(
            $"Support Mail.\nApp Version: {Device.AppVersion}\nDevice Model : {Device.Model}\nDevice OS : {Device.OperatingSystem}\n\n");
        OpenAddress($"mailto:{Config("supportmail")}?subject={subject}&body={body}");
    }

    /// <summary>Hides the licence panel.</summary>
    public void CloseSupport() => m_licence.SetActive(false);

    public void OnNotification()
    {
        var time = TimeManager.Instance;
        time.SetNotification(!time.IsNotification);
        // Reads the setting back, so the mark shows the state TimeManager really holds.
        m_notification.Owner.SetActive(time.IsNotification);
    }

    public void Save() => NoticeWindow.Tell(Text(SaveQuestionText), () => StartTask(Co_SignInThen(SaveGameType.Save)));

    public void Load() => NoticeWindow.Tell(Text(LoadQuestionText), () => StartTask(Co_SignInThen(SaveGameType.Load)));

    public override void BackButtonClick() => Close();

    protected override void OnDisable()
    {
        base.OnDisable();

        // The sign-in task stops with the window, and would leave the overlay up for ever.
        if (_isSigningIn)
            ShowSigningIn(false);
    }

    private IEnumerator<Wait> Co_SignInThen(SaveGameType request)
    {
        var service = GameService_Manager.Instance;
        ShowSigningIn(true);
        service.LoginGameService();
        // Ends as soon as the player is signed in. Someone already signed in on the first check
        // does not wait at all.
        for (var waited = 0; waited < SignInSeconds && !service.IsAuthenticated; waited++)
            yield return Wait.Seconds(1);

        // Comes before the result is handled, so the overlay is gone on success and on failure
        // alike.
        ShowSigningIn(false);
        if (service.IsAuthenticated)
            service.OpenSavedGame(SaveFileName, request, isNoitc: true, bLogin: true, LoadingType.Circle);
        else
            NoticeWindow.Tell($"{service.DisplayName} Login Error");
    }

    /// <summary>
    /// Sets the flag and the overlay in one step. OnDisable relies on the two agreeing.
    /// </summary>
    private void ShowSigningIn(bool show) => Loading.Instance.SetShow(_isSigningIn = show, LoadingType.Circle);
}
