/*
 * Polls the damage of the mine run in Tick and redraws only when it has changed. OnShow fills the
 * box of the best run and clears the remembered damage, then calls Tick for the first drawing.
 * Tick compares the old total, the new total and the record to choose the animations and the back
 * of the record box.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The damage of this mine run beside the best one. Once the record is reached, it follows the run.</summary>
public sealed class UICom_HUD_Mine_DamageInfo : UICom_Base
{
    private const float BoxWidth = 500;

    private const int BestBack = 0;
    private const int CurrentBack = 1;
    private const int RecordBack = 2;

    /// <summary>
    /// The order has to match BestBack, CurrentBack and RecordBack, which index this array.
    /// </summary>
    private readonly BoxStyle[] _sprBacks =
    [
        Theme.Pill with { Edge = 4, EdgeColor = Theme.Edge },
        Theme.Pill with { Edge = 4, EdgeColor = Theme.Cp },
        Theme.Plate(Tone.Main) with { Radius = BoxStyle.Round, Gloss = 0.3f },
    ];

    private Box _imgBackCur = null!;
    private Box _imgBackBest = null!;
    private Label _textDamageCur = null!;
    private Label _textDamageBest = null!;
    private RigGraphic _animScoreRefreshEff = null!;
    private RigGraphic _animBestScoreEff = null!;

    private GameData_ContentModeMine _gameDataContentModeMine = null!;
    /// <summary>
    /// -1 means that nothing has been drawn yet; a total of 0 still differs from it and gets
    /// written.
    /// </summary>
    private long _damageCur = -1;

    public void OnShow()
    {
        _gameDataContentModeMine = GameData.pInstance._dataContentModeMine;
        long best = _gameDataContentModeMine._damageBest;
        _textDamageBest.Text = "Best - " + (best > 0 ? BigIntegerUtils.ConvertToUserAssetString(best) : Manager_Table.GetText(HudTexts.NoRecord));
        _imgBackBest.Style = _sprBacks[best > 0 ? BestBack : RecordBack];
        _imgBackCur.Style = _sprBacks[CurrentBack];
        _animBestScoreEff.Node.SetActive(false);
        _damageCur = -1;
        Tick();
    }

    public override void Tick()
    {
        // The run's score, which the damage meter's reset leaves alone.
        (long total, long best) = (_gameDataContentModeMine._damage, _gameDataContentModeMine._damageBest);
        if (total == _damageCur)
        {
            return;
        }

        // True only on the step that crosses the record. With a record of 100, going from 90 to
        // 120 plays the effect, and going on from 120 to 150 does not.
        if (_damageCur <= best && best < total)
        {
            _animBestScoreEff.PlayOnce("UIF_Mode_Gold_record breaking");
        }

        // The first drawing after OnShow is no gain, so it plays no score effect.
        if (_damageCur != -1 && _damageCur < total)
        {
            _animScoreRefreshEff.Player.Play("UI_Mode_Gold_MonBar_Plus", false);
        }

        _damageCur = total;
        _textDamageCur.Text = BigIntegerUtils.ConvertToUserAssetString(total);
        // Without a record the box keeps its no-record text. With a record of 100, a total of 100
        // already replaces the text but keeps the plain back; 101 brings the record back.
        if (best > 0 && total >= best)
        {
            _textDamageBest.Text = _textDamageCur.Text;
            _imgBackBest.Style = _sprBacks[total > best ? RecordBack : BestBack];
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box current = _imgBackCur = root.Box(_sprBacks[CurrentBack]).Left(0, BoxWidth);
        _animScoreRefreshEff = current.Animation("HudMineScore").At(Anchor.Left, 50, 0, 0, 0);
        current.Tag(HudTexts.Damage).Tinted(Theme.Cp).AlignLeft().OneLine().Left(100, 180);
        current.Icon("attack").At(Anchor.Left, 10, 0, 80, 80);
        _textDamageCur = current.Strong().AlignRight().OneLine().Fill(280, 0, 30, 0);

        _imgBackBest = root.Box(_sprBacks[BestBack]).Right(0, BoxWidth);
        _imgBackBest.Icon("trophy").At(Anchor.Left, 14, 0, 76, 76);
        _textDamageBest = _imgBackBest.Strong().OneLine().Fill(96, 0, 26, 0);
        _animBestScoreEff = _imgBackBest.Animation("HudMineScore");
    }
}
