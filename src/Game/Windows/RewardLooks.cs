namespace Vudozadude.Game.Windows;

/// <summary>The pictures and names of the things that windows give away.</summary>
public static class RewardLooks
{
    public const string Coin = "coin";

    private const int FirstBoosterText = 48;

    private static readonly string[] BoosterPictures = ["booster_1", "booster_2", "booster_3"];

    /// <summary>Null when there is no such booster.</summary>
    public static string? BoosterPicture(int index) => BoosterPictures.ElementAtOrDefault(index);

    /// <summary>Empty when there is no such booster.</summary>
    public static string BoosterName(int index) =>
        BoosterPicture(index) is null ? "" : TableDataManager.Instance.GetLocalizeText(FirstBoosterText + index);
}
