namespace Vudozadude.Platform.Store;

/// <summary>Draws the local store's two screens in the game's window. Each calls its completion once.</summary>
public interface IStorePresenter
{
    /// <param name="done">Takes whether the player wants the update.</param>
    void ShowUpdate(string version, Action<bool> done);

    /// <param name="stars">The rating given earlier, or 0.</param>
    /// <param name="done">Takes a rating of 1 to 5 stars, or null when the player gave none.</param>
    void ShowReview(int stars, Action<int?> done);
}
