using Vudozadude.Scenes.Hud;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The parts that several windows are decorated with.</summary>
internal static class Ornaments
{
    public static readonly Color Sunshine = Color.Hex(0xFFC83C);

    private const float RaySpeed = -15;

    extension(SceneObject parent)
    {
        /// <summary>Slowly turning rays.</summary>
        public void Rays(float x, float y, float side, Color tint)
        {
            var rays = parent.Icon("ui_rays", x, y, side);
            rays.Color = tint;
            rays.Owner.Add(new Rotate { speed = RaySpeed });
        }

        /// <summary>Rays and twinkles on a panel. Gives the bobbing place in their middle, for the thing on show.</summary>
        public SceneObject Showcase(float y, float side)
        {
            var showcase = parent.AddChild("Showcase", 0, y);
            showcase.Rays(0, 0, side, Sunshine);
            showcase.Icon("ui_glow", 0, 0, side * 0.8f).Color = Ink.Lemon.WithAlpha(0.8f);
            var stand = showcase.AddChild("Stand");
            stand.Add(Oscillator.Y(-4, 4, 1.2f));
            showcase.AddChild("Twinkle").Add(Sparkles.Twinkle(side * 0.8f, side * 0.6f));
            return stand;
        }

        public void Bunny(string mood, float x, float y, float scale, PlayAni.AniPlay motion = PlayAni.AniPlay.Idle) =>
            Mascot.Add(parent, $"mascot_{mood}", x, y, motion).Scale = scale;

        /// <summary>A time left, on a dark pill that is shown and hidden with the label.</summary>
        public Label WaitLabel(float x, float y, float width)
        {
            var label = parent.Label("Wait", Lettering.Number(26), x, y, width - 24);
            label.Owner.Hidden().Picture("ui_pill", 0, 0, width, 52);
            label.Depth = 1;
            return label;
        }

        /// <summary>A button with its caption on the left and, in a group on the right, a price in coins.</summary>
        public (Button Button, Label Price) PricedButton(string name, Hue hue, float y)
        {
            var button = parent.WideButton(name, hue, null, 0, y, null, 440).Beckoning();
            button.Caption.Owner.LocalPosition = new Vector3(-80, Buttons.Lift, 0);
            button.Caption.Size = button.Caption.Size with { X = 230 };
            return (button, button.Face!.Pill("Price", RewardLooks.Coin, 128, Buttons.Lift, 136));
        }
    }
}
