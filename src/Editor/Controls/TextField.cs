namespace Vudozadude.Editor.Controls;

/// <summary>
/// A value that is typed. A click starts the entry, the first key replaces the old text, and every key is stored at once,
/// so there is nothing to confirm. Tab goes on to the next field.
/// </summary>
public sealed class TextField : Component
{
    private const string Caret = "|";

    private static readonly SceneLocal<TextField?> Focused = new();

    /// <summary>What has been typed in this entry; null before its first key.</summary>
    private string? _typed;

    private long _focusFrame;
    private bool _isHovered;

    public required Label Label { get; init; }

    /// <summary>Shown while the field takes the keys.</summary>
    public required SceneObject Highlight { get; init; }

    public required Entry Entry { get; init; }

    /// <summary>Some field takes the keys.</summary>
    public static bool IsTyping => Focused.Value is not null;

    private bool HasFocus => Focused.Value == this;

    private static InputRouter Input => World.Current.Input;

    protected override void OnCreate()
    {
        var area = Owner.Get<HitArea>();
        area.Pressed += _ => Focus();
        area.Entered += _ => _isHovered = true;
        area.Exited += _ => _isHovered = false;
    }

    protected override void OnDisable()
    {
        _isHovered = false;
        Leave();
    }

    protected override void OnUpdate()
    {
        if (_isHovered && Input.Wheel != 0)
        {
            Entry.Step?.Invoke(Math.Sign(Input.Wheel));
            _typed = null;
        }

        if (HasFocus)
            ReadTyping();
    }

    // An entry ends late in the frame, so that the key that ends it means nothing else.
    protected override void OnLateUpdate()
    {
        if (HasFocus && _focusFrame != GameTime.Frame)
            ReadEndKeys();

        Highlight.SetActive(HasFocus);
        Label.Text = HasFocus ? (_typed ?? Entry.Read()) + Caret : Entry.Read();
    }

    private void Focus() => (Focused.Value, _typed, _focusFrame) = (this, null, GameTime.Frame);

    private void Leave()
    {
        if (HasFocus)
            Focused.Value = null;
    }

    private void ReadTyping()
    {
        if (Input.WentDown(Key.Backspace) && (_typed ?? Entry.Read()) is [.. var shorter, _])
            Store(shorter);

        foreach (var letter in Input.TypedText.Where(Entry.Accepts))
            Store(_typed?.Length >= Entry.MaxLength ? $"{_typed[..^1]}{letter}" : _typed + letter);
    }

    private void Store(string text) => Entry.Write(_typed = text);

    private void ReadEndKeys()
    {
        if (Input.WentDown(Key.Tab))
        {
            var fields = World.Current.FindAll<TextField>().Where(other => other.IsRunning).ToList();
            fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
        }
        else if (Input.PressBegan || Input.WentDown(Key.Enter) || Input.WentDown(Key.KeypadEnter) || Input.WentDown(Key.Back))
        {
            Leave();
        }
    }
}
