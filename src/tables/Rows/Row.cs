namespace Velmoria.Tables;

/// <summary>
/// A table row. Its public fields are its columns: the file holds them in the order of their declaration,
/// so moving, adding or retyping a field changes the file format.
/// </summary>
public abstract class Row<TKey>
    where TKey : notnull
{
    public TKey _key = default!;
}
