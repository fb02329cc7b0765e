namespace Velmoria.Tables;

/// <summary>What the space pub deals into its ruby slots.</summary>
public sealed class _127_spacePub_GachaSpecial : Table<int, _127_spacePub_GachaSpecial.Values>
{
    public sealed class Values : PubPoolRow
    {
        public int _needRuby;
    }
}

public sealed class _127_spacePub_GachaSpecial_Loader : TableLoader<int, _127_spacePub_GachaSpecial.Values>;
