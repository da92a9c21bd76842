namespace Vudozadude.Editor;

/// <summary>What the editor has to say about the last thing it was asked to do.</summary>
public sealed record Notice(string Text, bool IsProblem = false);
