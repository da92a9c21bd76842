using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Vudozadude.Platform.Devices;

/// <summary>What the game knows about itself and the machine it runs on.</summary>
public sealed record DeviceInfo
{
    public string ProductName { get; init; } = "Vudozadude";
    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>The day on which the program was built, in universal time.</summary>
    public DateTime BuildDate { get; init; } = BuiltOn;

    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture} computer";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string GraphicsVersion { get; init; } = "no display";

    /// <summary>The language the player prefers, as a tag such as "pt-BR", "zh_TW" or "zh-Hans".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The two-letter language of the regional formats, which can differ from the preferred language.</summary>
    public string CultureLanguage { get; init; } = "en";

    private static DateTime BuiltOn { get; } = DateTime.ParseExact(
        typeof(DeviceInfo).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "BuildDate").Value!,
        "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    /// <summary>This machine, with its own language.</summary>
    public static DeviceInfo OfThisMachine() => new()
    {
        SystemLanguage = CultureInfo.CurrentUICulture.Name,
        CultureLanguage = CultureInfo.CurrentCulture.TwoLetterISOLanguageName,
    };
}
