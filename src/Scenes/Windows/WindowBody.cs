using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>Gives a window's root its panel and its animations. The layout goes on the body that they move.</summary>
internal static class WindowBody
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.3f;

    /// <summary>Far enough to take the tallest window off the tallest screen.</summary>
    private const float OffScreen = 1300;

    extension(SceneObject root)
    {
        /// <summary>A body that pops in and leaves by the top of the screen.</summary>
        public SceneObject PoppingBody()
        {
            var body = root.AddBody();
            return Animate(root, body, PopIn(body), Child.CloseFlag, OffScreen, root.Add(new Child()).Popup_pop);
        }

        /// <summary>A body that pops in and leaves by the bottom, for the windows that lead out of a stage.</summary>
        public SceneObject SinkingBody()
        {
            var body = root.AddBody();
            return Animate(root, body, PopIn(body), Parent.CloseFlag, -OffScreen, root.Add(new Parent()).Popup_pop_WorldMap);
        }

        /// <summary>A body that drops in from the top and falls on through the bottom.</summary>
        public SceneObject DroppingBody(Action onClosed)
        {
            var body = root.AddBody();
            var drop = new AnimationClip("Open").Y(body, Curve.From(OffScreen * 0.7f).To(0.45f, 0, Ease.OutBack));
            root.Add(new Banner());
            return Animate(root, body, drop, Banner.CloseFlag, -OffScreen, onClosed);
        }

        private SceneObject AddBody()
        {
            root.Add(new UiPanel { Depth = WindowLayer.BaseDepth });
            return root.AddChild("Body");
        }
    }

    /// <summary>A child that rises clear of the bottom ad. Its content reaches down to <paramref name="lowest"/>.</summary>
    public static SceneObject AboveBottomAd(this SceneObject body, float lowest)
    {
        var lifted = body.AddChild("Above ad");

        // The controller lifts by as much as the ad is higher than this.
        lifted.Add(new AdsMediumHightController { heightHalf = HudMetrics.ReferenceHeight / 2 + lowest });
        return lifted;
    }

    /// <summary>Has a click on a button, or on any other hit area, call an action.</summary>
    public static void Calls(this HitArea area, Action action) => area.Clicked += _ => action();

    private static AnimationClip PopIn(SceneObject body) => new AnimationClip("Open")
        .Y(body, Curve.From(0))
        .Scale(body, Curve.From(0.7f).To(OpenSeconds, 1, Ease.OutBack))
        .Opacity(body, Curve.From(0).To(OpenSeconds / 4, 1));

    private static SceneObject Animate(
        SceneObject root, SceneObject body, AnimationClip open, string flag, float exitY, Action onClosed)
    {
        var close = new AnimationClip("Close")
            .Y(body, Curve.From(0).To(CloseSeconds * 0.3f, -exitY * 0.02f).To(CloseSeconds, exitY, Ease.InQuad))
            .Event(CloseSeconds, onClosed);
        root.Add(new Animator(open, close).When(flag, true, close.Name));
        return body;
    }
}
