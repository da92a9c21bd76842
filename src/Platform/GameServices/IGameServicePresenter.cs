namespace Vudozadude.Platform.GameServices;

/// <summary>Draws the local game service's screens in the game's window.</summary>
public interface IGameServicePresenter
{
    void ShowAchievements(PlayerProfile profile);

    void ShowLeaderboards(PlayerProfile profile);
}
