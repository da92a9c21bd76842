/*
 * Turns the flags into animator states: Init lowers the press flag, plays an idle state, and lets
 * the display state override it. Setting special_ani, enabling the component or ending the pop
 * runs Init again. Until OnCreate has found the animator, calls only keep the flags.
 */
namespace Vudozadude.Game.Screens;

/// <summary>Chooses what the animator of a button plays: its entrance, its ordinary idling or a special one.</summary>
public sealed class ButtonAniManager : Component
{
    public const string DefaultState = "Button";
    public const string SpecialState = "Button_Special";
    public const string DisplayState = "Button_Display";
    public const string PressState = "Button_press";
    public const string PressFlag = "BUTTON_PRESS";
    public const string DisplayFlag = "BUTTON_DISPLAY";
    public const string PopFlag = "BUTTON_POP";

    public bool default_ani;
    public bool button_diplay;
    public bool button_pop;

    private Animator? _animator;

    public bool special_ani
    {
        get;
        set
        {
            // Only a change from true to false plays the press state; Init then follows at once
            // and lowers PressFlag again.
            if (field && !value)
                SetPressAni();

            field = value;
            Init();
        }
    }

    public void Init()
    {
        // The scene sets special_ani before the animator is there.
        if (_animator is null)
            return;

        SetPressAniEnd();
        // The default state wins when both flags are set.
        if (default_ani)
            _animator.Play(DefaultState);
        else if (special_ani)
            _animator.Play(SpecialState);

        if (button_diplay)
            _animator.Play(DisplayState);

        if (button_pop && Sole<GameManager>.Value is not null)
            _animator.SetBool(PopFlag, true);
    }

    public void SetPressAni()
    {
        _animator?.SetBool(PressFlag, true);
        _animator?.Play(PressState);
    }

    public void SetPressAniEnd() => _animator?.SetBool(PressFlag, false);

    public void ButtonDisplayEnd() => _animator?.SetBool(DisplayFlag, false);

    /// <summary>
    /// Drops button_pop before Init, which would otherwise raise PopFlag again, and sets
    /// default_ani so that just one idle state applies.
    /// </summary>
    public void EndButtonPop()
    {
        _animator?.SetBool(PopFlag, false);
        (button_pop, default_ani) = (false, !special_ani);
        Init();
    }

    protected override void OnCreate() => _animator = Owner.Get<Animator>();

    protected override void OnEnable() => Init();
}
