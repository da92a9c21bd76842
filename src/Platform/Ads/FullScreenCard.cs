namespace Vudozadude.Platform.Ads;

/// <summary>A full-screen ad while it is up. The presenter runs its clock and passes on what the player does.</summary>
public sealed class FullScreenCard(AdFormat format, float seconds, Action clicked, Action<bool> closed)
{
    public AdFormat Format { get; } = format;

    /// <summary>The length of the countdown; 0 for an interstitial.</summary>
    public float Seconds { get; } = seconds;

    public float SecondsLeft { get; private set; } = seconds;

    public bool IsRewardEarned => Format == AdFormat.Rewarded && SecondsLeft <= 0;

    public bool IsClosed { get; private set; }

    public void Advance(float elapsedSeconds) => SecondsLeft = Math.Max(0, SecondsLeft - elapsedSeconds);

    public void Click()
    {
        if (!IsClosed)
            clicked();
    }

    public void Close()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        closed(IsRewardEarned);
    }
}
