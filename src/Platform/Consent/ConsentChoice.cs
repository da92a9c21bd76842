namespace Vudozadude.Platform.Consent;

/// <summary>The two switches of the consent form.</summary>
/// <param name="DeviceStorage">Information may be stored on this device (purpose 1).</param>
/// <param name="AdVendor">The ad vendor (number 755) may use it.</param>
public readonly record struct ConsentChoice(bool DeviceStorage, bool AdVendor);
