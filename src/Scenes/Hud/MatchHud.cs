/*
 * Assembles the match screen and wires it to its controller. Build makes the layers and bars
 * first, then creates UI_ThreeMatch with references to their labels, buttons and guards and with
 * the templates it spawns from. The private helpers add overlays that start hidden. The screen's
 * contents sit under one hidden object, apart from the controller and the tutorial.
 */
using Vudozadude.Scenes.Skin;
using Vudozadude.Scenes.Tutorial;

namespace Vudozadude.Scenes.Hud;

/// <summary>Puts the match screen together from its bars and layers.</summary>
public static class MatchHud
{
    /// <summary>
    /// The layers stack by these numbers: floating numbers pass over the bars, the reward box
    /// covers both, banners lie above that and the tutorial on top. The gaps of ten leave room for
    /// a layer in between.
    /// </summary>
    private const int BarsDepth = 10;
    private const int FloatingDepth = 20;
    private const int RewardBoxDepth = 30;
    private const int BannersDepth = 40;
    private const int TutorialDepth = 50;
    private const int JellyMonHint = 311;
    private const int SkipHint = 309;
    private const float BlockDim = 0.72f;

    public static UI_ThreeMatch Build(SceneRoots roots)
    {
        var screen = roots.UiRoot.AddChild(nameof(UI_ThreeMatch));
        // The controller sits on the parent, screen, so it is not hidden along with this content
        // and can show it through m_threeMatchObject.
        var content = screen.AddChild("Content").Hidden();
        var bars = content.PanelLayer("Bars", BarsDepth);
        var top = new TopBar(bars);
        var bottom = new BottomBar(bars);
        var banners = content.PanelLayer("Banners", BannersDepth);
        var lime = Lettering.Number(56, Hue.Green) with { BottomTint = Color.Hex(0xB6F56A) };
        var addedMoves = banners.Label("Added moves", lime, 0, 0, 160);
        // Both hidden and scaled to zero, so showing it is not enough: the scale has to grow as
        // well.
        addedMoves.Owner.Hidden().Scale = 0;
        RewardBoxLayout.Build(content.PanelLayer("Reward box", RewardBoxDepth));

        // The manager stays active on the map too, where the back key and the windows ask it whether a tutorial runs.
        TutorialLayer.Build(roots.Managers, roots.UiRoot.PanelLayer("Tutorial", TutorialDepth));

        // The initializer runs before Add, so the controller is attached with its references
        // already set. The moves label gets its two oscillators here, paused. In the tutorial
        // targets, whatever is not Goals, Moves or Score is taken as a booster: Hammer gives index
        // 0, so the boosters must follow it in HudTarget in the order of the bar, and a value
        // below Hammer would give a negative index.
        return screen.Add(new UI_ThreeMatch
        {
            m_threeMatchObject = content,
            m_topPoint = top.BoardLimit,
            m_bottomPoint = bottom.BoardLimit,
            m_stage = top.Stage,
            m_listGoalItem = top.Goals,
            m_GoalGrid = top.GoalGrid,
            m_moveLabel = top.Moves,
            m_movesScale = top.Moves.Owner.Add(Oscillator.Scale(1, 1.18f, 0.3f).Paused()),
            m_movesRotate = top.Moves.Owner.Add(Oscillator.Rotation(-7, 7, 0.22f).Paused()),
            m_movesColor = Color.White,
            m_movesEffectColor = Hue.Pink.Edge,
            m_movesWarningColor = Ink.Lemon,
            m_movesWarningEffectColor = Hue.Red.Edge,
            m_moveCountAni = addedMoves.Owner,
            m_moveCountLable = addedMoves,
            m_scoreGauge = top.Gauge,
            m_scoreLabel = top.Score,
            m_score1 = top.Stars[0].Parent!,
            m_score2 = top.Stars[1].Parent!,
            m_score3 = top.Stars[2].Parent!,
            m_star1 = top.Stars[0],
            m_star2 = top.Stars[1],
            m_star3 = top.Stars[2],
            m_ScoreTextSetting = FloatingTemplates.ScoreColors(),
            m_cashItemButtons = bottom.Boosters,
            m_cashItemLabels = bottom.Counts,
            m_cashItemPlus = bottom.PlusSigns,
            m_cashItemCovers = bottom.Covers,
            m_adBtn = bottom.AdItem,
            m_adItemPrize = bottom.AdItemPrize,
            m_editStartButton = bottom.Restart,
            m_editEndButton = bottom.BackToEditor,
            m_Block = AddBlock(bars),
            m_jellyMonText = AddJellyMonHint(bottom.Edge),
            m_BoosterGuard = banners.Blocker("Booster guard").Owner.Hidden(),
            m_LeaveGuard = banners.Blocker("Leave guard").Owner.Hidden(),
            m_MatchPause = AddSkipHint(banners.Anchored("Bottom", 0, -1)),
            m_StageClear = StageClearBanner.Build(banners),
            m_objPanel = content.PanelLayer("Floating", FloatingDepth),
            List_Tutorial_Target = TutorialLayer.Targets(target => target switch
            {
                HudTarget.Goals => top.GoalGrid.Owner,
                HudTarget.Moves => top.Moves.Owner.Parent!,
                HudTarget.Score => top.Gauge.Owner,
                _ => bottom.Boosters[target - HudTarget.Hammer],
            }),
            PF_GetMissionItem = FloatingTemplates.GoalSprite(),
            PF_ScoreText = FloatingTemplates.Score(),
            PF_ComboText = FloatingTemplates.Combo(),
            PF_ShufflingText = FloatingTemplates.Shuffling(),
            PF_BonusTime = FloatingTemplates.BonusTime(),
            PF_MoveWarning = FloatingTemplates.MoveWarning(),
            PF_Cash_Hammer = BoosterTemplates.Hammer(),
            PF_Cash_Bomb = BoosterTemplates.Bomb(),
            PF_Cash_Thunder = BoosterTemplates.Lightning(),
        });
    }

