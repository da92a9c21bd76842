using System.Text.Json;
using System.Text.Json.Serialization;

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

    /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? NewerMembers { get; set; }
}
