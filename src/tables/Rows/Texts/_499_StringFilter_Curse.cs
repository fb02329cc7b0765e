namespace Velmoria.Tables;

/// <summary>Forbidden words, in lower case, with what replaces them.</summary>
public sealed class _499_StringFilter_Curse : Table<string, _499_StringFilter_Curse.Values>
{
    public sealed class Values : WordRow
    {
        public string _to = "";
    }
}

public sealed class _499_StringFilter_Curse_Loader : TableLoader<string, _499_StringFilter_Curse.Values>;
