namespace Vudozadude.Game.Core;

/// <summary>The kinds of token in comma-separated text.</summary>
public enum TokenType
{
    Comma,
    Quote,
    Value,
}
