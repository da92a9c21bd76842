/*
 * Checks how an object pool lends, takes back and discards copies of a template. Each test gets a
 * fresh Bench with the pool on one object and a separate field as the parent for lent copies, so a
 * copy's parent and active state tell whether it is out or back.
 */
namespace Vudozadude.Game.Tests.Core;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly Bench _bench = new();
    private readonly Template _plain = new("Plain", _ => { });
    private readonly ObjectPool _pool;
    private readonly SceneObject _field;

    public ObjectPoolTests()
    {
        _pool = _bench.Root.AddChild("Pool").Add(new ObjectPool());
        _field = _bench.Root.AddChild("Field", 3, 4);
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void LendsAnIdleCopyBeforeMakingOneAndNeverADestroyedOne()
    {
        var (first, second) = (_pool.GetObject(_plain, _field), _pool.GetObject(_plain, _field));
        Assert.NotSame(first, second);

        // The changed scale must not reach the next borrower: the same copy comes back active, at
        // scale 1 and under the field.
        first.Scale = 2;
        _pool.Restore(first);
        Assert.Same(first, _pool.GetObject(_plain, _field));
        Assert.Equal((true, 1, _field), (first.IsActive, first.Scale, first.Parent));

        second.Destroy();
        Assert.True(_pool.GetObject(_plain, _field).IsActive);
    }

    [Fact]
    public void LowMemoryDestroysOnlyIdleCopiesThatWereNotMadeAhead()
    {
        var effect = new Template("Effect", _ => { });
        Assert.True(_pool.CreatePool(effect, 3));
        // A second CreatePool for the same template is refused and adds nothing, so three copies
        // exist, not eight.
        Assert.False(_pool.CreatePool(effect, 5));
        var (idle, hiddenInPlace) = (_pool.GetObject(_plain, _field), _pool.GetObject(_plain, _field));
        _pool.Restore(idle);
        _pool.Restore_All();
        var lent = _pool.GetObject(effect, _field);
        Bench.Run(GameTime.Delta);

        World.Current.NotifyLowMemory();

        Assert.Equal((true, false, false), (idle.IsDestroyed, hiddenInPlace.IsDestroyed, hiddenInPlace.IsActive));
        Assert.True(lent.IsActive);
        // Of the three copies made ahead, one is lent to the field and two stay under the pool,
        // though idle.
        Assert.Equal(["Effect", "Effect"], _pool.Owner.Children.Select(child => child.Name));
    }

    [Theory]
    [InlineData("timed", 1f)]
    [InlineData("rescheduled", 2f)]
    [InlineData("animated", 0.5f)]
    public void ASelfReturningCopyGoesBackOnTimeEachTimeItIsLent(string kind, float seconds)
    {
        var template = new Template(kind, copy =>
        {
            // The clip grows the copy to scale 3 at half a second, which is also when the animated
            // kind must return.
            copy.Add(new Animator(new AnimationClip("Grow").Scale(copy, Curve.From(1).To(0.5f, 3))));
            copy.Add<BaseRestore>(kind == "animated" ? new AnimatorRestore() : new EffectRestore());
        });

        for (var loan = 0; loan < 2; loan++)
        {
            var copy = _pool.GetObject<BaseRestore>(template, _field);
            if (kind == "rescheduled")
                copy.SetRestoreTime(seconds);

            // Stopping one frame short proves the copy is not returned early. The second loan
            // proves that the wait starts again and the scale is back at 1.
            Bench.Run(seconds - GameTime.Delta);
            Assert.True(copy.Owner.IsActive);
            Bench.Run(GameTime.Delta);
            Assert.Equal((false, _pool.Owner, 1), (copy.Owner.IsActive, copy.Owner.Parent, copy.Owner.Scale));
        }
    }
}
