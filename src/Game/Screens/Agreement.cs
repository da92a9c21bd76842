namespace Vudozadude.Game.Screens;

/// <summary>A terms panel with two tick boxes. Its continue button is covered unless both are ticked.</summary>
public sealed class Agreement : Component
{
    public required SceneObject PrivacyCheck;
    public required SceneObject ServiceCheck;
    public required SceneObject ButtonCover;

    private Action? OnComplete;

    public bool isAgreePrivacy { get; private set; }

    public bool isAgreeService { get; private set; }

    /// <summary>Asks for the agreement, or completes at once if it was given before.</summary>
    public void Init(Action? onComplete)
    {
        if (SecurityPlayerPrefs.GetInt(GameManager.AgreementKey) == 1)
        {
            onComplete?.Invoke();
            return;
        }

        SetTicks(privacy: false, service: false);
        Owner.SetActive(true);
        OnComplete = onComplete ?? OnComplete;
    }

    public void OnClickAgreePrivacy() => SetTicks(!isAgreePrivacy, isAgreeService);

    public void OnClickAgreeService() => SetTicks(isAgreePrivacy, !isAgreeService);

    public void CheckContinue() => ButtonCover.SetActive(!(isAgreePrivacy && isAgreeService));

    public void OnClickContinue()
    {
        SecurityPlayerPrefs.SetInt(GameManager.AgreementKey, 1);
        SecurityPlayerPrefs.Save();
        Owner.SetActive(false);
        OnComplete?.Invoke();
    }

    private void SetTicks(bool privacy, bool service)
    {
        (isAgreePrivacy, isAgreeService) = (privacy, service);
        PrivacyCheck.SetActive(privacy);
        ServiceCheck.SetActive(service);
        CheckContinue();
    }
}
