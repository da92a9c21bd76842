/*
 * Gives a button an Animator with five scale clips and a ButtonAniManager that is told when the
 * display, press and pop clips end. The default and special clips repeat, display and press lead
 * back to default, and pop starts on a flag and names no successor.
 */
using static Vudozadude.Game.Screens.ButtonAniManager;

namespace Vudozadude.Scenes.Skin;

/// <summary>The animations with which a button asks to be pressed.</summary>
public static class ButtonMotions
{
    private const string PopState = "Button_Pop";

    extension(Button button)
    {
        /// <summary>Makes the button pop in when it is shown, and then breathe.</summary>
        public Button Beckoning()
        {
            var obj = button.Owner;
            var manager = new ButtonAniManager { default_ani = true, button_diplay = true };
            // Each event fires at its clip's last key, such as 0.2 for the press, when the scale
            // is back at 1; change both times together.
            obj.Add(new Animator(
                Scaling(DefaultState, Curve.From(1).To(0.7f, 1.05f).To(1.4f, 1), DefaultState),
                Scaling(SpecialState, Curve.From(1).To(0.15f, 1.12f).To(0.3f, 1).To(0.45f, 1.12f).To(0.6f, 1).Hold(1.4f), SpecialState),
                Scaling(DisplayState, Curve.From(0.6f).To(0.3f, 1, Ease.OutBack), DefaultState).Event(0.3f, manager.ButtonDisplayEnd),
                Scaling(PressState, Curve.From(1).To(0.08f, 0.9f).To(0.2f, 1), DefaultState).Event(0.2f, manager.SetPressAniEnd),
                Scaling(PopState, Curve.From(1).To(0.15f, 1.25f).To(0.4f, 1, Ease.OutBounce), null).Event(0.4f, manager.EndButtonPop))
                .When(PopFlag, true, PopState));
            obj.Add(manager);
            return button;

            AnimationClip Scaling(string state, Curve scale, string? next) =>
                new AnimationClip(state) { Next = next }.Scale(obj, scale);
        }
    }
}
