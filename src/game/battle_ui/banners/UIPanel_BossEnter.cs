/*
 * Init fills the banner from a monster's table row, pauses the battle clock and starts CoPlay on
 * the panel's node. CoPlay plays the show animation, fades the panel out and calls Hide, which
 * resumes the clock and despawns the boss figure. Pause and Resume have to name the same pause
 * type, BossEnter, to match.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>Introduces a boss. The battle clock stands still for as long as it is shown.</summary>
[Panel(EPanelType.BossEnter)]
public sealed class UIPanel_BossEnter : UIPanel_Base
{
    private const float ShowSeconds = 3.33333f;
    private const int VibrationMs = 30;

    private RigGraphic[] _effects = null!;
    private RectNode _rtBossAnimParent = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;
    private Node? _gbjBossAnim;

    public void Init(int tableKey)
    {
        Array.ForEach(_effects, static effect => effect.Player.Play("Start", false));
        // Despawned before the next Spawn, which would overwrite the only reference to the earlier
        // figure.
        ReleaseBoss();
        // Without a row for the key the banner still plays and pauses, with no figure and with its
        // texts unchanged.
        if (_105_monster.GetItem(tableKey) is { } boss)
        {
            _gbjBossAnim = Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Monsters, boss._resource + "_UI", _rtBossAnimParent, true);
            (_textName.Text, _textDesc.Text) = (Manager_Table.GetText(boss._name), Manager_Table.GetText(boss._ex));
        }

        // An earlier CoPlay left running would hide the new banner too soon.
        Routine.Kill(pGbj);
        Routine.Start(CoPlay(), pGbj);
        Manager_GameTime.pInstance.Pause(Manager_GameTime.EPauseType.BossEnter);
        Sound.Play("Boss_Enter");
        Vibration.Vibrate(VibrationMs);
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Manager_GameTime.pInstance?.Resume(Manager_GameTime.EPauseType.BossEnter);
        ReleaseBoss();
        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode banner = root.PassThrough().Group("Banner").Centered(1440, 1100, 0, -90);
        _effects = [banner.Animation("HudBossBanner")];
        RectNode content = _rtContainer = banner.Group("Content");
        _rtBossAnimParent = content.Group("Boss").Centered(0, 0, 0, 70);
        content.Title(HudTexts.BossIncoming).Tinted(Theme.Number).OneLine().Centered(1200, 130, 0, 420);
        _textName = content.Title().OneLine().Centered(1200, 120, 0, -250);
        _textDesc = content.Strong().Centered(1200, 150, 0, -385);
    }

    private IEnumerator<float> CoPlay()
    {
        const float FadeSeconds = 0.25f;
        PlayShowAnim();
        // The fade starts at 3.33333 - 0.25 = 3.08333 seconds, so the panel is clear just as the
        // wait below ends and Hide runs.
        pCG.TweenAlpha(0, FadeSeconds).Delay(ShowSeconds - FadeSeconds);
        yield return Routine.Seconds(ShowSeconds);

        Hide();
    }

    private void ReleaseBoss()
    {
        if (_gbjBossAnim is not null)
        {
            Manager_Addressable_Gbj.pInstance.Despawn(EAddressableType_Gbj.Monsters, _gbjBossAnim);
            _gbjBossAnim = null;
        }
    }
}
