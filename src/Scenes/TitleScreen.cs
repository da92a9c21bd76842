using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes;

/// <summary>
/// The title over the garden, with the mascot and the loading bar. It may be up for only a few frames, so it has no entrance.
/// </summary>
public static class TitleScreen
{
    private const int LoadingText = 315;
    private const int PlayText = 320;
    private const float LogoY = 300;
    private const float MascotY = -60;
    private const float BarY = -360;

    public static UI_Main Build(SceneRoots roots)
    {
        var screen = roots.UiRoot.PanelLayer("Title", depth: 1);
        var backdrop = screen.Picture("back_title");
        backdrop.Fit = ImageFit.Cover;
        backdrop.Owner.Add(ScreenLayout.Fill());

        AddLogo(screen);
        screen.Picture("mascot_cheer", 0, MascotY).Owner.Add(Oscillator.Scale(1.3f, 1.34f, 0.7f));

        var track = screen.Picture("ui_progress", 0, BarY);
        var fill = screen.Picture("ui_progress_fill", 0, BarY);
        fill.FillAmount = 0;
        var caption = screen.Text(LoadingText, Lettering.Heading(28), 0, BarY - 52, 400);
        caption.Owner.Hidden();

        return screen.Add(new UI_Main
        {
            Progress_bar = fill,
            Progress_barbg = track,
            Porcess_txt = caption,
            titelbtn = AddPlayButton(screen),
        });
    }

    private static void AddLogo(SceneObject screen)
    {
        var logo = screen.Picture("logo_title", 0, LogoY).Owner;
        logo.Add(Oscillator.Scale(0.97f, 1, 1.4f));
        logo.AddChild("Glints").Add(new ParticleSystem
        {
            Sprites = ["ui_sparkle"],
            Blend = Blend.Additive,
            PlayOnEnable = true,
            Loop = true,
            Prewarm = true,
            Rate = 7,
            Area = new Vector2(540, 200),
            Lifetime = (0.7f, 1.2f),
            Size = (24, 52),
            Spin = (-60, 60),
            SizeOverLife = Curve.From(0).To(0.4f, 1).To(1, 0.2f),
        });
    }

    /// <summary>
    /// The start-up leaves the title by itself, and nothing can be played before it has, so the button stays hidden.
    /// </summary>
    private static Image AddPlayButton(SceneObject screen)
    {
        var button = screen.WideButton("Play", Hue.Green, PlayText, 0, BarY, () => UI_Main.Instance.PlayClick(), width: 300);
        button.Owner.Hidden();

        var face = button.Face!;
        var leave = new AnimationClip("Leave").Y(face, Curve.From(0).To(0.5f, -500, Ease.InBack));
        face.Add(new Animator(leave) { PlayOnEnable = false }.When(UI_Main.ButtonMoveFlag, true, leave.Name));
        return face.Get<Image>();
    }
}
