namespace Vudozadude.Platform.GameServices;

/// <summary>
/// Keeps each saved game, its description and its data together, in one file that a commit replaces whole. There is
/// only ever one copy.
/// </summary>
internal sealed class LocalSavedGames(GameServiceSettings settings, FileShelf shelf, Action<Action> post) : ISavedGames
{
    public void Open(string name, Action<SavedGame?> done) => post(() =>
    {
        var copy = settings.Fail.HasFlag(GameServiceFaults.Open) ? null : Load(name);

        // The name picks the files, so it is never taken from a folder that others may write to.
        done(copy is null ? null : copy.Game with { Name = name });
    });

    public void Read(SavedGame game, Action<byte[]?> done) =>
        post(() => done(settings.Fail.HasFlag(GameServiceFaults.Read) ? null : Load(game.Name)?.Data));

    public void Commit(SavedGame game, byte[] data, Action<bool> done) => post(() =>
    {
        var isWritten = !settings.Fail.HasFlag(GameServiceFaults.Commit)
            && shelf.WriteJson(CopyFile(game.Name), new SavedCopy(game, data));
        if (isWritten)
        {
            shelf.Delete(InfoFile(game.Name));
            shelf.Delete(DataFile(game.Name));
        }

        done(isWritten);
    });

    /// <summary>Both files of earlier versions: the description, and the data.</summary>
    private static string InfoFile(string name) => name + ".info.json";

    private static string DataFile(string name) => name + ".save";

    private static string CopyFile(string name) => name + ".saved.json";

    /// <summary>
    /// The copy, or the pair of files that earlier versions wrote in its place; null when they cannot be read. A damaged
    /// copy has a blank description and no data.
    /// </summary>
    private SavedCopy? Load(string name)
    {
        if (shelf.Read(CopyFile(name)) is not { } bytes)
            return null;

        if (bytes.Length > 0)
            return shelf.Parse<SavedCopy>(CopyFile(name), bytes) ?? new SavedCopy(new SavedGame(name), null);

        var game = shelf.ReadJson(InfoFile(name), new SavedGame(name));
        return game is null ? null : new SavedCopy(game, shelf.Read(DataFile(name)));
    }

    /// <summary>One saved game as its file holds it.</summary>
    private sealed record SavedCopy(SavedGame Game, byte[]? Data);
}
