namespace Vudozadude.Engine.Ui;

/// <summary>A switch that a click on its object's hit area flips. Its mark is shown while it is on.</summary>
public sealed class Toggle : Component
{
    /// <summary>Raised when a click, not the program, has flipped the switch.</summary>
    public event Action<bool>? Flipped;

    public required SceneObject Mark { get; init; }

    public bool IsOn
    {
        get => Mark.ActiveSelf;
        set => Mark.SetActive(value);
    }

    protected internal override void OnCreate() => Owner.Get<HitArea>().Clicked += _ =>
    {
        IsOn = !IsOn;
        Flipped?.Invoke(IsOn);
    };
}
