/*
 * Numbers the weight rows 0 to 9; MysteryData sizes its totals by how many there are.
 */
namespace Vudozadude.Game.Data;

/// <summary>The rows of <see cref="MysteryData"/>.</summary>
public enum MysterySettingType
{
    Mystery_Basic,
    Mystery_Easy,
    Mystery_Normal,
    Mystery_Hard,
    Mystery_Candy,
    Mystery_Special,
    Mystery_Icecream,
    Mystery_IceCreamCreator,
    Mystery_Bear,
    Mystery_Empty,
}
