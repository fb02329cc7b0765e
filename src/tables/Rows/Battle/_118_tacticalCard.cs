namespace Velmoria.Tables;

/// <summary>The tactical cards offered after a boss falls.</summary>
public sealed class _118_tacticalCard : Table<int, _118_tacticalCard.Values>
{
    public sealed class Values : Row<int>
    {
        public ETacticalCardType _type;
        public ETacticalCardColor _tacticalcard_color;
        public bool _isUse;
        public bool _isUse_Stage;
        public bool _isUse_Boss;
        public bool _isUse_Mine;
        public bool _isUse_Tower;
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public string _icon = "";
        public float[] _params = new float[4];
        public int _chance;

        /// <summary>0 for a card that has no levels and may be offered again and again.</summary>
        public int _max_level;
    }
}

public sealed class _118_tacticalCard_Loader : TableLoader<int, _118_tacticalCard.Values>;
