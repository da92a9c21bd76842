namespace Vudozadude.Desktop;

/// <summary>What the command line asks for. Null leaves the choice to the game.</summary>
public sealed record PlayOptions(string? DataFolder, Vector2? WindowSize, int? Seed, bool OpensEditor, int? Stage, int Set);
