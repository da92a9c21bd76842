namespace Vudozadude.Game.Screens;

/// <summary>Measures what obstructs the screen, in HUD units.</summary>
public static class HudMetrics
{
    /// <summary>The height of a 9:16 screen. A taller one is higher by the HUD camera's orthographic size.</summary>
    public const float ReferenceHeight = 1136;

    /// <summary>The height of the safe area, in whole pixels.</summary>
    public static float SafeHeight => MathF.Round(World.Current.Screen.SafeArea.Height);

    public static bool HasCutOut => SafeHeight < World.Current.Screen.Height;

    /// <summary>What a notch or the like hides at the top of the screen.</summary>
    public static float TopCutOut
    {
        get
        {
            var screen = World.Current.Screen;
            var pixels = screen.Height - SafeHeight - MathF.Round(screen.SafeArea.Y);
            return HasCutOut ? FromReference(ReferenceHeight / screen.Height * pixels) : 0;
        }
    }

    public static bool IsAdFree => GameManager.Instance.m_GameData.IsAdFree();

    /// <summary>Converts a height that counts <see cref="ReferenceHeight"/> for the whole screen, as those of the ads do.</summary>
    public static float FromReference(float height) => height * GameManager.Instance.m_uICamera.OrthographicSize;
}
