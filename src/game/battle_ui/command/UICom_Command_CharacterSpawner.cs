/*
 * Keeps the summon button and the CP counter in step with the game data. OnShow subscribes to the
 * CP and price messages and sets the starting values; each message then leads to Refresh, which
 * compares the data with what was last shown and plays a gain when CP has risen. A tap only sends
 * DoSpawnCharacter, and the summon itself is left to whoever listens. OnHide has to follow OnShow
 * to drop the subscriptions.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The summon button with its price, and the CP counter above it.</summary>
public sealed partial class UICom_Command_CharacterSpawner : UICom_Base
{
    // Far enough in its second that the next gain, a few tenths later, starts clear of it.
    private const float _changeCpTextMoveY = 150;

    private readonly Subscriptions _subscriptions = new();

    private Button _btnSpawn = null!;
    private Image _btnSpawnImage = null!;
    private Sprite?[] _btnSpawnSprites = null!;
    private Label _textCp = null!;
    private Label _textNeedCp = null!;
    private RigGraphic[] _effGetCp = null!;
    private Node[] _gbjCpInfinityIcons = null!;
    private Label _changeCpSource = null!;
    private Node _spawnIconActivated = null!;
    private Node _spawnIconDisabled = null!;

    private GainShow _cpGain = null!;
    private GameData _gameData = null!;
    private GameData_Status _gameDataStatus = null!;
    /// <summary>
    /// The CP now on display; Refresh takes the gain from the difference.
    /// </summary>
    private long _lastCp;
    /// <summary>
    /// The price now on display, or 0 to make Refresh write it again.
    /// </summary>
    private long _lastNeedCp;
    private string? _effGetCPAnimName;
    private List<Label> _changeCpTexts = null!;
    private Vector2 _changeCpTextPos;

    public RectNode pRTCpIcon { get; private set; } = null!;

    public void OnShow()
    {
        _subscriptions.Add<OnChangedCp>(OnEvent);
        _subscriptions.Add<DoRefreshSpawnNeedCp>(OnEvent);
        _gameData = GameData.pInstance;
        _gameDataStatus = _gameData._dataStatus;

        // A price of 0 hides both numbers and shows the infinity icons instead. This is decided
        // here only, not in Refresh.
        bool isCharged = _gameData.pNeedSpawnCp > 0;
        _textCp.Node.SetActive(isCharged);
        _textNeedCp.Node.SetActive(isCharged);
        Array.ForEach(_gbjCpInfinityIcons, icon => icon.SetActive(!isCharged));

        (_lastCp, _lastNeedCp) = (_gameData.pCp, 0);
        _textCp.Text = _lastCp.ToString(GainShow.CountFormat);
        // Leaving the battle kills the tweens that would have switched the texts off, so they are
        // returned to the pool here.
        _cpGain.Reset();
        // CP was just recorded as shown, so opening plays no gain, while the recorded price of 0
        // makes any charged price get written.
        Refresh();
    }

    public void OnHide() => _subscriptions.Clear();

    public void Refresh()
    {
        int cp = _gameData.pCp;
        // From 120 to 135 the text changes and "+15" plays; from 135 to 100 only the text changes.
        if (cp != _lastCp)
        {
            _textCp.Text = cp.ToString(GainShow.CountFormat);
            if (cp > _lastCp)
            {
                _cpGain.Play(cp - _lastCp);
            }

            _lastCp = cp;
        }

        // Free summons ignore the price, so the button stays usable even at 0 CP.
        bool isUsable = _gameDataStatus._isFreeSpawn || cp >= _gameData.pNeedSpawnCp;
        _btnSpawn.Interactable = isUsable;
        _btnSpawnImage.Sprite = _btnSpawnSprites[isUsable ? 0 : 1];
        _spawnIconActivated.SetActive(isUsable);
        _spawnIconDisabled.SetActive(!isUsable);

        // The free-summon text takes over the price label but leaves _lastNeedCp as it was.
        if (_gameDataStatus._isFreeSpawn)
        {
            _textNeedCp.Text = string.Format(
                Manager_Table.GetText(HudTexts.FreeSpawns), _gameDataStatus._freeSpawnRemainCount, _gameDataStatus._freeSpawnMaxCount);
        }
        else if (_gameData.pNeedSpawnCp != _lastNeedCp)
        {
            _lastNeedCp = _gameData.pNeedSpawnCp;
            _textNeedCp.Text = _lastNeedCp.ToString(GainShow.CountFormat);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _effGetCPAnimName = GainShow.GetClipName(_effGetCp);
        (_changeCpTexts, _changeCpTextPos) = ([_changeCpSource], _changeCpSource.RectNode.AnchoredPosition);
        // The clip name and the start position are read from the templates beforehand. The list
        // holds only the template text, which the constructor copies until the pool is full.
        _cpGain = new GainShow(_effGetCp, _effGetCPAnimName, _changeCpTexts, _changeCpTextPos, _changeCpTextMoveY);
        _btnSpawn.Clicked += OnBtnSpawn;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _cpGain.Stop();
    }

    private void OnBtnSpawn()
    {
        UISound.Button();
        Tracker<DoSpawnCharacter>.Track(default);
    }

    private void OnEvent(OnChangedCp msg) => Refresh();

    private void OnEvent(DoRefreshSpawnNeedCp msg)
    {
        // Forces the price to be written even if the number is the same. With a price of 50 before
        // and after free summons, the label would otherwise keep the free-summon text.
        _lastNeedCp = 0;
        Refresh();
    }
}
