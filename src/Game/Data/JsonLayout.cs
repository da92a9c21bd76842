using System.Text.Json;

namespace Vudozadude.Game.Data;

/// <summary>
/// Lays out a record so that a change to it is a small diff: a key a line, and a per-cell array as rows of the board.
/// </summary>
internal static class JsonLayout
{
    public static string Format(JsonElement record) => record.ValueKind == JsonValueKind.Object
        ? "{\n" + string.Join(",\n", record.EnumerateObject().Select(key => $"\"{key.Name}\":{FormatValue(key.Value)}")) + "\n}\n"
        : record.GetRawText() + "\n";

    private static string FormatValue(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() == 0)
            return value.GetRawText();

        var entriesPerLine = value[0].ValueKind switch
        {
            JsonValueKind.Object => 1,
            _ when value.GetArrayLength() == MatchDefine.CellCount => MatchDefine.MaxX,
            JsonValueKind.Array => 1,
            _ => 0,
        };
        if (entriesPerLine == 0)
            return value.GetRawText();

        var lines = value.EnumerateArray().Select(entry => entry.GetRawText()).Chunk(entriesPerLine);
        return "[\n" + string.Join(",\n", lines.Select(line => " " + string.Join(',', line))) + "\n]";
    }
}
