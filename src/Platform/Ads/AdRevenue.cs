namespace Vudozadude.Platform.Ads;

/// <summary>What one showing of an ad earned, in millionths of the currency.</summary>
public sealed record AdRevenue(long Micros, string Currency, AdRevenuePrecision Precision);
