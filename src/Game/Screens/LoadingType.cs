namespace Vudozadude.Game.Screens;

/// <summary>The kinds of wait. The overlay looks the same for both.</summary>
public enum LoadingType
{
    Circle = 0,
    Icon = 1,
}
