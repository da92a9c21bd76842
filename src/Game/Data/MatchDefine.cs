namespace Vudozadude.Game.Data;

/// <summary>The board's constants.</summary>
public static class MatchDefine
{
    public const int MaxX = 9;
    public const int MaxY = 9;
    public const int CellCount = MaxX * MaxY;
    public const int MaxColor = 6;

    /// <summary>The width of one cell, in world units.</summary>
    public const float BoardWidth = 0.72f;

    /// <summary>The height of one cell, in world units.</summary>
    public const float BoardHeight = 0.72f;

    /// <summary>The first stage with the reward box.</summary>
    public const int RewardBoxStageMin = 23;

    /// <summary>The last stage whose continue is free.</summary>
    public const int GameContinueFreeStageMax = 20;

    public const int AppearColorMin = 4;
}
