namespace Vudozadude.Engine.Tweening;

/// <summary>How a change speeds up and slows down. The members come in threes: in, out and both.</summary>
public enum Ease
{
    Linear = -1,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
