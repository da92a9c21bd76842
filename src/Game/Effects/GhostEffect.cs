namespace Vudozadude.Game.Effects;

/// <summary>A little ghost that swoops from one object to another and haunts it until its time is up.</summary>
public sealed class GhostEffect : BaseRestore
{
    private const float FlightSeconds = 0.5f;

    /// <summary>The flight always takes half a second, whatever the distance <paramref name="dis"/>.</summary>
    public void SetInfo(SceneObject start, SceneObject end, float dis, float time)
    {
        Owner.Position = start.Position.Nearer(2);
        var way = end.Position.Nearer(1) - Owner.Position;
        var bulge = (way.XY().Normalized().Perpendicular() * Rng.Looks.Sign()).WithZ(0);
        Tween.Sequence(Owner)
            .Insert(0, Owner.TweenMoveBy(way, FlightSeconds).Eased(Ease.Linear))
            .Insert(0, Owner.TweenMoveBy(bulge, FlightSeconds / 2))
            .Insert(FlightSeconds / 2, Owner.TweenMoveBy(-bulge, FlightSeconds / 2));
        SetRestoreTime(time);
    }

    public void ReStore() => Restore();
}
