/*
 * Answers each monster death that drops gold with a rising amount. The amount comes from the row
 * of the current stage, read in OnShow, with one value for bosses and one for other monsters.
 * Floaters are pooled: GetItem picks one whose node is off, Launch turns it on and Stop frees it
 * again.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>Floats the gold that monsters drop.</summary>
public sealed class UICom_HUD_GoldEffector : UICom_Base
{
    private const float _itemMoveY = 50;

    private readonly List<UICom_HUD_GoldEffector_Item> _items = [];
    private Node _gbjItemSource = null!;
    private _800_stageInfo.Values? _stageInfo;

    public void OnShow()
    {
        Tracker<OnDiedMonster>.Subscribe(OnEvent);
        _stageInfo = _800_stageInfo.GetItem(GameData.pInstance._dataContentStage._stageNum);
    }

    public void OnHide()
    {
        Tracker<OnDiedMonster>.Unsubscribe(OnEvent);
        // Stops floaters still in the air, which also frees them for the next show.
        _items.ForEach(static item => item.Stop());
    }

    protected internal override void BuildLayout(RectNode root) => _gbjItemSource = root.Widget<UICom_HUD_GoldEffector_Item>().Node;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The template is the first floater of the pool as well, and being off marks it as free.
        _gbjItemSource.SetActive(false);
        _items.Add(_gbjItemSource.GetComponent<UICom_HUD_GoldEffector_Item>()!);
    }

    /// <summary>A free floater, or a new one when all are in the air; the pool never shrinks.</summary>
    private UICom_HUD_GoldEffector_Item GetItem()
    {
        if (_items.Find(static item => !item.Node.ActiveSelf) is not { } item)
        {
            Node copy = _gbjItemSource.Copy(_gbjItemSource.Parent);
            copy.LocalScale = Vector2.One;
            _items.Add(item = copy.GetComponent<UICom_HUD_GoldEffector_Item>()!);
        }

        return item;
    }

    private void OnEvent(OnDiedMonster msg)
    {
        if (msg._monster._isDropGold && _stageInfo is not null)
        {
            bool isBoss = msg._monster._tableInfo._type == EMonsterType.Boss;
            GetItem().Launch(isBoss ? _stageInfo._boss_drop_gold : _stageInfo._mon_drop_gold, _itemMoveY);
        }
    }
}
