using System.Globalization;

namespace Vudozadude.Game.Screens;

/// <summary>Lengthens a widget that hangs from the top of the screen by the height of the display's cut-out.</summary>
public sealed class HightController : Component
{
    private const string LogPrefix = "Q_DEV - HightController ";

    /// <summary>The widget. Its pivot is on its top edge, so its height is the offset of its bottom edge.</summary>
    public required Widget m_target;

    private float? m_bottomAnchorAbsolute;

    protected override void OnEnable()
    {
        m_bottomAnchorAbsolute ??= -m_target.Height;
        if (HudMetrics.HasCutOut)
            m_target.Size = m_target.Size with { Y = MathF.Round(Math.Abs(m_bottomAnchorAbsolute.Value) + HudMetrics.TopCutOut) };

        Note("safeArea: ", HudMetrics.SafeHeight);
        Note("screen: ", World.Current.Screen.Height);
        Note("absolute: ", -m_target.Height);
    }

    private static void Note(string what, float value) =>
        Util.Debug.Log(LogPrefix + what + value.ToString(CultureInfo.InvariantCulture));
}
