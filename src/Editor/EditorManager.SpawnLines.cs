namespace Vudozadude.Editor;

// One row of toggles for each kind of piece that spawns. They show either its columns (X) or its rows (Y).
public sealed partial class EditorManager
{
    /// <summary>The name of each group's object, in the order of <see cref="TOGGLE_TYPE"/>.</summary>
    public static readonly IReadOnlyList<string> ToggleGroupNames =
    [
        "DefaultDropSpawn", "FoodDropSpawn", "SpiralDropSpawn", "DonutDropSpawn",
        "TimeBombDropSpawn", "MysterytDropSpawn", "ChameleonDropSpawn", "KeyDropSpawn",
    ];

    public readonly List<Toggle> List_Toggle_Default = [], List_Toggle_Food = [], List_Toggle_Spiral = [], List_Toggle_Donut = [],
        List_Toggle_TimeBomb = [], List_Toggle_Mystery = [], List_Toggle_Chameleon = [], List_Toggle_Key = [];

    public Toggle ToggleSwitch = null!;
    public Label ToggleSwitchText = null!;

    /// <summary>The toggles show the X lines rather than the Y lines.</summary>
    public bool ToggleOn = true;

    private SceneObject _checkGroups = null!;

    /// <summary>The groups of toggles; each has the number of its <see cref="SpawnKind"/>.</summary>
    public enum TOGGLE_TYPE
    {
        DEFAULT,
        FOOD,
        SPIRAL,
        DONUT,
        TIMEBOMB,
        MYSTERY,
        CHAMELEON,
        KEY,
        NUM,
    }

    public IReadOnlyList<List<Toggle>> ToggleGroups =>
    [
        List_Toggle_Default, List_Toggle_Food, List_Toggle_Spiral, List_Toggle_Donut,
        List_Toggle_TimeBomb, List_Toggle_Mystery, List_Toggle_Chameleon, List_Toggle_Key,
    ];

    /// <summary>Gives the state of a group's master toggle to the whole group.</summary>
    public void clickAllCheckToggle(int idxType)
    {
        if (idxType is < 0 or >= (int)TOGGLE_TYPE.NUM)
            return;

        var isOn = MasterOf(idxType).IsOn;
        ToggleGroups[idxType].ForEach(toggle => toggle.IsOn = isOn);
        ToggleBoxSave();
    }

    private void FindToggles()
    {
        _checkGroups = Owner.GetChild("CheckGroups");
        ToggleSwitch = _checkGroups.GetChild(nameof(ToggleSwitch)).Get<Toggle>();
        ToggleSwitchText = ToggleSwitch.Owner.GetChild("XroY").Get<Label>();
        foreach (var (group, name) in ToggleGroups.Zip(ToggleGroupNames))
        {
            group.AddRange(_checkGroups.GetChild(name).AllInChildren<Toggle>());

            // Stored at once, because a turn of the field shows the record anew.
            group.ForEach(toggle => toggle.Flipped += _ => ToggleBoxSave());
        }
    }

    private Toggle MasterOf(int group) => _checkGroups.GetChild($"AllCheckGroups/{(TOGGLE_TYPE)group}").Get<Toggle>();

    private void FollowToggleSwitch()
    {
        if (ToggleSwitch.IsOn == ToggleOn)
            return;

        ToggleBoxSave();
        ToggleOn = ToggleSwitch.IsOn;
        ToggleBoxLoad();
        ToggleSwitchText.Text = ToggleOn ? "X" : "Y";
    }

    private void ToggleBoxSave() => ForEachToggle((toggle, line, k) => line[k] = toggle.IsOn);

    private void ToggleBoxLoad() => ForEachToggle((toggle, line, k) => toggle.IsOn = line[k]);

    private void ForEachToggle(Action<Toggle, bool[], int> copy)
    {
        foreach (var (kind, group) in ToggleGroups.Index())
        {
            var (columns, rows) = CSD.GetSpawnLines((SpawnKind)kind);
            foreach (var (k, toggle) in group.Index())
                copy(toggle, ToggleOn ? columns : rows, k);
            MasterOf(kind).IsOn = group.TrueForAll(toggle => toggle.IsOn);
        }
    }
}
