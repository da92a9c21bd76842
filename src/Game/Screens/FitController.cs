namespace Vudozadude.Game.Screens;

/// <summary>Fits the UI root on its object to the screen's width, or on screens of the listed shapes to its height.</summary>
public sealed class FitController : Component
{
    /// <summary>Pairs of width and height, such as (9, 16).</summary>
    public List<Vector2> m_ListPPI_Ratio = [];

    protected override void OnCreate()
    {
        var screen = World.Current.Screen.Size;
        var root = Owner.Get<UiRoot>();
        root.FitHeight = m_ListPPI_Ratio.Exists(ratio => ratio.X / ratio.Y == screen.X / screen.Y);
        root.FitWidth = !root.FitHeight;
    }
}
