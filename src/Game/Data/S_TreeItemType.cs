namespace Vudozadude.Game.Data;

/// <summary>What a candy tree can leave behind: the columns of <see cref="S_TreeData"/>.</summary>
public enum S_TreeItemType
{
    Normal,
    Line_X,
    Line_Y,
    Line_C,
    Bomb,
    Rainbow,
    Donut,
    Spiral,
    JellyBear,
    TimeBomb,
    Mystery,
    Chameleon,
    JellyMon,
    Ghost,
    Key,
}
