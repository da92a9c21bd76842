/*
 * Reads the text lazily, one line at a time, gathering characters until a comma or quote ends the
 * value. The reader is used up on the way, so a second enumeration does not start again from the
 * beginning.
 */
using System.Collections;
using System.Text;

namespace Vudozadude.Game.Core;

/// <summary>Splits text into commas, quotes and the values between them. Line ends give no token and separate nothing.</summary>
public sealed class StreamTokenizer(TextReader reader) : IEnumerable<Token>
{
    private readonly TextReader _reader = reader;

    public IEnumerator<Token> GetEnumerator()
    {
        // Lives outside the line loop, so a value runs on over a line end: "ab" followed by "cd,"
        // gives the value "abcd" and a comma.
        var pending = new StringBuilder();
        while (_reader.ReadLine() is { } line)
        {
            foreach (var character in line)
            {
                if (character is not (',' or '"' or '\''))
                {
                    pending.Append(character);
                    continue;
                }

                // Empty values give no token: "1,,2" yields value, comma, comma, value.
                if (pending.Length > 0)
                    yield return new Token(TokenType.Value, pending.ToString());

                pending.Clear();
                yield return new Token(character == ',' ? TokenType.Comma : TokenType.Quote, character.ToString());
            }
        }

        if (pending.Length > 0)
            yield return new Token(TokenType.Value, pending.ToString());
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
