namespace Vudozadude.Platform.GameServices;

/// <summary>An opened saved game.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime = default, string Description = "");
