namespace Velmoria.Tables;

/// <summary>The texts of the game.</summary>
public sealed class _400_text : Table<int, _400_text.Values>
{
    public sealed class Values : TextRow;
}

public sealed class _400_text_Loader : TableLoader<int, _400_text.Values>;
