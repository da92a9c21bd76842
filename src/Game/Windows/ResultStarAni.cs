namespace Vudozadude.Game.Windows;

/// <summary>Passes the events of a result star's appearance on to its window.</summary>
public sealed class ResultStarAni : Component
{
    public required GameResultWindow m_gameresultpop;

    public void starEffect() => m_gameresultpop.starEffect();

    public void GoldPlusAni() => m_gameresultpop.RewardGoldSetting(false);

    public void NextSartAni() => m_gameresultpop.ResultStarNext();
}
