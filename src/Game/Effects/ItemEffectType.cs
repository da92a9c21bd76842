namespace Vudozadude.Game.Effects;

/// <summary>The parts of an <see cref="ItemEffect"/>.</summary>
[Flags]
public enum ItemEffectType
{
    Shine = 1,
    Ring = 2,
    Powder = 4,
    Flash = 8,
}
