namespace Vudozadude.Game.Core;

/// <summary>
/// The hours of the local day, from <paramref name="Start"/> up to <paramref name="End"/>, that hold one hot-time reward.
/// </summary>
internal sealed record HotTimeWindow(int Start, int End)
{
    public bool Contains(DateTime local) => local.Hour >= Start && local.Hour < End;

    /// <summary>The moment after which the reward of that day may be given.</summary>
    public DateTime RewardTimeOn(DateTime day) => day.Date.AddHours(Start).AddMinutes(-1);

    /// <summary>A new player's first reward: now when the window is open, otherwise tomorrow's.</summary>
    public DateTime FirstRewardTime(DateTime local) => RewardTimeOn(Contains(local) ? local : local.AddDays(1));

    public DateTime NextOpening(DateTime local) => local.Date.AddDays(local.Hour < Start ? 0 : 1).AddHours(Start);
}
