using Zelk.Game;

namespace Zelk;

/// <summary>Floats the gold that monsters drop.</summary>
public sealed class UICom_HUD_GoldEffector : UICom_Base
{
    private const float _itemMoveY = 50;

    private readonly List<UICom_HUD_GoldEffector_Item> _items = [];
    private _800_stageInfo.Values? _stageInfo;

    public void OnShow()
    {
        Tracker<OnDiedMonster>.Subscribe(OnEvent);
        _stageInfo = _800_stageInfo.GetItem(GameData.pInstance._dataContentStage._stageNum);
    }

    public void OnHide()
    {
        Tracker<OnDiedMonster>.Unsubscribe(OnEvent);
        _items.ForEach(static item => item.Stop());
    }

    private UICom_HUD_GoldEffector_Item GetItem()
    {
        if (_items.Find(static item => !item.Node.ActiveSelf) is not { } item)
        {
            _items.Add(item = this.Widget<UICom_HUD_GoldEffector_Item>());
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
