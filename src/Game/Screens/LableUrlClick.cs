using Vudozadude.Platform.Devices;

namespace Vudozadude.Game.Screens;

/// <summary>Follows the links of a label when the hit area on its object is clicked.</summary>
public sealed class LableUrlClick : Component
{
    public EType m_Type;
    public required Label m_Target;
    public SceneObject? m_SendMessageTarget;

    /// <summary>What becomes of a link.</summary>
    public enum EType
    {
        /// <summary>The launcher opens it.</summary>
        Url,

        /// <summary>It goes to the <see cref="IUrlClickReceiver"/> of an object, if that has one.</summary>
        SendMessage,
    }

    public void OnClick()
    {
        if (m_Target.LinkAt(World.Current.Input.Position) is not { Length: > 0 } link)
            return;

        if (m_Type == EType.Url)
            World.Current.Service<Launcher>().Open(link);
        else
            m_SendMessageTarget?.Find<IUrlClickReceiver>()?.OnUrlClick(link);
    }

    protected override void OnCreate() => Owner.Find<HitArea>()?.Clicked += _ => OnClick();
}
