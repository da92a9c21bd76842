namespace Vudozadude.Game.Data;

/// <summary>The player's options and one-time flags.</summary>
public sealed class GameOption
{
    /// <summary>The first run goes straight into stage 1.</summary>
    public bool GamePlayFirst = true;

    /// <summary>No banners and no interstitials.</summary>
    public bool AdsFree;

    /// <summary>The rating prompt was answered.</summary>
    public bool RateRecodeChk;

    public bool Bg_Snd = true;
    public bool Effect_Snd = true;
}
