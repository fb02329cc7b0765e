/*
 * Gives the mode displays a fixed life cycle. Show and Hide are sealed, so a derived panel puts
 * its work in OnShow and OnHide, which run only when the base call returned true. OnShow receives
 * the shared GameData, and what it subscribes through pSubscriptions lasts until the next
 * successful Hide. BuildLayout creates the three buttons and must have run before OnCreate, which
 * attaches their handlers.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>What the heads-up displays of all four modes share: the pause and info buttons, and the back key.</summary>
public abstract class UIPanel_HUD : UIPanel_Base
{
    private const float ButtonSize = 124;

    private Button _btnPause = null!;
    private Button _btnCharacaterInfo = null!;
    private Button _btnCommanderSkillInfo = null!;

    /// <summary>Dropped when the panel hides.</summary>
    protected Subscriptions pSubscriptions { get; } = new();

    public sealed override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        OnShow(GameData.pInstance);
        return true;
    }

    public sealed override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        // A mode that subscribes in OnShow does so at each opening, so a subscription kept past
        // this point would have its message handled twice after the next one.
        pSubscriptions.Clear();
        OnHide();
        return true;
    }

    public override bool HideByBackButton()
    {
        // The pause menu would open unseen beneath the result.
        if (Scene_Base.pInstance is not Scene_Game { pCurState: BattleState_Result })
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.GamePause);
        }

        // True is returned whether or not the menu opened, and Hide is not called, so the back key
        // leaves the display itself up.
        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // A dusk behind the display keeps it readable on a bright map.
        Image dusk = root.Picture("fx/fade").Tinted(Theme.Shade.WithAlpha(0.6f)).Top(0, 420).Turned(180);
        dusk.KeepAspect = false;
        _btnPause = root.IconButton("pause").At(Anchor.TopLeft, Theme.Margin, Theme.Margin, ButtonSize, ButtonSize);
        _btnCharacaterInfo = root.IconButton("guardian").At(Anchor.TopRight, 184, Theme.Margin, ButtonSize, ButtonSize);
        _btnCommanderSkillInfo = root.IconButton("book").At(Anchor.TopRight, Theme.Margin, Theme.Margin, ButtonSize, ButtonSize);
    }

    protected abstract void OnShow(GameData gameData);

    protected virtual void OnHide()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnPause.Clicked += OnBtnPause;
        _btnCharacaterInfo.Clicked += OnBtnCharacterInfo;
        _btnCommanderSkillInfo.Clicked += OnBtnCommanderSkillInfo;
    }

    private static void OnBtnPause()
    {
        UISound.Window();
        Reopen(EPanelType.GamePause);
    }

    private static void OnBtnCharacterInfo()
    {
        UISound.Button();
        Reopen(EPanelType.CharacterInfosInGame);
    }

    private static void OnBtnCommanderSkillInfo()
    {
        UISound.Button();
        Reopen(EPanelType.CommanderSkillInfos);
    }

    private static void Reopen(EPanelType panelType)
    {
        // A panel that is already open is closed first, so that ShowPanel starts from a hidden
        // one.
        Manager_UI.pInstance.HidePanel(panelType);
        Manager_UI.pInstance.ShowPanel(panelType);
    }
}
