/*
 * Builds the stage-clear banner and returns it hidden, for the caller to show. One clip on the
 * banner scales the body, turns the rays and fades the whole, while each star has a short clip of
 * its own.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>The cheering character and ribbon that announce a cleared stage.</summary>
internal static class StageClearBanner
{
    private const int StageClearText = 308;
    private const float Seconds = 2;
    /// <summary>
    /// The body's swelling and the banner's fading both hold until this moment, 1.75 s, so that
    /// they leave together.
    /// </summary>
    private const float LeaveAt = Seconds - 0.25f;

    public static SceneObject Build(SceneObject layer)
    {
        var banner = layer.AddChild("Stage clear").Hidden();
        banner.Blocker(dim: 0.45f);

        // Kept apart from the blocker and the confetti, so that the scaling does not touch them.
        var body = banner.AddChild("Body", 0, -80);
        var rays = body.Light("ui_rays", Ink.Lemon.WithAlpha(0.75f), 720, 0, 110).Owner;
        Mascot.Add(body, "mascot_cheer", 0, 170, PlayAni.AniPlay.Clear);
        FloatingTemplates.Ribbon(body, StageClearText);
        body.Add(new ObjectControl { m_ListObj = [Star(-235, 135, 64), Star(-160, 235, 88), Star(160, 235, 88), Star(235, 135, 64)] });
        banner.AddChild("Confetti").Add(Sparkles.Confetti());
        banner.Add(new Animator(new AnimationClip("Clear")
            .Scale(body, Curve.From(0.2f).To(0.35f, 1, Ease.OutBack).Hold(LeaveAt).To(Seconds, 1.15f))
            .Rotation(rays, Curve.From(0).To(Seconds, -50, Ease.Linear))
            .Opacity(banner, Curve.From(0).To(0.15f, 1).Hold(LeaveAt).To(Seconds, 0))));
        return banner;

        SceneObject Star(float x, float y, float side)
        {
            var star = body.Icon("star_on", x, y, side).Owner;
            // The two sides mirror each other: x of -235 gives 23.5, and 235 gives -23.5.
            star.LocalRotation = -x / 10;
            // Held at zero until 0.25 s, so the star pops as the body settles.
            star.Add(new Animator(new AnimationClip("Pop").Scale(star, Curve.From(0).Hold(0.25f).To(0.55f, 1, Ease.OutBack))));
            return star;
        }
    }
}
