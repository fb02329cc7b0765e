namespace Velmoria.Tables;

/// <summary>The account levels, keyed by level.</summary>
public sealed class _113_accountLevel : Table<int, _113_accountLevel.Values>
{
    public sealed class Values : Row<int>
    {
        /// <summary>The experience total at which the level begins.</summary>
        public int _accumulatedExp;
    }
}

public sealed class _113_accountLevel_Loader : TableLoader<int, _113_accountLevel.Values>;
