using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>Puts the world map together: the road of stages, the scenery over it, and the bars over that.</summary>
public static class WorldMapScreen
{
    private const int ListDepth = 10;
    private const int SceneryDepth = 20;
    private const int BarsDepth = 30;

    public static UI_WorldMap Build(SceneRoots roots)
    {
        var screen = roots.UiRoot.AddChild(nameof(UI_WorldMap));
        StageList.Build(screen.PanelLayer("Stages", ListDepth));
        Scenery.Build(screen.PanelLayer("Scenery", SceneryDepth));

        var bars = screen.PanelLayer("Bars", BarsDepth);
        var bottomEdge = bars.Anchored("Bottom", 0, -1);
        var shop = MapMenu.Build(bottomEdge);
        MapCounters.Build(bars, bottomEdge, shop);

        LoadingOverlay.Build(roots.UiRoot);
        AgreementPanel.Build(roots.UiRoot);
        return screen.Add(new UI_WorldMap());
    }
}
