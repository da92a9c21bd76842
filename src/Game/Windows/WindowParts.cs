namespace Vudozadude.Game.Windows;

/// <summary>Small things that windows do to their parts.</summary>
public static class WindowParts
{
    private const float UnavailableOpacity = 0.4f;

    private static readonly Color UnavailableTint = Color.Hex(0xC4BCCB);

    /// <summary>Shows one of a list of alternatives, or none when the list has no such entry.</summary>
    public static void ShowOnly(this IEnumerable<SceneObject?> alternatives, int index)
    {
        foreach (var (i, alternative) in alternatives.Index())
            alternative?.SetActive(i == index);
    }

    /// <summary>Lets a button take presses, or greys it and makes it deaf.</summary>
    public static void SetAvailable(this Button button, bool isAvailable)
    {
        button.Enabled = isAvailable;
        button.NormalColor = isAvailable ? Color.White : UnavailableTint;
        foreach (var part in button.Face?.Children ?? [])
            part.Opacity = isAvailable ? 1 : UnavailableOpacity;
    }

    /// <summary>Starts a pulse afresh, or stops it at rest.</summary>
    public static void SetRunning(this Oscillator pulse, bool isRunning)
    {
        pulse.ResetToBeginning();
        pulse.Enabled = isRunning;
    }
}
