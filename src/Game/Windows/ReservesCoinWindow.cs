/*
 * Compares the player's reserve with its limit and picks the amount and the message to match.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Shows how full the box of reserve coins is.</summary>
public sealed class ReservesCoinWindow : BackBaseWindow
{
    private const int FullText = 271;
    private const int FillingText = 272;

    public required Label m_noticLabel, m_CoinLabel;

    public override void OnInit()
    {
        var (amount, isFull) = (Player.GetReservesCoinSting(), Player.IsMaxReservesCoin());
        // A full box shows the amount alone, and one still filling shows "amount / limit". Both
        // labels use the one isFull read above, so they always agree.
        m_CoinLabel.Text = isFull ? amount : $"{amount} / {Amounts.Grouped(PlayerAssetManager.RESERVES_COIN_MAX)}";
        m_noticLabel.Text = Text(isFull ? FullText : FillingText);
    }

    public void ExitClick() => Close();

    public override void BackButtonClick() => Close();
}
