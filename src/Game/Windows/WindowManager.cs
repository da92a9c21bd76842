namespace Vudozadude.Game.Windows;

/// <summary>Makes, shows, stacks and hides the windows, and keeps one dim background just under the topmost.</summary>
public sealed partial class WindowManager : Component
{
    private const int DepthStep = 10;
    private const string PopupSound = Clips.Popup;

    public required SceneObject m_windowRoot;
    public required SceneObject m_background;

    private readonly List<BackBaseWindow> m_backWindowList = [];
    private readonly Dictionary<WindowIds, BaseWindow> m_windowList = new(new WindowIdComparer());

    public static WindowManager Instance => Sole<WindowManager>.Required;

    /// <summary>The windows' templates, each under its <see cref="TemplatePath"/>.</summary>
    public required IReadOnlyDictionary<string, Template> Templates { get; init; }

    /// <summary>The stacked windows, topmost last.</summary>
    public IReadOnlyList<BackBaseWindow> BackStack => m_backWindowList;

    private static bool IsAdShowing => Sole<AdManager>.Value is { IsShowAd: true };

    public static string TemplatePath(WindowIds id) => $"ui/{id}";

    public static void SetActive(SceneObject? go, bool active)
    {
        if (go is { IsDestroyed: false } && go.ActiveSelf != active)
            go.SetActive(active);
    }

    public void Open(WindowIds id) => Open<BaseWindow>(id);

    /// <summary>Shows a window and runs its <see cref="BaseWindow.OnInit"/>. Null when it is missing or no T.</summary>
    public T? Open<T>(WindowIds id)
        where T : BaseWindow
    {
        if ((GetWindow(id) ?? Load(id)) is not { } window)
            return null;

        // Left to run, the old close would take the new content away with it.
        if (window.IsClosing)
            Hide(window);

        SetActive(window.Owner, true);
        if (!IsAdShowing)
            SoundManager.Instance.PlayEffect(PopupSound);

        if (window is BackBaseWindow stacked)
            Push(stacked);

        window.OnInit();
        SetBackground();
        return window as T;
    }

    public BaseWindow? GetWindow(WindowIds id) => m_windowList.GetValueOrDefault(id) is { IsDestroyed: false } window ? window : null;

    public T? GetWindow<T>(WindowIds id)
        where T : class => GetWindow(id)?.Owner.Find<T>();

    public bool IsActive(WindowIds id) => IsShown(GetWindow(id));

    public void Close(WindowIds id) => Close(GetWindow(id));

    /// <summary>Hides a window at once, without its close animation.</summary>
    public void Close(BaseWindow? window)
    {
        if (window is null || window.IsDestroyed)
            return;

        Hide(window);
        SoundManager.Instance.PlayEffect(PopupSound);
        SetBackground();
    }

    /// <summary>Hides every window at once and in silence.</summary>
    public void CloseAll()
    {
        // A close call may open a window that is not in the cache yet.
        foreach (var window in m_windowList.Values.ToList().Where(IsShown))
            Hide(window);

        SetBackground();
    }

    protected override void OnCreate() => Sole<WindowManager>.Value = this;

    private static bool IsShown(BaseWindow? window) => window is { IsDestroyed: false, Owner.ActiveSelf: true };

    private BaseWindow? Load(WindowIds id)
    {
        if (!Templates.TryGetValue(TemplatePath(id), out var template))
            return null;

        var instance = UiTools.AddChild_No_Position(m_windowRoot, template);
        if (instance.Find<BaseWindow>() is { } window)
            return m_windowList[id] = window;

        instance.Destroy();
        return null;
    }

    private void Push(BackBaseWindow window)
    {
        m_backWindowList.Remove(window);
        var depth = m_backWindowList.Select(other => other.Depth).DefaultIfEmpty(0).Max() + DepthStep;
        UiPanel.AdjustDepth(window.Owner, depth - window.Depth);
        window.Depth = depth;
        m_backWindowList.Add(window);
    }

    private void Hide(BaseWindow window)
    {
        SetActive(window.Owner, false);

        // Its close call may have opened it again.
        if (window is BackBaseWindow stacked && !IsShown(window))
            m_backWindowList.Remove(stacked);
    }

    private void SetBackground()
    {
        SetActive(m_background, m_backWindowList.Count > 0);
        if (m_background.Find<UiPanel>() is not { } dim)
            return;

        if (m_backWindowList.Count == 0)
            (dim.Depth, dim.UseSortingOrder, dim.SortingOrder) = (DepthStep, false, 0);
        else if (m_backWindowList[^1] is { IsDestroyed: false } top && top.Owner.Find<UiPanel>() is { } panel)
            (dim.Depth, dim.UseSortingOrder, dim.SortingOrder) = (panel.Depth - 1, panel.UseSortingOrder, panel.SortingOrder);
    }
}
