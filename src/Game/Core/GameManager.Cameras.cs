/*
 * Compares the screen's size with the stored one after each frame's updates, and on a change
 * refits both cameras before telling the subscribers.
 */
namespace Vudozadude.Game.Core;

// Keeps the whole width of the board and of the HUD in view on screens taller than 9:16.
public sealed partial class GameManager
{
    private const float MatchCameraSize = 5.9f;
    private const float UiCameraSize = 1;
    private const float DesignAspect = 9f / 16;

    private static readonly SceneLocal<Action?> ResolutionHandlers = new();

    public required Camera m_uICamera;
    public required Camera m_matchCamera;

    private int m_currentScreenWidth, m_currentScreenHeight;

    /// <summary>The screen's size changed, and the cameras have been fitted to it.</summary>
    public static event Action? ResolutionChange
    {
        add => ResolutionHandlers.Value += value;
        remove => ResolutionHandlers.Value -= value;
    }

    protected override void OnLateUpdate()
    {
        var screen = World.Current.Screen;
        if (screen.Width == m_currentScreenWidth && screen.Height == m_currentScreenHeight)
            return;

        // This also stores the new size, which stops the next frame from fitting again, and it
        // comes first so that handlers see the fitted cameras.
        FitCameras();
        ResolutionHandlers.Value?.Invoke();
    }

    private void FitCameras()
    {
        (m_currentScreenWidth, m_currentScreenHeight) = (World.Current.Screen.Width, World.Current.Screen.Height);
        // Two decimals let the ratio match the literals below: 1920 / 1080 becomes 1.78.
        var ratio = Round((float)m_currentScreenHeight / m_currentScreenWidth);
        m_matchCamera.OrthographicSize = Fitted(MatchCameraSize);
        m_uICamera.OrthographicSize = Fitted(UiCameraSize);

        // At 1080 x 2400 the ratio is 2.22, and 5.9 grows to 2.22 * 3.31875, rounded to 7.37.
        // Wider screens keep the base size through Max. Without the exception, 1.78 would give
        // 5.91 instead of 5.9.
        float Fitted(float size) => ratio is 1.78f or 1.33f ? size : Math.Max(size, Round(ratio * (size * DesignAspect)));

        static float Round(float value) => (float)Math.Round(value, 2, MidpointRounding.AwayFromZero);
    }
}
