namespace Velmoria.Tables;

/// <summary>The texts needed before anything is downloaded. A copy ships with the game.</summary>
public sealed class _401_text_System : Table<int, _401_text_System.Values>
{
    public sealed class Values : TextRow;
}

public sealed class _401_text_System_Loader : TableLoader<int, _401_text_System.Values>;
