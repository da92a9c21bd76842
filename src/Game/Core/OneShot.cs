namespace Vudozadude.Game.Core;

/// <summary>Stored actions that run at most once.</summary>
public static class OneShot
{
    /// <summary>Clears the action before running it, so that it may store its own successor.</summary>
    public static void Run(ref Action? stored)
    {
        var action = stored;
        stored = null;
        action?.Invoke();
    }
}
