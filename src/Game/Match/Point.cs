namespace Vudozadude.Game.Match;

/// <summary>A cell, or a corner between cells, by column and row.</summary>
public readonly record struct Point(int x, int y);
