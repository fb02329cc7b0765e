/*
 * Adds a gold effect and an FPS caption to the wave display. The gold widget is started and
 * stopped with the panel, each time after the base class has done its own part.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The heads-up display of a chapter, the one mode in which monsters drop gold.</summary>
[Panel(EPanelType.HUD_Stage)]
public sealed class UIPanel_HUD_Stage : UIPanel_HUD_Waves
{
    private UICom_HUD_GoldEffector _uiComGoldEffector = null!;
    private Node _gbjFPS = null!;

    protected override string pStageNumFormat => "<color=#5ECEFF>{0}</color> Chapter";

    protected override bool pIsBoostSound => false;

    protected internal override void BuildLayout(RectNode root)
    {
        base.BuildLayout(root);
        _uiComGoldEffector = root.Widget<UICom_HUD_GoldEffector>().At(Anchor.TopLeft, 20, 250, 240, 60);
        _gbjFPS = root.Caption().At(Anchor.TopLeft, 180, 130, 220, 50).Node;
        _gbjFPS.AddComponent<UICom_FPSDisplay>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gbjFPS.SetActive(false);
    }

    protected override void OnShow(GameData gameData)
    {
        // The base call throws for content without waves, so the gold widget starts only once the
        // wave data is in place.
        base.OnShow(gameData);
        _uiComGoldEffector.OnShow();
    }

    protected override void OnHide()
    {
        base.OnHide();
        _uiComGoldEffector.OnHide();
    }
}
