namespace Vudozadude.Game.Core;

/// <summary>Shows the logo for a moment, then loads the main scene.</summary>
public sealed class Splash : Component
{
    private const float Seconds = 0.9f;

    public required SceneObject splashLogo;

    protected override void OnFirstFrame()
    {
        splashLogo.SetActive(true);
        Delay(Seconds, () => World.Current.LoadScene(SceneNames.Main));
    }
}
