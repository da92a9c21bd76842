namespace Vudozadude.Packer;

/// <summary>Where the packer reads and writes.</summary>
/// <param name="Assets">The folder of sources.</param>
/// <param name="Settings">The shipped settings file, which holds the archive password.</param>
/// <param name="Output">The folder of packed resources. The packer owns it and deletes whatever else it finds there.</param>
/// <param name="Cache">Keeps each group's last result between runs.</param>
public sealed record PackPaths(string Assets, string Settings, string Output, string Cache)
{
    private const string SolutionFile = "Vudozadude.slnx";

    public string Art => Path.Combine(Assets, "Art");

    /// <summary>The paths of the repository that this program was built in.</summary>
    public static PackPaths OfThisRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return Under(folder.FullName);
        }

        throw new PackException(AppContext.BaseDirectory, $"no {SolutionFile} in this folder or above it");
    }

    public static PackPaths Under(string root) => new(
        Path.Combine(root, "Assets"),
        Path.Combine(root, "src", "Desktop", "settings.json"),
        Path.Combine(root, "artifacts", "resources"),
        Path.Combine(root, "artifacts", "pack-cache"));
}
