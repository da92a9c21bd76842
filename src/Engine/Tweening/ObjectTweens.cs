namespace Vudozadude.Engine.Tweening;

/// <summary>The ready-made motions of objects and drawables. Each starts from the value it finds when its time comes.</summary>
public static class ObjectTweens
{
    extension(SceneObject obj)
    {
        /// <summary>Kills the tweens and sequences that this object owns.</summary>
        public void KillTweens() => World.Current.Tweens.KillOwnedBy(obj);

        public Motion TweenMove(Vector3 to, float seconds) =>
            Between(obj, seconds, () => obj.Position, (from, t) => obj.Position = Vector3.Lerp(from, to, t));

        /// <summary>Moves at an average speed in units a second.</summary>
        public Motion TweenMoveAtSpeed(Vector3 to, float speed) => obj.TweenMove(to, Vector3.Distance(obj.Position, to) / speed);

        public Motion TweenMoveY(float to, float seconds) =>
            Number(obj, () => obj.Position.Y, to, seconds, y => obj.Position = obj.Position with { Y = y });

        /// <summary>Moves by an offset in the world, on top of whatever else moves the object.</summary>
        public Motion TweenMoveBy(Vector3 offset, float seconds) => new(obj, seconds, () =>
        {
            var done = 0f;
            return t =>
            {
                obj.Position += offset * (t - done);
                done = t;
            };
        });

        public Motion TweenLocalMove(Vector3 to, float seconds) =>
            Between(obj, seconds, () => obj.LocalPosition, (from, t) => obj.LocalPosition = Vector3.Lerp(from, to, t));

        public Motion TweenLocalMoveX(float to, float seconds) =>
            Number(obj, () => obj.LocalPosition.X, to, seconds, x => obj.LocalPosition = obj.LocalPosition with { X = x });

        public Motion TweenLocalMoveY(float to, float seconds) =>
            Number(obj, () => obj.LocalPosition.Y, to, seconds, y => obj.LocalPosition = obj.LocalPosition with { Y = y });

        /// <summary>Moves to a point in one arc that rises <paramref name="height"/> above the straight way.</summary>
        public Motion TweenJump(Vector3 to, float height, float seconds) =>
            Between(obj, seconds, () => obj.Position,
                (from, t) => obj.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t)));

        /// <summary>
        /// Moves from where the object is along a smooth curve through world points, at an even pace. The points are read
        /// when the motion begins, again at each restart.
        /// </summary>
        public Motion TweenPath(IReadOnlyList<Vector3> points, float seconds, int resolution = 10)
        {
            var curve = new SmoothPath(resolution);
            return Between(obj, seconds, () => curve.Through(obj.Position, points), (path, t) => obj.Position = path.At(t));
        }

        /// <summary>Trembles about the local position, less and less.</summary>
        public Motion TweenShake(float strength, float seconds) =>
            Between(obj, seconds, () => obj.LocalPosition,
                (from, t) => obj.LocalPosition = from + (Vectors.FromHeading(Rng.Looks.Range(0f, 360f)) * strength * (1 - t)).WithZ(0));

        public Motion TweenScale(float to, float seconds) => obj.TweenScale(new Vector2(to), seconds);

        public Motion TweenScale(Vector2 to, float seconds) =>
            Between(obj, seconds, () => obj.LocalScale, (from, t) => obj.LocalScale = Vector2.Lerp(from, to, t));

        public Motion TweenScaleX(float to, float seconds) =>
            Number(obj, () => obj.LocalScale.X, to, seconds, x => obj.LocalScale = obj.LocalScale with { X = x });

        public Motion TweenScaleY(float to, float seconds) =>
            Number(obj, () => obj.LocalScale.Y, to, seconds, y => obj.LocalScale = obj.LocalScale with { Y = y });

        /// <summary>Turns about the view axis to a local angle.</summary>
        public Motion TweenRotate(float degrees, float seconds) =>
            Number(obj, () => obj.LocalRotation, degrees, seconds, angle => obj.LocalRotation = angle);

        /// <summary>Turns about the view axis by an angle, which may be a whole turn or more.</summary>
        public Motion TweenRotateBy(float degrees, float seconds) =>
            Between(obj, seconds, () => obj.LocalRotation, (from, t) => obj.LocalRotation = (from + degrees * t) % 360);

        public Motion TweenOpacity(float to, float seconds) => Number(obj, () => obj.Opacity, to, seconds, value => obj.Opacity = value);
    }

    extension(Drawable drawable)
    {
        public Motion TweenColor(Color to, float seconds) =>
            Between(drawable.Owner, seconds, () => drawable.Color, (from, t) => drawable.Color = Color.Lerp(from, to, t));

        public Motion TweenAlpha(float to, float seconds) =>
            Number(drawable.Owner, () => drawable.Alpha, to, seconds, alpha => drawable.Alpha = alpha);
    }

    private static Motion Number(SceneObject owner, Func<float> get, float to, float seconds, Action<float> set) =>
        Between(owner, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    private static Motion Between<T>(SceneObject owner, float seconds, Func<T> start, Action<T, float> show) =>
        new(owner, seconds, new Stretch<T>(start, show).Begin);

    /// <summary>Notes the value that a motion starts from each time it begins, so that a restart allocates nothing.</summary>
    private sealed class Stretch<T>
    {
        private readonly Func<T> _start;
        private readonly Action<float> _show;
        private T _from = default!;

        public Stretch(Func<T> start, Action<T, float> show)
        {
            _start = start;
            _show = t => show(_from, t);
        }

        public Action<float> Begin()
        {
            _from = _start();
            return _show;
        }
    }
}
