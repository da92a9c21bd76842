namespace Vudozadude.Engine.Animation;

/// <summary>Shows frames in turn on the image of its object. It plays exactly while it is enabled.</summary>
public class SpriteAnimation : Component
{
    private float _timeOnFrame;

    public IReadOnlyList<Sprite> Frames { get; set; } = [];

    /// <summary>Below zero the frames run backwards; at zero they stand still.</summary>
    public int FramesPerSecond { get; set; } = 20;

    public bool Loop { get; set; } = true;
    public int FrameIndex { get; private set; }
    public bool IsPlaying => Enabled;

    private int Direction => Math.Sign(FramesPerSecond);

    /// <summary>Goes on from the current frame, or starts over when a single run has reached its end.</summary>
    public virtual void Play()
    {
        if (Frames.Count == 0)
            return;

        if (!Enabled && !Loop && !HasFrame(FrameIndex + Direction))
            ResetToBeginning();

        Enabled = true;
        Show(Math.Min(FrameIndex, Frames.Count - 1));
    }

    public virtual void Pause() => Enabled = false;

    public virtual void ResetToBeginning()
    {
        _timeOnFrame = 0;
        if (Frames.Count > 0)
            Show(FramesPerSecond < 0 ? Frames.Count - 1 : 0);
    }

    protected virtual void ShowFrame(Sprite frame) => Owner.Find<Image>()?.Sprite = frame;

    /// <summary>A single run has stepped past its last frame and stopped.</summary>
    protected virtual void OnFinished() { }

    protected internal override void OnUpdate()
    {
        if (Frames.Count == 0)
        {
            Enabled = false;
            return;
        }

        _timeOnFrame += GameTime.Delta * Math.Abs(FramesPerSecond);
        if (_timeOnFrame < 1)
            return;

        _timeOnFrame %= 1;
        var next = FrameIndex + Direction;
        if (Loop || HasFrame(next))
        {
            Show((next + Frames.Count) % Frames.Count);
            return;
        }

        Enabled = false;
        OnFinished();
    }

    private bool HasFrame(int index) => index >= 0 && index < Frames.Count;

    private void Show(int index) => ShowFrame(Frames[FrameIndex = index]);
}
