namespace Vudozadude.Platform.Ads;

/// <summary>How one mediation adapter came out of the service's initialisation.</summary>
public sealed record AdapterStatus(string Name, bool IsReady);
