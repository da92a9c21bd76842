namespace Vudozadude.Platform.Store;

/// <summary>The store's leave to run one review flow.</summary>
/// <param name="Stars">The rating given earlier, or 0.</param>
public sealed record ReviewInfo(int Stars);
