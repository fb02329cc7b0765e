namespace Velmoria.Tables;

/// <summary>What stays closed in the lobby, and until when.</summary>
public sealed class _130_contentsLock : Table<int, _130_contentsLock.Values>
{
    public sealed class Values : Row<int>
    {
        public ELockType _lock_type;
        public UnLockedConditionType _unLocked_condition_type;
        public int _unLocked_value;
        public bool _unLock_tutorial;
    }
}

public sealed class _130_contentsLock_Loader : TableLoader<int, _130_contentsLock.Values>;
