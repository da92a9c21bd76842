namespace Vudozadude.Game.Screens;

/// <summary>One stage of the world map's list.</summary>
public sealed class StageData
{
    public required int stageNum;
    public StageSaveData? stageSaveData;

    /// <summary>The number of stars shown.</summary>
    public int startCount;

    /// <summary>The stage is cleared. The next stage can be played, but is not open in this sense.</summary>
    public bool isOpen;
}
