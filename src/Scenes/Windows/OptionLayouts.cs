/*
 * Builds the options window with its licence page, the language list and the how-to-play pages.
 * Each public method makes the controls, gives them to a window component, and then connects
 * clicks to that component. The licence page is no window of its own but a hidden layer inside the
 * options, which a row switches on. Private helpers make the list rows, the pages and the
 * scrolling text.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The options, and the two windows that they lead to.</summary>
internal static class OptionLayouts
{
    private const int SupportText = 329;
    private const int NotificationsText = 330;
    private const int LicencesText = 333;
    /// <summary>
    /// The name of a language is found by adding its enum value to this number, so the names must
    /// stand in the text table in the order of the enum: value 3 reads text 373.
    /// </summary>
    private const int FirstLanguageName = 370;
    /// <summary>
    /// Pages are numbered from 1, and each number needs a picture called howto_1 to howto_6.
    /// </summary>
    private const int HowToPages = 6;
    private const float RowHeight = 80;
    /// <summary>
    /// Shared by the options, the licence page that covers them and the how-to-play window, so that
    /// all three stay equally tall.
    /// </summary>
    private const float OptionsHeight = 860;

    private const string LicenceNotice = """

        The art, music and stages of Vudozadude are its own. It is built with this free software:

        .NET (MIT licence)
        SDL (zlib licence)
        SDL3-CS (MIT licence)
        Skia (BSD licence)
        SkiaSharp (MIT licence)
        HarfBuzz (MIT licence)
        SharpZipLib (MIT licence)

        Texts are shown in the font families Quicksand, Comfortaa, NanumSquareRound, Noto Sans, Noto Sans Arabic, Noto Sans Thai, Noto Sans Devanagari and Noto Sans CJK (SIL Open Font License 1.1). The game carries their files beside itself, each with its licence; a family that is missing there is taken from the fonts installed on this device, and any other font that stands in keeps its own licence.
        """;

    public static void Options(SceneObject root)
    {
        var body = root.PoppingBody();
        var frame = new WindowFrame(body, OptionsHeight);
        var panel = frame.Content;
        var language = panel.WideButton("Language", Hue.Blue, null, 0, 318, null, WindowFrame.InnerWidth, "icon_globe");
        var howToPlay = panel.WideButton("How to play", Hue.Blue, null, 0, 218, null, WindowFrame.InnerWidth, "icon_help");
        var save = panel.WideButton("Save", Hue.Green, null, -123, 118, null, 234, "icon_cloud_up");
        var load = panel.WideButton("Load", Hue.Green, null, 123, 118, null, 234, "icon_cloud_down");
        // With a switch name the row ends in the "off" picture. The "on" picture is laid over it
        // as its child further down, and only that one goes to the window, which can show the
        // state by changing it alone. The lookup by name there must match the name given here.
        var notifications = Row(panel, "Notifications", "icon_bell", 0, NotificationsText, "ui_toggle_off");
        var privacy = Row(panel, "Privacy", "icon_shield", 1);
        var terms = Row(panel, "Terms", "icon_document", 2);
        var support = Row(panel, "Support", "icon_mail", 3, SupportText);
        var licences = Row(panel, "Licences", "icon_info", 4, LicencesText);

        // This layer lies two above the base depth, has a blocker of its own and stays hidden
        // until the Licences row activates it. Its scrolling text needs a panel one step higher
        // still, hence the + 3 below.
        var licence = body.PanelLayer("Licence", WindowLayer.BaseDepth + 2).Hidden();
        licence.Blocker();
        var licenceFrame = new WindowFrame(licence, OptionsHeight).Titled(LicencesText);
        var window = root.Add(new OptionWindow
        {
            m_title = frame.Title,
            m_language = language.Caption,
            m_howtoplay = howToPlay.Caption,
            m_save = save.Caption,
            m_load = load.Caption,
            m_privacyPolicy = privacy.Caption,
            m_termsofService = terms.Caption,
            m_notification = notifications.Face!.GetChild("ui_toggle_off").Picture("ui_toggle_on"),
            m_licence = licence,
            m_licenceLabel = ScrollingPrint(licenceFrame.Content, -10, 730, WindowLayer.BaseDepth + 3),
        });
        // The text is set only after ScrollingPrint has read the size of the empty label for the
        // clip and the view. Those keep the measure of the well, however long the notice grows.
        window.m_licenceLabel.Text = LicenceNotice;
        language.Calls(window.LanguageClick);
        howToPlay.Calls(window.displayhowtoplay);
        save.Calls(window.Save);
        load.Calls(window.Load);
        notifications.Calls(window.OnNotification);
        privacy.Calls(window.PrivacyPolicy);
        terms.Calls(window.TermsofService);
        support.Calls(window.Support);
        licences.Calls(() => licence.SetActive(true));
        licenceFrame.CloseButton(window.CloseSupport);
        frame.CloseButton(window.Close);
    }

    public static void Languages(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 940, 600, y: -15);
        var window = root.Add(new LanguageWindow { m_titletxt = frame.Title });
        // These pair with the enum by position alone, and Enum.GetValues sorts by value. A handler
        // out of order would choose the wrong language, and Zip stops at the shorter side, so a
        // language without a handler here gets no button and no error.
        Action[] choices =
        [
            window.ko_Click, window.en_Click, window.ja_Click, window.ch_tw_Click, window.ch_cn_Click, window.hi_Click,
            window.ar_Click, window.ru_Click, window.de_Click, window.pl_Click, window.fr_Click, window.it_Click,
            window.es_Click, window.pt_Click, window.tr_Click, window.th_Click, window.vi_Click, window.id_Click,
            window.ms_Click, window.uk_Click, window.ro_Click, window.nl_Click,
        ];

        var size = new Vector2(262, 72);
        var list = frame.Content.AddChild("Languages", 0, -8);
        // Cells are 268 by 74. The 22 handlers above allow 22 buttons at most, which is 11 rows or
        // 814 in height, inside the frame of 940.
        list.Add(new Grid { CellSize = size + new Vector2(6, 2), Columns = 2 });
        foreach (var (language, choose) in Enum.GetValues<TableDataManager.Language>().Zip(choices))
        {
            var button = list.PictureButton(TableDataManager.CodeOf(language), "ui_card", 0, 0, choose, size);
            // The gold card covers the whole button and marks the chosen language. The tick is its
            // child, so both are shown and hidden together, and the window gets the marks in enum
            // order.
            var mark = button.Face!.Picture("ui_card_gold", 0, 0, size.X, size.Y);
            mark.Owner.Icon("ui_tick", 106, 6, 42);
            button.Face!.Text(FirstLanguageName + (int)language, Lettering.Caption(28), -12, 3, 196);
            button.Calls(Click);
            window.m_languageList.Add(mark);
        }

        frame.CloseButton(window.ExitClick);
    }

    public static void HowToPlay(SceneObject root)
    {
        // As tall as the options window that opens it and wider, so that none of that shows around it.
        var frame = new WindowFrame(root.PoppingBody(), OptionsHeight, 580);
        var next = frame.MainButton("Next");
        // All six pages are built at once in the same place, and the window receives them in
        // reading order.
        var window = root.Add(new GameinfoWindow
        {
            m_title = frame.Title,
            m_nexTlabel = next.Caption,
            m_infoPage = [.. Enumerable.Range(1, HowToPages).Select(number => Page(frame.Content, number))],
            m_nowPageLabel = frame.Content.Label("Page number", Lettering.Caption(28) with { Color = Hue.Pink.Edge }, 0, -212, 120),
        });
        next.Calls(window.NextPage);
        frame.CloseButton(window.Close);
    }

    /// <summary>
    /// The sound is registered apart from the action of a button: Row adds it before its caller
    /// adds a handler, and the language buttons add it after theirs. Both rely on Calls keeping the
    /// earlier handler.
    /// </summary>
    private static void Click() => SoundManager.Instance.PlayEffect(Clips.ButtonClick);

    private static SceneObject Page(SceneObject panel, int number)
    {
        var page = panel.AddChild($"Page {number}");
        page.Picture($"howto_{number}", 0, 158);
        page.Label("Explanation", Lettering.Body(30), 0, -104, WindowFrame.InnerWidth, 156);
        // In 0.2 seconds the page slides from 30 to its place at 0 while it fades in.
        page.Add(new Animator(new AnimationClip("Turn")
            .X(page, Curve.From(30).To(0.2f, 0, Ease.OutQuad))
            .Opacity(page, Curve.From(0).To(0.2f, 1))));
        return page;
    }

    /// <summary>A line of the options' list, which ends in an arrow unless it is given a switch.</summary>
    private static Button Row(SceneObject panel, string name, string icon, int line, int? textIndex = null, string? toggle = null)
    {
        var y = 16 - line * (RowHeight + 6);
        var row = panel.PictureButton(name, "ui_card", 0, y, null, new Vector2(WindowFrame.InnerWidth, RowHeight));
        var face = row.Face!;
        // A switch is wider than an arrow, so the caption is shorter beside it. Half the width
        // less 166 keeps the left edge at -166 in both cases: 350 gives a centre of 9, and 275 a
        // centre of -28.5.
        var width = toggle is null ? 350 : 275;
        var caption = face.Label("Caption", Lettering.Caption(28) with { Align = TextAlign.Left }, width / 2f - 166, 3, width);
        // Rows without a text number, such as Privacy and Terms, get no localisation here; their
        // captions go to the window instead. The pattern tests for null, so 0 would count as a
        // number.
        if (textIndex is { } index)
            caption.Owner.Add(new TextLocalization { TextIndex = index });

        face.Icon(icon, -200, 3, 46).Color = Ink.Raspberry;
        if (toggle is null)
            face.Icon("icon_arrow_right", 208, 3, 32).Color = Ink.Biscuit;
        else
            face.Picture(toggle, 170, 2);

        row.Calls(Click);
        return row;
    }

    /// <summary>Small print that keeps its size, and scrolls when it is longer than its well.</summary>
    private static Label ScrollingPrint(SceneObject panel, float y, float height, int depth)
    {
        // SmallPrint gives the label the size of the well less its margins, for a height of 730 a
        // label of 698. It grows downwards from the top once text is set, which is why the size is
        // read below while it is still empty.
        var label = LegalLayouts.SmallPrint(panel, y, height);
        (label.Overflow, label.VerticalAlign) = (TextOverflow.GrowHeight, VerticalAlign.Top);

        var list = panel.AddChild("Text list", 0, y);
        // The label moves under the list so that the list's own panel clips it; the dark well
        // stays behind on the outer panel and does not scroll.
        label.Owner.SetParent(list);
        list.Add(new UiPanel { Depth = depth, ClipSize = label.Size });
        list.Add(new TextList { Label = label, View = list.Add(new ScrollView { Content = label.Owner, Size = label.Size }) });
        list.Add(new AddUITextList());
        return label;
    }
}
