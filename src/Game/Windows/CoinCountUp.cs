namespace Vudozadude.Game.Windows;

/// <summary>Lets a coin label run up to the player's new total.</summary>
public static class CoinCountUp
{
    /// <summary>How much the number grows each frame: larger gifts take larger steps.</summary>
    public static int StepFor(int added) => added switch
    {
        < 100 => 20,
        < 500 => 50,
        <= 5000 => 200,
        < 50_000 => 1000,
        < 500_000 => 10_000,
        _ => 50_000,
    };

    /// <summary>Counts coins that have already been added, and ends on the formatted total in the label's usual size.</summary>
    public static IEnumerator<Wait> Run(Label label, int added, int countingSize, int usualSize)
    {
        var total = PlayerAssetManager.Instance.GetCoin();
        label.FontSize = countingSize;
        SoundManager.Instance.PlayEffect(Clips.Coin);
        for (var shown = total - added; shown < total;)
        {
            shown = Math.Min(shown + StepFor(added), total);
            label.Text = Amounts.Plain(shown);
            yield return Wait.Frame;
        }

        label.Text = PlayerAssetManager.Instance.GetCoinSting();
        label.FontSize = usualSize;
    }
}
