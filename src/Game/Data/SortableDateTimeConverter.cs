using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>Writes a date to the second: an instant as universal time with "Z", a plain clock reading without.</summary>
internal sealed class SortableDateTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDateTime();

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Kind == DateTimeKind.Unspecified
            ? value.ToString("s", CultureInfo.InvariantCulture)
            : value.ToUniversalTime().ToString("s", CultureInfo.InvariantCulture) + "Z");
}
