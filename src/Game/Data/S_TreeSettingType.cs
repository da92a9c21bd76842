namespace Vudozadude.Game.Data;

/// <summary>The rows of <see cref="S_TreeData"/>.</summary>
public enum S_TreeSettingType
{
    Basic,
    Easy,
    Normal,
    Hard,
    Last_Test,
}
