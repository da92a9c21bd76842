namespace Vudozadude.Platform.Consent;

/// <summary>The preference keys of the Transparency and Consent Framework, version 2.</summary>
public static class TcfKeys
{
    public const string CmpSdkId = "IABTCF_CmpSdkID";
    public const string CmpSdkVersion = "IABTCF_CmpSdkVersion";
    public const string PolicyVersion = "IABTCF_PolicyVersion";
    public const string GdprApplies = "IABTCF_gdprApplies";
    public const string PublisherCountry = "IABTCF_PublisherCC";
    public const string TcString = "IABTCF_TCString";
    public const string PurposeConsents = "IABTCF_PurposeConsents";
    public const string PurposeLegitimateInterests = "IABTCF_PurposeLegitimateInterests";
    public const string VendorConsents = "IABTCF_VendorConsents";
    public const string VendorLegitimateInterests = "IABTCF_VendorLegitimateInterests";
    public const string AdditionalConsent = "IABTCF_AddtlConsent";

    /// <summary>The ad vendor's number. <see cref="VendorConsents"/> has a character a vendor, vendor 1 first.</summary>
    public const int AdVendor = 755;
}
