/*
 * Shows one tactical card and offers the views from which the card's own logic chooses. Init sets
 * icon and colour, plays the start animation and falls back to the normal view; the Show methods
 * then switch a view on and the Set methods fill it. Flashes for an acting card come from a small
 * pool. A tap opens the shared popup with the card's description.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>A tactical card in play. The card itself picks what the slot shows, and keeps that up to date.</summary>
public sealed partial class UICom_HUD_TacticalCardSlot : UICom_Base
{
    /// <summary>
    /// Not set in this class; the owner has to assign it before a tap can open the description.
    /// </summary>
    internal UICom_TacticalCard_SlotPopup _comPopup = null!;

    private readonly List<RigGraphic> _activeAnims = [];

    private Node _gbjContainer = null!;
    private Node _gbjNormal = null!;
    private Node _gbjText = null!;
    private Node _gbjProgress = null!;
    private Node _gbjHeart = null!;
    private Node _gbjRevive = null!;
    private Image _imgIcons = null!;
    private Node[] _gbjIconBackEffects = null!;
    private Node[] _gbjIconCoverEffects = null!;
    private Label _text = null!;
    private Graphic _imgProgress = null!;
    private Label _textAddMonsterCount = null!;
    private Node _gbjReviveIcon = null!;
    private RigGraphic _animStart = null!;
    private Node _gbjAnimActiveSource = null!;
    private Button _btnPopup = null!;
    private RectNode _rtPopup = null!;
    private _118_tacticalCard.Values? _tableInfo;

    /// <summary>
    /// Gives -1 until Init has set a card.
    /// </summary>
    public int pTableKey => _tableInfo?._key ?? -1;

    public void Init(_118_tacticalCard.Values tableInfo)
    {
        _tableInfo = tableInfo;
        _imgIcons.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.TacticalCardIcons_Middle, tableInfo._icon);
        for (int i = 0; i < _gbjIconBackEffects.Length; i++)
        {
            // Colour value 1 belongs to index 0. A value of 0 gives -1, which matches no index and
            // lights nothing.
            bool isOwnColor = i == (int)tableInfo._tacticalcard_color - 1;
            _gbjIconBackEffects[i].SetActive(isOwnColor);
            _gbjIconCoverEffects[i].SetActive(isOwnColor);
        }

        _activeAnims.ForEach(static anim => anim.Node.SetActive(false));
        // The button stays hidden during the start animation, whose end callback brings it back.
        _gbjContainer.SetActive(false);
        _animStart.PlayOnce("TC_Fx_Tiny_start", _ => _gbjContainer.SetActive(true));
        HideText();
        ShowNormal();
    }

    /// <summary>
    /// The way back to a clean slot: it is the one method that switches the text, progress, heart
    /// and revive views off.
    /// </summary>
    public void ShowNormal()
    {
        _gbjNormal.SetActive(true);
        _gbjText.SetActive(false);
        _gbjProgress.SetActive(false);
        _gbjHeart.SetActive(false);
        _gbjRevive.SetActive(false);
    }

    public void ShowText() => ShowView(_gbjText);

    public void SetCount(int count) => _text.Text = count.ToString();

    public void SetText(string str) => _text.Text = str;

    /// <summary>
    /// Empties the label but leaves its node on; ShowNormal is what turns the node off.
    /// </summary>
    public void HideText() => _text.Text = "";

    public void ShowProgress() => ShowView(_gbjProgress);

    public void SetProgressPercent(float percent) => _imgProgress.FillAmount = percent;

    public void ShowHeart() => ShowView(_gbjHeart);

    /// <summary>
    /// A gain gets its plus sign by hand, a loss brings its own minus: 3 gives "+3", -2 gives "-2"
    /// and 0 gives "0".
    /// </summary>
    public void SetHeartMonsterCount(int addMonsterCount) =>
        _textAddMonsterCount.Text = addMonsterCount > 0 ? $"+{addMonsterCount}" : addMonsterCount.ToString();

    public void ShowRevive()
    {
        ShowView(_gbjRevive);
        // An earlier HideReviveIcon may have left the icon off, and switching the group on would
        // not bring it back.
        _gbjReviveIcon.SetActive(true);
    }

    public void HideReviveIcon() => _gbjReviveIcon.SetActive(false);

    /// <summary>Shows that the card has just acted.</summary>
    public void PlayActiveAnim() => GetActiveAnim().PlayOnce("TC_Fx_Tiny_active");

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnPopup.Clicked += OnBtn;

        // A few flashes made now, so that a card that acts often makes none in the battle.
        _activeAnims.Add(_gbjAnimActiveSource.GetComponent<RigGraphic>()!);
        GetActiveAnim();
        GetActiveAnim();
        // Switched off only after both calls above; a flash that was already off would be handed
        // out again instead of a copy being made.
        _activeAnims.ForEach(static anim => anim.Node.SetActive(false));
    }

    /// <summary>
    /// Hides only the normal view, so two views can stand together, such as progress with a text.
    /// Call ShowNormal first to show one alone.
    /// </summary>
    private void ShowView(Node view)
    {
        _gbjNormal.SetActive(false);
        view.SetActive(true);
    }

    private RigGraphic GetActiveAnim()
    {
        // A flash whose node is off counts as free; a copy is made only when none is.
        if (_activeAnims.Find(static anim => !anim.Node.ActiveSelf) is not { } anim)
        {
            Node copy = _gbjAnimActiveSource.Copy(pRT);
            copy.LocalScale = Vector2.One;
            _activeAnims.Add(anim = copy.GetComponent<RigGraphic>()!);
        }

        return anim;
    }

    private void OnBtn()
    {
        UISound.Button();
        if (_tableInfo is not null)
        {
            // One level down: the description reads as it did when the card was picked.
            int level = GameData.pInstance._dataTacticalCard.pDicLevels.GetValueOrDefault(_tableInfo._type) - 1;
            // The level passed is one below the one held, so a card held at level 3 is described
            // with 2.
            _comPopup.Show(_tableInfo, level, _rtPopup.Position);
        }
    }
}
