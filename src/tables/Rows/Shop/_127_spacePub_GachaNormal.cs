namespace Velmoria.Tables;

/// <summary>What the space pub deals into its gold slots.</summary>
public sealed class _127_spacePub_GachaNormal : Table<int, _127_spacePub_GachaNormal.Values>
{
    public sealed class Values : PubPoolRow
    {
        public int _needGold;
    }
}

public sealed class _127_spacePub_GachaNormal_Loader : TableLoader<int, _127_spacePub_GachaNormal.Values>;
