namespace Vudozadude.Game.Data;

/// <summary>The author's rating of a stage. It is carried in the file and changes no rule.</summary>
public enum DifficultyType
{
    Unknown,
    Easy,
    Normal,
    Hard,
}
