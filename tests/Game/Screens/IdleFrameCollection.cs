namespace Vudozadude.Game.Tests.Screens;

/// <summary>The idle-frame measurements, which run when no other test does.</summary>
[CollectionDefinition(nameof(IdleFrameTests), DisableParallelization = true)]
public sealed class IdleFrameCollection;
