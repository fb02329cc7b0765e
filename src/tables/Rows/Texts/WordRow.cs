namespace Velmoria.Tables;

/// <summary>A row of a word filter; the word is the key.</summary>
public abstract class WordRow : Row<string>
{
    protected WordRow() => _key = "";
}
