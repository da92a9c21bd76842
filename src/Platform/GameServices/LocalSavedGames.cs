namespace Vudozadude.Platform.GameServices;

/// <summary>Keeps each saved game as a file of data with a description beside it. There is only ever one copy.</summary>
internal sealed class LocalSavedGames(GameServiceSettings settings, FileShelf shelf, Action<Action> post) : ISavedGames
{
    public void Open(string name, Action<SavedGame?> done) => post(() =>
    {
        var game = settings.Fail.HasFlag(GameServiceFaults.Open) ? null : shelf.ReadJson(InfoFile(name), new SavedGame(name));

        // The name picks the files, so it is never taken from a folder that others may write to.
        done(game is null ? null : game with { Name = name });
    });

    public void Read(SavedGame game, Action<byte[]?> done) =>
        post(() => done(settings.Fail.HasFlag(GameServiceFaults.Read) ? null : shelf.Read(DataFile(game.Name))));

    public void Commit(SavedGame game, byte[] data, Action<bool> done) => post(() => done(
        !settings.Fail.HasFlag(GameServiceFaults.Commit)
        && shelf.WriteJson(InfoFile(game.Name), game)
        && shelf.Write(DataFile(game.Name), data)));

    private static string DataFile(string name) => name + ".save";

    private static string InfoFile(string name) => name + ".info.json";
}
