namespace Vudozadude.Engine.Tweening;

/// <summary>Settings that every kind of tween takes, before it is put into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays again from the start, <paramref name="loops"/> times in all.</summary>
        public T Repeat(int loops = Tween.Forever)
        {
            tween.LoopCount = loops;
            return tween;
        }
    }
}
