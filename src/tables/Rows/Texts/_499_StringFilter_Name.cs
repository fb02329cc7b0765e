namespace Velmoria.Tables;

/// <summary>Words, in lower case, that no player name may contain.</summary>
public sealed class _499_StringFilter_Name : Table<string, _499_StringFilter_Name.Values>
{
    public sealed class Values : WordRow;
}

public sealed class _499_StringFilter_Name_Loader : TableLoader<string, _499_StringFilter_Name.Values>;