    /// <summary>The covers take no presses, so another booster can be picked through them.</summary>
    private static SceneObject AddBlock(SceneObject bars)
    {
        // The two covers are made without a position and handed to UIBlock. They share one size
        // and depth, and at an opacity of 0.72 what they cover still shows through.
        var block = bars.AddChild("Block").Hidden();
        block.Add(new UIBlock { Top_spr = Cover("Top"), Bottom_spr = Cover("Bottom") });
        return block;

        Image Cover(string name) => block.AddChild(name).Add(new Image
        {
            Sprite = "hud_shade",
            Size = Layers.CoverSize,
            Color = Ink.Plum.WithAlpha(BlockDim),
            Depth = UI_ThreeMatch.BlockDepth,
        });
    }

    private static SceneObject AddJellyMonHint(SceneObject bottomEdge)
    {
        var hint = bottomEdge.AddChild("Jelly monster hint", 0, 76).Hidden();
        hint.Picture("ui_talk", 0, 0, 600, 128);
        hint.Text(JellyMonHint, Lettering.Body(), 0, 3, 530, 84);
        // Has to come after the picture and the text are added, as it overrides the depth of
        // widgets that already exist. The hint and the covers both hang under the bars layer, so
        // one step above BlockDepth keeps the hint readable over the shade.
        foreach (var widget in hint.AllInChildren<Widget>())
            widget.Depth = UI_ThreeMatch.BlockDepth + 1;

        return hint;
    }

    private static SceneObject AddSkipHint(SceneObject bottomEdge)
    {
        // The pill is 52 high and centred on this point, 156 above the screen's edge, so its foot
        // rests on the top of the bar at 130.
        var hint = bottomEdge.AddChild("Skip hint", 0, BottomBar.Height + 26).Hidden();
        hint.Picture("ui_pill", 0, 0, 380, 52);
        // The oscillator is on the text's object, so the words fade between full and 0.55 while
        // the pill stays steady.
        hint.Text(SkipHint, Lettering.Heading(28), 0, 1, 340).Owner.Add(Oscillator.Opacity(1, 0.55f, 0.6f));
        return hint;
    }
}
