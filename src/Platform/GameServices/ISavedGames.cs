namespace Vudozadude.Platform.GameServices;

/// <summary>Named saved games that follow the player from machine to machine. Answers come on a later frame.</summary>
public interface ISavedGames
{
    /// <summary>
    /// Opens a saved game from the cache or the network; one that does not exist yet opens empty. A service that meets
    /// conflicting copies takes the one with the longest played time. The answer is null on failure.
    /// </summary>
    void Open(string name, Action<SavedGame?> done);

    /// <summary>Answers with the saved game's data, or with null on failure.</summary>
    void Read(SavedGame game, Action<byte[]?> done);

    /// <summary>
    /// Replaces the saved game's data and takes over the played time and the description given. The answer says whether it
    /// was written, and why not where that is known.
    /// </summary>
    void Commit(SavedGame game, byte[] data, Action<WriteResult> done);
}
