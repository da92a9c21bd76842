/*
 * Builds the mascot as a still outer object with a moving picture inside, whose looping clips are
 * chosen by animator flags, starting from the mood given to PlayAni.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>The bunny confectioner, who breathes, nods as she gives a tip, or jumps for joy.</summary>
internal static class Mascot
{
    public static SceneObject Add(SceneObject parent, string sprite, float x, float y, PlayAni.AniPlay mood)
    {
        var mascot = parent.AddChild("Mascot", x, y);
        var body = mascot.Picture(sprite).Owner;
        var animator = mascot.Add(new Animator(
            Moving(PlayAni.AniPlay.Idle, hop: 2, tilt: 0, seconds: 2),
            Moving(PlayAni.AniPlay.Tip, hop: 5, tilt: 2, seconds: 1.2f),
            Moving(PlayAni.AniPlay.Clear, hop: 22, tilt: 4, seconds: 0.5f)));
        // Works because flags and clips share the enum's names: setting Tip plays "Tip", and
        // clearing it returns to "Idle".
        foreach (var flag in (string[])[nameof(PlayAni.AniPlay.Tip), nameof(PlayAni.AniPlay.Clear)])
            animator.When(flag, true, flag).When(flag, false, nameof(PlayAni.AniPlay.Idle));

        mascot.Add(new PlayAni { m_Play = mood });
        return mascot;

        // Both curves end where they began, so the loop is smooth. Clear rises 22 in 0.25 seconds
        // and lands at 0.5.
        AnimationClip Moving(PlayAni.AniPlay name, float hop, float tilt, float seconds) =>
            new AnimationClip(name.ToString()) { Loop = true }
                .Y(body, Curve.From(0).To(seconds / 2, hop).To(seconds, 0))
                .Rotation(body, Curve.From(-tilt).To(seconds / 2, tilt).To(seconds, -tilt));
    }
}
