namespace Vudozadude.Platform.GameServices;

/// <summary>The service's record could not be used, was moved aside under a name of its own, and a new one was begun.</summary>
/// <param name="FileName">The name that it is kept under, in the service's folder.</param>
/// <param name="IsFolderShared">
/// The folder is one that the settings name outside the data folder, which other machines and players may write to: their
/// entries are in the file set aside too.
/// </param>
public sealed record RecordSetAside(string FileName, bool IsFolderShared);
