namespace Vudozadude.Game.Screens;

/// <summary>Keeps its object where another one is.</summary>
public sealed class Follow : Component
{
    public SceneObject? FollowObj;

    /// <summary>Late in the frame, so that it does not trail an object that is being moved.</summary>
    protected override void OnLateUpdate()
    {
        if (FollowObj is not null)
            Owner.Position = FollowObj.Position;
    }
}
