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
            using var json = JsonDocument.Parse(content);
            var values = new Dictionary<string, string>();
            foreach (var entry in json.RootElement.GetProperty(ValuesKey).EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";

            return json.RootElement.GetProperty(ChecksumKey).ValueEquals(Checksum(values)) ? values : null;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Checksum(IReadOnlyDictionary<string, string> values)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (key, value) in values)
            hash.AppendData(Encoding.UTF8.GetBytes($"{key}\0{value}\0"));

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
