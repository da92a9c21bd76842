namespace Vudozadude.Game.Windows;

/// <summary>A close animation on a window's root. The window stays shown until the animation reports its end.</summary>
public interface IAniWindow
{
    /// <summary>Raised when the animation ends, and then cleared.</summary>
    event Action? EndAniCall;

    void CloseAni();
}
