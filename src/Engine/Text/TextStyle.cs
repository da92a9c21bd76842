namespace Vudozadude.Engine.Text;

/// <summary>What mark-up says about a character. Without a colour of its own it takes the label's.</summary>
public readonly record struct TextStyle(Color? Color, bool IsStruck, bool IsUnderlined, string? Link);
