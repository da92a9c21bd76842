namespace Vudozadude.Platform.Ads;

/// <summary>Who served an ad: the mediation adapter and, when it is known, the ad source behind it.</summary>
public sealed record AdResponse(string Adapter, string? Source);
