/*
 * Shows the mine's progress by polling the mode's data in Tick. OnShow puts the ring at rest, with
 * the pickaxe stopped and the tail hidden. OnChangedPlayState sets both going, and
 * OnChangedResultState stops the pickaxe and fades the tail out.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The heads-up display of the mine: kills, the time left, and the damage against the record.</summary>
[Panel(EPanelType.HUD_ModeMine)]
public sealed class UIPanel_HUD_ModeMine : UIPanel_HUD
{
    private UICom_HUD_Mine_DamageInfo _comDamageInfo = null!;
    private RigGraphic _animRemainTimeIcon = null!;
    private ProgressInfo _ring = null!;
    private Label _textKillCount = null!;
    private GameData_ContentModeMine _gameDataContentModeMine = null!;
    /// <summary>
    /// Starts at -1 so that the first Tick writes even a count of 0; from then on the label is
    /// written only when the count changes.
    /// </summary>
    private int _killCount = -1;

    private RigGraphic pTail => _ring._animRmainTimeTailEff;

    public void OnChangedPlayState()
    {
        _animRemainTimeIcon.Player.Speed = 1;
        pTail.Node.SetActive(true);
    }

    public void OnChangedResultState()
    {
        _animRemainTimeIcon.Player.Speed = 0;
        pTail.TweenAlpha(0, 0.3f);
    }

    public override void Tick()
    {
        if (_killCount != _gameDataContentModeMine._killCount)
        {
            _killCount = _gameDataContentModeMine._killCount;
            _textKillCount.Text = _killCount.ToString();
        }

        _ring.Refresh(_gameDataContentModeMine._remainTime, _gameDataContentModeMine._maxTime);
        _comDamageInfo.Tick();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        base.BuildLayout(root);
        _textKillCount = root.Plaque("skull", HudTexts.Kills);
        _ring = new ProgressInfo(root, Theme.Number);
        _animRemainTimeIcon = _ring._gbj.Animation("HudPickaxe", "Idle").Centered(0, 0, 0, 60);
        _comDamageInfo = root.Widget<UICom_HUD_Mine_DamageInfo>().Top(226, 92, Theme.Margin);
    }

    protected override void OnShow(GameData gameData)
    {
        _gameDataContentModeMine = gameData._dataContentModeMine;
        _animRemainTimeIcon.Player.Speed = 0;
        // The fade from an earlier result may still be running or have left the tail at alpha 0.
        // OnChangedPlayState only activates the node, so the alpha has to be restored here.
        Tween.Kill(pTail);
        pTail.Alpha = 1;
        pTail.Node.SetActive(false);
        _comDamageInfo.OnShow();
        Tick();
    }
}
