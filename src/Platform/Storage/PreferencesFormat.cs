using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vudozadude.Platform.Storage;

/// <summary>
/// The preferences file: JSON holding the values and their checksum. Without the checksum, one wrong byte inside a value
/// would still parse, read as "no saved game" and be overwritten by a new one.
/// </summary>
internal static class PreferencesFormat
{
    private const string ValuesKey = "values";
    private const string ChecksumKey = "checksum";

    // Bytes that do not decode are damage, never characters to be guessed.
    private static readonly Encoding[] MarkedEncodings =
    [
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: false, byteOrderMark: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: true, byteOrderMark: true, throwOnInvalidBytes: true),
    ];

    public static ReadOnlySpan<byte> Write(IReadOnlyDictionary<string, string> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString(ChecksumKey, Checksum(values));
            json.WriteStartObject(ValuesKey);
            foreach (var (key, value) in values)
                json.WriteString(key, value);

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    /// <summary>The values, or null when the content is not a whole preferences file.</summary>
    public static Dictionary<string, string>? Read(byte[] content)
    {
        try
        {
            using var json = Parse(content);
            var values = new Dictionary<string, string>();
            foreach (var entry in json.RootElement.GetProperty(ValuesKey).EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";

            return json.RootElement.GetProperty(ChecksumKey).ValueEquals(Checksum(values)) ? values : null;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file as the game writes it, or as an editor saves it again: with a byte-order mark, in UTF-8 or UTF-16. The mark
    /// changes no value, so the file is as intact as before.
    /// </summary>
    private static JsonDocument Parse(byte[] content)
    {
        var marked = MarkedEncodings.FirstOrDefault(encoding => content.AsSpan().StartsWith(encoding.Preamble));
        return marked is null
            ? JsonDocument.Parse(content)
            : JsonDocument.Parse(marked.GetString(content.AsSpan(marked.Preamble.Length)));
    }

    private static string Checksum(IReadOnlyDictionary<string, string> values)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (key, value) in values)
            hash.AppendData(Encoding.UTF8.GetBytes($"{key}\0{value}\0"));

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
