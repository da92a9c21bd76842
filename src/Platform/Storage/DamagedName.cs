namespace Vudozadude.Platform.Storage;

/// <summary>
/// The numbered names under which a file that cannot be used is kept, "name.damaged-1" onwards. Each file set aside takes
/// the first that nothing bears yet, so no earlier one is ever overwritten.
/// </summary>
internal static class DamagedName
{
    /// <summary>The first of the name's damaged names that is not taken.</summary>
    public static string FirstFree(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !isTaken(candidate));

    /// <summary>Moves what bears the path to its first free damaged name, and gives the file name that it now bears.</summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be moved.</exception>
    public static string SetAside(string path)
    {
        var aside = FirstFree(path, Path.Exists);
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }
}
