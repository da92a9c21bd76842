namespace Vudozadude.Game.Pieces;

/// <summary>A piece with a look of its own for being burst by a rainbow.</summary>
public interface IRainbowBurst
{
    bool isRainbowBurst { get; set; }

    void RainbowBurstEffect();
}
