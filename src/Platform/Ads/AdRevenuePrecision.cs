namespace Vudozadude.Platform.Ads;

/// <summary>How far a reported revenue can be trusted.</summary>
public enum AdRevenuePrecision
{
    Unknown,
    Estimated,
    Exact,
}
