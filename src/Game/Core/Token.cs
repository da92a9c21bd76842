namespace Vudozadude.Game.Core;

/// <summary>One token of comma-separated text.</summary>
public readonly record struct Token(TokenType Type, string Value);
