/*
 * Hides the listed objects on creation and on disabling, and reveals them through a task that
 * enabling starts.
 */
namespace Vudozadude.Game.Screens;

/// <summary>Shows a list of objects one after another each time it is enabled.</summary>
public sealed class ObjectControl : Component
{
    private const float m_DelayTime = 0.1f;

    public List<SceneObject> m_ListObj = [];

    private IEnumerable<SceneObject> Present => m_ListObj.Where(obj => obj is { IsDestroyed: false });

    protected override void OnCreate() => HideAll();

    protected override void OnEnable() => StartTask(Co_ShowInTurn());

    protected override void OnDisable()
    {
        // Comes before hiding, or a waiting task could show another object afterwards.
        StopAllTasks();
        HideAll();
    }

    private IEnumerator<Wait> Co_ShowInTurn()
    {
        // Present is evaluated lazily, so an object destroyed during the waits is skipped.
        foreach (var obj in Present)
        {
            obj.SetActive(true);
            yield return Wait.Seconds(m_DelayTime);
        }
    }

    private void HideAll()
    {
        foreach (var obj in Present.Reverse())
            obj.SetActive(false);
    }
}
