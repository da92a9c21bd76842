namespace Vudozadude.Game.Data;

/// <summary>The next step of each family of achievements, and the best score of any stage.</summary>
public sealed class GameAchivenment
{
    public int ClearStageIndex;
    public int StarIndex;
    public int ComboIndex;
    public int ClearPointIndex;
    public int BestScore;
}
