/*
 * Checks when components are created, enabled, updated and destroyed as objects are shown, hidden,
 * moved between scenes and destroyed. Witness components write their handler calls to a list,
 * whose order is then compared. Errors are logged instead of thrown, and the log goes to the same
 * Lines, so a failing component leaves its trace among the calls of the others.
 */
namespace Vudozadude.Engine.Tests.Objects;

public sealed class LifecycleTests() : Stagehand(throwErrors: false)
{
    /// <summary>
    /// A scene load sets this back to what its factory gives, 7, while PerGame starts at 0 and
    /// keeps its value until a new World is made.
    /// </summary>
    private static readonly SceneLocal<int> PerScene = new(() => 7);
    private static readonly GameLocal<int> PerGame = new();

    /// <summary>
    /// Though hidden, b is created along with a; it is enabled once shown, and its first frame
    /// comes before a's next update. On Destroy both are disabled before either is destroyed.
    /// </summary>
    [Fact]
    public void A_template_comes_to_life_whole_and_hidden_parts_start_when_shown()
    {
        var copy = new Template("Pair", obj =>
        {
            obj.Add(new Witness("a", Lines));
            obj.AddChild("Hidden").Hidden().Add(new Witness("b", Lines));
        }).Instantiate(Root);
        Step();
        copy.GetChild("Hidden").SetActive(true);
        Step();
        copy.Destroy();
        Step();

        Assert.Equal(
            "a create, b create, a enable, a first, a update, b enable, b first, a update, b update, a disable, b disable, a destroy, b destroy",
            string.Join(", ", Lines));
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_is_updated_once()
    {
        var updates = 0;
        var obj = Root.AddChild("Pooled");
        obj.Add(new Witness("a", []) { Updating = () => updates++ });
        obj.SetActive(false);
        obj.SetActive(true);
        Step(3);

        // Three steps give three updates; a component entered twice by the switching would give
        // more.
        Assert.Equal(3, updates);
    }

    [Fact]
    public void A_step_in_which_something_comes_or_goes_counts_as_a_change_and_a_still_one_does_not()
    {
        var window = Root.AddChild("Window");
        window.Add(new Witness("a", []));
        var hidden = window.AddChild("Hidden").Hidden();
        hidden.Add(new Witness("b", []));
        World.AddScene("Next", root => root.AddChild("Board").Add(new Witness("c", [])));
        Step();

        bool Changes(Action? happening = null)
        {
            var before = World.Changes;
            happening?.Invoke();
            Step();
            return World.Changes != before;
        }

        // The entries run in order, each on the state the last one left. Hiding the inner object
        // while its window is off touches nothing that is live, hence false; showing the window
        // afterwards brings back a alone.
        Assert.Equal(
            [false, true, true, false, true, true, false],
            [
                Changes(),
                Changes(() => hidden.SetActive(true)),
                Changes(() => window.SetActive(false)),
                Changes(() => hidden.SetActive(false)),
                Changes(() => window.SetActive(true)),
                Changes(() => World.LoadScene("Next")),
                Changes(),
            ]);
    }

    [Fact]
    public void An_error_in_one_component_is_logged_and_the_others_go_on()
    {
        Root.Add(new Witness("a", []) { Updating = () => throw new InvalidOperationException("broken") });
        Root.Add(new Witness("b", Lines));
        Step();

        // Message and stack trace must share one logged line. That b writes last shows that the
        // step went on after a had thrown.
        Assert.Contains(Lines, line => line.Contains("broken") && line.Contains(" at "));
        Assert.Equal("b update", Lines[^1]);
    }

    [Fact]
    public void A_scene_load_resets_what_the_scene_owned_and_a_new_game_everything()
    {
        var kept = Root.AddChild("Kept");
        var dropped = Root.AddChild("Dropped");
        var tween = dropped.TweenScale(2, 10);
        kept.KeepAcrossScenes();
        (PerScene.Value, PerGame.Value) = (1, 1);
        World.AddScene("Next", _ => { });
        World.LoadScene("Next");
        Step();

        Assert.Equal((7, 1, true, true, false), (PerScene.Value, PerGame.Value, kept.IsActive, dropped.IsDestroyed, tween.IsAlive));
        // Making the second world is enough to reset PerGame; it is not stepped.
        using var second = new World(new WorldOptions());
        Assert.Equal(0, PerGame.Value);
    }

    [Fact]
    public void Moving_under_a_turned_and_scaled_parent_keeps_the_place_in_the_world()
    {
        var parent = Root.AddChild("Parent", 10, 0, -1);
        (parent.LocalRotation, parent.Scale) = (90, 2);
        var child = Root.AddChild("Child", 10, 6, -3);
        child.SetParent(parent);

        // The child lies (0, 6) from its parent; turned back by 90 degrees that is (6, 0), and
        // divided by the scale (3, 0). Depth is -3 - (-1) = -2, which the scale leaves alone.
        Assert.True(Vector3.Distance(new Vector3(3, 0, -2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(10, 6, -3), child.Position) < 1e-4f);
    }
}
