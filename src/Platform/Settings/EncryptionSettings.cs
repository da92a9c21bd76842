namespace Vudozadude.Platform.Settings;

/// <summary>The secrets of the encrypted store. Values saved under other secrets read as absent.</summary>
public sealed class EncryptionSettings
{
    private const int SaltDigits = 16;

    /// <summary>The pass phrase behind the hashed keys.</summary>
    public string KeyPhrase { get; init; } = "";

    /// <summary>The pass phrase behind the encrypted values.</summary>
    public string ValuePhrase { get; init; } = "";

    /// <summary>Eight bytes, as hexadecimal digits.</summary>
    public string Salt { get; init; } = "";

    internal string? FindProblem()
    {
        if (string.IsNullOrEmpty(KeyPhrase) || string.IsNullOrEmpty(ValuePhrase))
            return "Encryption:KeyPhrase and Encryption:ValuePhrase must not be empty";

        return Salt?.Length == SaltDigits && Salt.All(char.IsAsciiHexDigit)
            ? null
            : $"Encryption:Salt must be {SaltDigits} hexadecimal digits";
    }
}
