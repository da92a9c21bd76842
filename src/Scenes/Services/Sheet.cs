using System.Globalization;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Services;

/// <summary>
/// A screen of a platform service. The game runs on under it, so it keeps the pointer and the back key to itself. It is made
/// when it is needed and destroyed when it is answered.
/// </summary>
public sealed class Sheet : Component, IInputLock
{
    /// <summary>Over every window and the loading overlay, and under the toast.</summary>
    public const int LowestDepth = 8100;

    public const float Width = 580;

    /// <summary>The width that content may take.</summary>
    public const float InnerWidth = Width - 72;

    /// <summary>For dates and other asides on cream.</summary>
    public static readonly Color FaintInk = Color.Hex(0x86603F);

    private const int DepthStep = 10;
    private const float Dim = 0.7f;
    private const float PopSeconds = 0.25f;
    private const float PopScale = 0.8f;
    private const float FadeSeconds = 0.15f;

    private Sheet(int depth) => Depth = depth;

    /// <summary>The depth of the sheet's panel. The few above it are free for its inner panels.</summary>
    public int Depth { get; }

    /// <summary>Set from the answer on, while the sheet fades.</summary>
    public bool IsInputLocked { get; private set; }

    /// <summary>What the service is told when the sheet is left by the back key or the close button.</summary>
    public Action? Left { get; set; }

    /// <summary>Shows a sheet over the game and over the sheets that are up already.</summary>
    public static void Open(SceneObject parent, string name, Action<Sheet> layOut)
    {
        var depth = parent.AllInChildren<Sheet>().Select(other => other.Depth + DepthStep).DefaultIfEmpty(LowestDepth).Max();
        new Template(name, root =>
        {
            root.Add(new UiPanel { Depth = depth });
            root.Blocker(dim: Dim);
            layOut(root.Add(new Sheet(depth)));
        }).Instantiate(parent);
    }

    /// <summary>A text of the table with a number in it.</summary>
    public static string Format(int textIndex, long number) =>
        string.Format(CultureInfo.InvariantCulture, TableDataManager.Instance.GetLocalizeText(textIndex), Figure(number));

    public static string Figure(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The day of a universal time, on the player's calendar.</summary>
    public static string Day(DateTime time) =>
        TimeZoneInfo.ConvertTime(new DateTimeOffset(time.Ticks, TimeSpan.Zero), World.Current.Clock.LocalTimeZone)
            .ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Adds a titled panel with a close button, which pops in.</summary>
    public SceneObject AddPanel(int titleText, float height)
    {
        var panel = Owner.Picture("ui_panel", 0, -16, Width, height).Owner;
        panel.Picture("ui_ribbon", 0, height / 2, 460, 104).Owner.Text(titleText, Lettering.Heading(42, Hue.Pink), 0, 10, 290);
        panel.PictureButton("Close", "ui_close", Width / 2 - 22, height / 2 - 22, Leave);
        panel.Add(new Animator(new AnimationClip("Pop").Scale(panel, Curve.From(PopScale).To(PopSeconds, 1, Ease.OutBack))));
        return panel;
    }

    public void Leave() => Close(Left);

    /// <summary>Takes the sheet away and gives the service its answer. Only the first call counts.</summary>
    public void Close(Action? answer)
    {
        if (IsInputLocked)
            return;

        IsInputLocked = true;
        SoundManager.Instance.PlayEffect(Clips.ButtonClick);
        Owner.TweenOpacity(0, FadeSeconds).OnComplete(Owner.Destroy);
        answer?.Invoke();
    }

    protected override void OnEnable() => WindowManager.Instance.ClaimBackKey(Leave);

    protected override void OnDisable() => Sole<WindowManager>.Value?.ReleaseBackKey(Leave);
}
