namespace Vudozadude.Game.Pieces;

/// <summary>A piece that sweeps along lines. The sweep runs on by itself, so the piece's burst is over at once.</summary>
public abstract class SweepItem(MissionKind goal) : SpecialItem(goal)
{
    public required ParticleSystem Light;

    public sealed override void Brust(Action Complete)
    {
        Sweep();
        Complete();
    }

    public override void SetColor(ColorType color)
    {
        base.SetColor(color);
        Tint(Light);
        Light.Frame = ColorIndex / (float)MatchDefine.MaxColor;
        Light.Play();
    }

    protected abstract void Sweep();
}
