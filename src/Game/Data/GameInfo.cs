namespace Vudozadude.Game.Data;

/// <summary>How far the player has come.</summary>
public sealed class GameInfo
{
    /// <summary>The highest open stage; those below it are cleared.</summary>
    public int currentStage = 1;
}
