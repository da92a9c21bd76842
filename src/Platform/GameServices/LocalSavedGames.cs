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

    public void Commit(SavedGame game, byte[] data, Action<WriteResult> done) => post(() =>
    {
        var result = settings.Fail.HasFlag(GameServiceFaults.Commit)
            ? WriteResult.Failed
            : shelf.WriteJson(CopyFile(game.Name), new SavedCopy(game, data));
        if (result == WriteResult.Written)
        {
            shelf.Delete(InfoFile(game.Name));
            shelf.Delete(DataFile(game.Name));
        }

        done(result);
    });

    /// <summary>Both files of earlier versions: the description, and the data.</summary>
    private static string InfoFile(string name) => name + ".info.json";

    private static string DataFile(string name) => name + ".save";

    private static string CopyFile(string name) => name + ".saved.json";

    /// <summary>
    /// The copy, or the pair of files that earlier versions wrote in its place; null when they cannot be read. A damaged
    /// copy, and anything else that bears its name, has a blank description and no data, and the next commit replaces it.
    /// </summary>
    private SavedCopy? Load(string name)
    {
        var read = shelf.Read(CopyFile(name));
        var damaged = new SavedCopy(new SavedGame(name), null);
        switch (read.Found)
        {
            case ShelfRead.Outcome.Failed:
                return null;
            case ShelfRead.Outcome.Read:
                return shelf.Parse<SavedCopy>(CopyFile(name), read.Bytes) ?? damaged;
            case ShelfRead.Outcome.Unusable:
                return damaged;
        }

        var game = shelf.ReadJson(InfoFile(name), new SavedGame(name));
        var data = shelf.Read(DataFile(name));
        return game is null ? null : new SavedCopy(game, data.Found is ShelfRead.Outcome.Read or ShelfRead.Outcome.Missing ? data.Bytes : null);
    }

    /// <summary>One saved game as its file holds it.</summary>
    private sealed record SavedCopy(SavedGame Game, byte[]? Data);
}
