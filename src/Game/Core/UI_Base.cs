namespace Vudozadude.Game.Core;

/// <summary>
/// The root of a screen. <see cref="GameManager.SetGameState"/> shows the roots of one state and hides the others.
/// </summary>
public abstract class UI_Base : Component
{
    public GAMESTATE m_GameState;

    /// <summary>The screen has become the current one.</summary>
    public abstract void StartUI();

    /// <summary>The screen stops being the current one, or is destroyed.</summary>
    public abstract void EndUI();

    protected override void OnDestroy() => EndUI();
}
