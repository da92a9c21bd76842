/*
 * Lays out the splash as cream paper that fills the screen and a hidden logo made of rays and an
 * emblem, then hands the logo to the Splash component among the managers.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes;

/// <summary>The first thing on screen: the logo springs up on cream.</summary>
public static class SplashScene
{
    public static void Build(SceneObject scene)
    {
        var roots = SceneRoots.AddTo(scene);
        var paper = roots.UiRoot.AddChild("Paper");
        paper.Add(new Image { Sprite = Sprite.Solid, Color = Ink.Cream });
        paper.Add(ScreenLayout.Fill());

        var logo = roots.UiRoot.AddChild("Logo", 0, 40).Hidden();
        var rays = logo.Icon("ui_rays", 0, 0, 860);
        rays.Color = Ink.Lemon.WithAlpha(0.7f);
        var emblem = logo.Picture("logo_splash");
        // The fade acts on the parent and so covers both pictures, while each scales alone: the
        // emblem settles at 0.4 s, the rays at 0.6 s.
        logo.Add(new Animator(new AnimationClip("Appear")
            .Opacity(logo, Curve.From(0).To(0.15f, 1))
            .Scale(emblem.Owner, Curve.From(0.6f).To(0.4f, 1, Ease.OutBack))
            .Scale(rays.Owner, Curve.From(0.4f).To(0.6f, 1, Ease.OutCubic))
            .Rotation(rays.Owner, Curve.From(0).To(1, -20, Ease.Linear))));

        roots.Managers.Add(new Splash { splashLogo = logo });
    }
}
