using Vudozadude.Platform.Ads;

namespace Vudozadude.Game.Services;

/// <summary>What tells one kind of ad from another.</summary>
/// <param name="Label">Its name in attribution events.</param>
/// <param name="LogName">Its name in the log.</param>
internal sealed record AdKind(AdFormat Format, string UnitId, string Label, string LogName);
