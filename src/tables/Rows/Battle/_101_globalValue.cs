namespace Velmoria.Tables;

/// <summary>The tuning numbers. Read them through <see cref="Tuning"/>, which knows the column of each key.</summary>
public sealed class _101_globalValue : Table<int, _101_globalValue.Values>
{
    public sealed class Values : Row<int>
    {
        public long _value1;
        public double _value2;
    }
}

public sealed class _101_globalValue_Loader : TableLoader<int, _101_globalValue.Values>;
