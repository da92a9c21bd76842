using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes;

/// <summary>The title over the garden, with the mascot and the loading bar. It may be up for only a few frames, so it has no entrance.</summary>
public static class TitleScreen
{
    private const int LoadingText = 315;
    private const int PlayText = 320;
    private const float LogoY = 300;
    private const float MascotY = -60;
    private const float BarY = -360;
    private const float RaysTurnSeconds = 40;

    /// <summary>The pieces that float around the mascot: colour number, place, size and tilt.</summary>
    private static readonly (int Colour, float X, float Y, float Side, float Tilt)[] Sweets =
    [
        (1, -215, 60, 104, 14), (4, -250, -75, 80, -10), (5, -190, -195, 92, 8),
        (2, 220, 75, 108, -14), (3, 252, -65, 84, 10), (6, 195, -190, 90, -8),
    ];

    public static UI_Main Build(SceneRoots roots)
    {
        var screen = roots.UiRoot.PanelLayer("Title", depth: 1);
        var backdrop = screen.Picture("back_title");
        backdrop.Fit = ImageFit.Cover;
        backdrop.Owner.Add(ScreenLayout.Fill());

        AddLogo(screen);
        AddMascot(screen);

        var track = screen.Picture("ui_progress", 0, BarY);
        var fill = screen.Picture("ui_progress_fill", 0, BarY);
        fill.FillAmount = 0;
        var caption = screen.Text(LoadingText, Lettering.Heading(28), 0, BarY - 52, 400);
        caption.Owner.Hidden();

        return screen.Add(new UI_Main { Progress_bar = fill, Progress_barbg = track, Porcess_txt = caption, titelbtn = AddPlayButton(screen) });
    }

    private static void AddLogo(SceneObject screen)
    {
        var rays = screen.Light("ui_rays", Ink.Cream.WithAlpha(0.3f), 820, 0, LogoY).Owner;
        rays.Add(new Animator(new AnimationClip("Turn") { Loop = true }.Rotation(rays, Curve.From(0).To(RaysTurnSeconds, -360, Ease.Linear))));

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

    private static void AddMascot(SceneObject screen)
    {
        foreach (var (colour, x, y, side, tilt) in Sweets)
        {
            var sweet = screen.Icon($"item_{colour:00}", x, y, side).Owner;
            var seconds = 1 + colour * 0.11f;
            sweet.Add(Oscillator.Y(y - 8, y + 8, seconds));
            sweet.Add(Oscillator.Rotation(tilt, tilt * 0.3f, seconds * 1.4f));
        }

        var mascot = screen.Picture("mascot_cheer", 0, MascotY).Owner;
        mascot.Scale = 1.3f;
        mascot.Add(Oscillator.Y(MascotY - 4, MascotY + 8, 0.6f));
    }

    /// <summary>The start-up leaves the title by itself, and nothing can be played before it has, so the button stays hidden.</summary>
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
