using Vudozadude.Scenes.Skin;
using Vudozadude.Scenes.Tutorial;

namespace Vudozadude.Scenes.Hud;

/// <summary>The tutorial's dim layer, talk box, finger and arrow, and a component for each of its pages.</summary>
internal static class TutorialLayer
{
    private const float Dim = 0.74f;
    private const float BubbleWidth = 452;
    private const float BubbleHeight = 190;
    private const float BubbleShift = 82;
    private const float ButtonWidth = 220;

    public static void Build(SceneObject managers, SceneObject root)
    {
        root.Hidden();
        var dim = root.Blocker("Dim", Dim);
        dim.Owner.LocalPosition = Vector3.UnitZ;
        dim.Clicked += _ => TutorialManager.Instance.OnClickBg();

        // The cut-outs erase the dim layer and let the pointer through it, so everything else needs a panel of its own.
        var front = root.PanelLayer("Front", root.Get<UiPanel>().Depth + 1);
        var talkBox = front.AddChild("Talk box");
        var bubble = talkBox.Picture("ui_talk", 0, 0, BubbleWidth, BubbleHeight).Owner;
        bubble.Label("Text", Lettering.Body(29), 0, 8, BubbleWidth - 64, BubbleHeight - 64);

        // The buttons go where the talk box goes, but a page without words hides the box and still needs its buttons.
        var buttons = front.AddChild("Buttons");
        buttons.Add(new Follow { FollowObj = talkBox });

        var finger = front.Picture("tutorial_finger");
        (finger.Pivot, finger.Owner.Hidden().Scale) = (new Vector2(0.25f, 0.9375f), 0.8f);

        var pages = managers.AddChild(nameof(TutorialManager));
        pages.Add(new TutorialManager
        {
            List_TutoInfo = [.. TutorialPages.All.Select(page => pages.Add(new TutorialPageInfo(page)))],
            TutorialItemUnlockStage = [.. TutorialPages.BoosterUnlockStages],
            Root = root,
            TalkBox = talkBox,
            Char_Left = AddSpeaker(talkBox, bubble, side: -1),
            Char_Right = AddSpeaker(talkBox, bubble, side: 1),
            Btn_Next = AddButton(buttons, "Next", Hue.Green, () => TutorialManager.Instance.OnClick_Next()).Beckoning().Owner,
            Btn_Skip = AddButton(buttons, "Skip", Hue.Blue, () => TutorialManager.Instance.OnClick_Skip()).Owner,
            Finger = finger,
            Arrow = front.Picture("tutorial_arrow").Owner.Hidden(),
            PF_Mask = new Template("Cut-out", cutOut => cutOut.Add(new Rim(cutOut.Add(new UIMask()), cutOut.Picture("tutorial_frame")))),
        });
    }

    /// <summary>The object that each page points at.</summary>
    public static List<TutorialTarget> Targets(Func<HudTarget, SceneObject> objectOf) =>
    [
        .. TutorialPages.All.Where(page => page.Target is not null)
            .Select(page => new TutorialTarget(page.Stage, page.Page, 0, objectOf(page.Target!.Value))),
    ];

    /// <summary>The character on one side of the talk box, facing the bubble.</summary>
    private static SceneObject AddSpeaker(SceneObject talkBox, SceneObject bubble, int side)
    {
        var speaker = talkBox.AddChild(side < 0 ? "Left" : "Right").Hidden();
        speaker.LocalScale = new Vector2(side, 1);
        speaker.Picture("ui_talk_tail", BubbleWidth / 2 - BubbleShift - 4, 0);
        Mascot.Add(speaker, "mascot_talk", 234, 8, PlayAni.AniPlay.Tip).Scale = 0.8f;
        speaker.Add(new RoomMaker(bubble, -side * BubbleShift));
        return speaker;
    }

    private static Button AddButton(SceneObject buttons, string name, Hue hue, Action onClick)
    {
        var button = buttons.WideButton(name, hue, null, 0, TutorialPageInfo.ButtonsY, onClick, ButtonWidth);
        button.Owner.Hidden();
        return button;
    }

    /// <summary>A glowing plate behind a cut-out. The masks erase all of it but the outline of the cut-outs taken together.</summary>
    private sealed class Rim(UIMask mask, Image plate) : Component
    {
        private const float Margin = 20;

        protected override void OnLateUpdate() =>
            (plate.Owner.LocalPosition, plate.Size) = ((mask.size / 2).WithZ(0), mask.size + new Vector2(2 * Margin));
    }

    /// <summary>Moves the bubble aside when its character is shown.</summary>
    private sealed class RoomMaker(SceneObject bubble, float x) : Component
    {
        protected override void OnEnable() => bubble.LocalPosition = new Vector3(x, 0, 0);
    }
}
