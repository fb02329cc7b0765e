namespace Velmoria.Tables;

/// <summary>The guide missions. Number 0 holds the length of the chain and the reward for finishing it.</summary>
public sealed class _131_guideMission : Table<int, _131_guideMission.Values>
{
    public sealed class Values : Row<int>
    {
        public int _guide_num;
        [TextKey] public int _condition_txt;
        public GuideConditionType _condition_type;
        public int _condition_value;
        public EItemType _reward_itemType;
        public int _itemCount;
    }
}

public sealed class _131_guideMission_Loader : TableLoader<int, _131_guideMission.Values>;
