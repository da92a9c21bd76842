/*
 * Joins the tokenizer's tokens into fields, one at a time as the caller asks for them. Quotes only
 * switch the meaning of commas and are not part of the field.
 */
using System.Collections;
using System.Text;

namespace Vudozadude.Game.Core;

/// <summary>The fields of comma-separated text. Commas inside quotes belong to the field.</summary>
public sealed class CsvParser : IEnumerable<string>
{
    private readonly StreamTokenizer _tokenizer;

    public CsvParser(Stream data) => _tokenizer = new StreamTokenizer(new StreamReader(data));

    public CsvParser(string data) => _tokenizer = new StreamTokenizer(new StringReader(data));

    public IEnumerator<string> GetEnumerator()
    {
        var field = new StringBuilder();
        var inQuotes = false;
        foreach (var token in _tokenizer)
        {
            switch (token.Type)
            {
                // Only a comma outside quotes ends a field. For a,"b,c" the first comma yields a,
                // and the second is appended, giving b,c.
                case TokenType.Comma when !inQuotes:
                    yield return field.ToString();
                    field.Clear();
                    break;
                case TokenType.Comma or TokenType.Value:
                    field.Append(token.Value);
                    break;
                case TokenType.Quote:
                    inQuotes = !inQuotes;
                    break;
                default:
                    throw new InvalidOperationException("Unknown token type: " + token.Type);
            }
        }

        // The last field has no comma behind it, so it is returned here. An empty one is dropped:
        // "a," yields just a, whereas "a,,b" keeps its empty middle field.
        if (field.Length > 0)
            yield return field.ToString();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
