/*
 * Builds a gift button that bobs, tilts, glows and twinkles, starts it hidden, and hands it with
 * its carrier to a RewardBox on the layer.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>The gift under its balloons, and the carrier that takes it across the screen.</summary>
internal static class RewardBoxLayout
{
    public static void Build(SceneObject layer)
    {
        var carrier = layer.AddChild("Carrier");
        // The RewardBox is looked up at the click, because it joins the layer only at the end of
        // this method.
        var button = carrier.PictureButton("Box", "reward_box", 0, 0, () => layer.Get<RewardBox>().OnRewardBoxClick());
        var box = button.Owner.Hidden();
        box.Add(Oscillator.Y(-12, 12, 1.3f));
        box.Add(Oscillator.Rotation(-5, 5, 1.7f));
        box.Light("ui_glow", Ink.Lemon.WithAlpha(0.7f), 300).Owner.LocalPosition = Vector3.UnitZ;
        layer.Add(new RewardBox
        {
            m_RewardBoxObj = box,
            m_ShaftObj = carrier,
            Shine1 = box.AddChild("Balloon shine", 0, 55).Add(Sparkles.Twinkle(170, 100)),
            Shine2 = box.AddChild("Box shine", 0, -60).Add(Sparkles.Twinkle(140, 100)),
        });
    }
}
