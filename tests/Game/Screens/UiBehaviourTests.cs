/*
 * Tries small interface components one at a time: picture frames, arched text, screen fitting,
 * cut-out handling, character and button animation, timed lists, pooled pictures and frame
 * animation. Build makes a throwaway object under the world's root, Bench.Run lets time pass, and
 * the tests then read the component's state. Run times are chosen to fall just before or just
 * after a clip or step ends, so changing a clip length means changing them as well.
 */
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Core;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Game.Tests.Screens;

public sealed class UiBehaviourTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's world.
    /// </summary>
    private readonly GameDriver _app = new(GameDriver.Repeatable(seed: 1), _ => { });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Picture_frames_change_but_never_share_a_picture()
    {
        List<Image> leaving = [], coming = [];
        Build(obj =>
        {
            for (var i = 0; i < 3; i++)
            {
                leaving.Add(obj.Picture("coin"));
                coming.Add(obj.Picture("coin"));
            }

            // Three pairs of frames but just two pictures to hand out, so the third frame has to
            // go without.
            obj.Add(new PictureFrames { m_pic1 = leaving, m_pic2 = coming, m_picCount = 2 });
        });

        HashSet<string> seenInFirstFrame = [];
        for (var refresh = 0; refresh < 12; refresh++)
        {
            Bench.Run(15);
            seenInFirstFrame.Add(coming[0].Sprite!.Name);
        }

        Assert.Equal(["pic_1", "pic_2"], seenInFirstFrame.Order());
        Assert.StartsWith("pic_", leaving[0].Sprite!.Name);
        // With pic_1 and pic_2 taken by the first two frames, the third keeps the picture it was
        // built with.
        Assert.Equal("coin", coming[2].Sprite!.Name);
    }

    [Fact]
    public void Arched_text_rises_in_the_middle_and_leans_outwards_until_disabled()
    {
        var arched = Build(obj => obj.Add(new Label()).Owner.Add(new ArchedText())).Get<ArchedText>();
        var bounds = new Rect(-200, 0, 400, 50);
        Matrix3x2 BendAt(float x) => arched.Label.GlyphTransform!(new Vector2(x, 0), bounds);

        // The rise is 25 in the middle and falls off with the square of the distance: at -100,
        // half way to the edge, 25 * (1 - 0.5 * 0.5) = 18.75.
        Assert.Equal(25, Vector2.Transform(Vector2.Zero, BendAt(0)).Y, 0.1);
        Assert.Equal(new Vector2(-100, 18.75f).Length(), Vector2.Transform(new Vector2(-100, 0), BendAt(-100)).Length(), 0.1);
        // M12 carries the sine of the turn, so opposite signs left and right mean that the letters
        // tilt away from each other.
        Assert.True(BendAt(-150).M12 > 0 && BendAt(150).M12 < 0);

        arched.Enabled = false;
        Assert.Null(arched.Label.GlyphTransform);
    }

    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 2340, false)]
    public void The_root_fits_its_height_only_on_a_listed_shape_of_screen(int width, int height, bool fitsHeight)
    {
        _app.World.Screen.Size = new Vector2(width, height);
        var root = Build(obj =>
        {
            obj.Add(new UiRoot { Camera = GameManager.Instance.m_uICamera });
            // Only 9:16 is listed. 1080 x 1920 is exactly that, while 1080 x 2340 is 9:19.5 and
            // falls back to fitting the width.
            obj.Add(new FitController { m_ListPPI_Ratio = [new Vector2(9, 16)] });
        }).Get<UiRoot>();

        Assert.Equal((fitsHeight, !fitsHeight), (root.FitHeight, root.FitWidth));
    }

    [Fact]
    public void A_cut_out_moves_the_bar_and_lengthens_its_filler_once()
    {
        _app.World.Screen.Size = new Vector2(1080, 1920);
        _app.World.Screen.TopInset = 120;
        // Lets the world take up the new size and inset before the bar is built.
        _app.World.Step();
        var bar = Build(obj =>
        {
            obj.Add(new AdsHightController());
            obj.Add(new HightController { m_target = obj.Add(new Image { Size = new Vector2(640, 30) }) });
        });
        // Enabling the bar a second time must not apply the cut-out again, which would double the
        // shift to -142.
        bar.SetActive(false);
        bar.SetActive(true);

        Assert.Equal(-71, bar.LocalPosition.Y, 0.01);
        // The filler's own 30 plus the 71 by which the bar moved down.
        Assert.Equal(101, bar.Get<Image>().Height);
    }

    [Fact]
    public void A_mood_played_once_is_not_restarted_and_ends_in_idling()
    {
        var character = Build(obj =>
        {
            obj.Add(new Animator(Lasting("Idle"), Lasting("Tip")).When("Tip", true, "Tip").When("Tip", false, "Idle"));
            obj.Add(new PlayAni());
        });
        var (mood, animator) = (character.Get<PlayAni>(), character.Get<Animator>());

        mood.StartAniNoLoop(PlayAni.AniPlay.Tip);
        Bench.Run(0.5f);
        // Asking again for the mood already playing must leave its time at 0.5 instead of going
        // back to 0.
        mood.StartAniNoLoop(PlayAni.AniPlay.Tip);
        Assert.Equal("Tip", animator.Current.Name);
        Assert.Equal(0.5, animator.Time, 0.02);

        // Brings the total to 1.05 seconds, just past the clip's one second. A restarted clip
        // would stand at 0.55 and still be playing.
        Bench.Run(0.55f);
        Assert.Equal(("Idle", PlayAni.AniPlay.Idle), (animator.Current.Name, mood.m_Play));

        // The empty event at one second gives the clip its length. As it loops, the return to
        // idling has to come from PlayAni.
        static AnimationClip Lasting(string name) => new AnimationClip(name) { Loop = true }.Event(1, () => { });
    }

    [Fact]
    public void A_button_enters_pops_once_and_goes_on_to_the_idling_it_was_given()
    {
        var button = Build(obj => obj.WideButton("Play", Hue.Green, null, 0, 0, null).Beckoning());
        var (manager, animator) = (button.GetInChildren<ButtonAniManager>(), button.GetInChildren<Animator>());
        Assert.Equal(ButtonAniManager.DisplayState, animator.Current.Name);

        (manager.button_diplay, manager.button_pop) = (false, true);
        manager.special_ani = true;
        // Setting the property reaches the animator at once, without a frame in between.
        Assert.True(animator.GetBool(ButtonAniManager.PopFlag));

        Bench.Run(1);
        Assert.Equal(ButtonAniManager.SpecialState, animator.Current.Name);
        // Both the property and the animator's flag must be down again, or the button would pop a
        // second time.
        Assert.False(manager.button_pop || animator.GetBool(ButtonAniManager.PopFlag));
    }

    [Fact]
    public void Listed_objects_appear_in_turn_and_start_over_after_being_hidden()
    {
        // The null entry checks that a gap in the list is passed over without an error.
        var list = Build(obj =>
            obj.Add(new ObjectControl { m_ListObj = [obj.AddChild("A"), null!, obj.AddChild("B"), obj.AddChild("C")] }));
        // Reads the children's own switch, so the empty result after hiding shows that they were
        // turned off themselves and not merely hidden with their parent.
        string Shown() => string.Concat(list.Children.Where(child => child.ActiveSelf).Select(child => child.Name));

        Assert.Equal("A", Shown());
        Bench.Run(0.1f);
        Assert.Equal("AB", Shown());

        list.SetActive(false);
        Bench.Run(0.5f);
        Assert.Equal("", Shown());

        list.SetActive(true);
        Bench.Run(0.2f);
        Assert.Equal("ABC", Shown());
    }

    [Fact]
    public void An_animated_picture_takes_its_sprite_and_returns_to_the_pool_when_its_clip_ends()
    {
        var template = new Template("Word", obj =>
        {
            // The clip lasts half a second through its empty event and does not start by itself,
            // so SetSprite has to start it.
            obj.Picture("coin").Owner.Add(new Animator(new AnimationClip("Pop").Event(0.5f, () => { })) { PlayOnEnable = false });
            obj.Add(new Anim_Text());
        });
        var word = ObjectPool.Instance.GetObject(template, _app.World.Root);
        var image = word.GetInChildren<Image>();
        // Noted before SetSprite, which also resizes the image to the new sprite.
        var coinSize = image.Size;

        word.Get<Anim_Text>().SetSprite("logo_title");
        Bench.Run(0.4f);
        Assert.True(word.IsActive && word.GetInChildren<Animator>().IsPlaying);
        Assert.True(image.Sprite!.Name == "logo_title" && image.Width > coinSize.X);

        // Now 0.55 seconds in, past the clip's end: the word is switched off and hangs under the
        // pool again.
        Bench.Run(0.15f);
        Assert.Equal((false, ObjectPool.Instance.Owner), (word.IsActive, word.Parent));
    }

    [Fact]
    public void A_single_run_of_frames_reports_once_after_its_last_frame_and_not_at_all_when_stopped()
    {
        var frames = Sprite.Series(3, n => $"pic_{n}");
        var animation = Build(obj => obj.Picture("coin").Owner.Add(new UI2DSpriteAnimationEx { Frames = frames, Loop = false }))
            .GetInChildren<UI2DSpriteAnimationEx>();
        var image = animation.Owner.Get<Image>();
        List<string> reportedAt = [];

        // Records the sprite on show at the moment of the report, which proves that the last frame
        // was reached.
        animation.Play(() => reportedAt.Add(image.Sprite!.Name));
        Bench.Run(1);
        animation.Play(() => reportedAt.Add("stopped"));
        animation.Stop();
        Assert.Null(image.Sprite);
        // A full run without a callback after the stop shows that the stopped run's callback was
        // dropped and not kept for later.
        animation.Play(null);
        Bench.Run(1);

        Assert.Equal(["pic_3"], reportedAt);
    }

    private SceneObject Build(Action<SceneObject> build) => new Template("Subject", build).Instantiate(_app.World.Root);
}
