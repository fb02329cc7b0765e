namespace Zelk.Game;

/// <summary>Launches the icons that carry CP and MP from the board to the command bar, where the amount is credited.</summary>
public sealed class Manager_CpMpGetter : Singleton<Manager_CpMpGetter>
{
    private const int _preloadCount = 20;

    private readonly Queue<CpMpGetter> _pool = new(_preloadCount);

    /// <summary>The icons in flight. Its capacity, which only grows, is how many icons are made in advance.</summary>
    private readonly List<CpMpGetter> _cpMpGetters = new(_preloadCount);
    private Action<CpMpGetter> _onDespawn = null!;

    /// <summary>The parent of every icon.</summary>
    private Node _trans = null!;
    private bool _isSpawnCp = true;
    private Vector2 _targetPosCp;
    private Vector2 _targetPosMp;

    /// <param name="isSpawnCp">False in the modes in which guardians cost nothing: CP is then neither shown nor credited.</param>
    public void Init(bool isSpawnCp, Vector2 targetPosCp, Vector2 targetPosMp)
    {
        (_isSpawnCp, _targetPosCp, _targetPosMp) = (isSpawnCp, targetPosCp, targetPosMp);
        for (int i = 0; i < _cpMpGetters.Capacity; i++)
        {
            _pool.Enqueue(CreateCpMpGetter());
        }
    }

    public void Spawn(bool isCp, int addValue, Vector2 startPos)
    {
        if (!isCp || _isSpawnCp)
        {
            CpMpGetter icon = _pool.TryDequeue(out CpMpGetter? idle) ? idle : CreateCpMpGetter();
            _cpMpGetters.Add(icon);
            icon.Show(isCp, addValue, startPos, _onDespawn);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_trans, _onDespawn) = (Node, OnDespawn);
    }

    private CpMpGetter CreateCpMpGetter()
    {
        var icon = Utils.CreateGameObjWithComponent<CpMpGetter>("CpMpGetter", _trans);
        icon.Node.SetActive(false);
        icon.Init(_targetPosCp, _targetPosMp);
        return icon;
    }

    /// <summary>An icon that has arrived goes to the back of the queue.</summary>
    private void OnDespawn(CpMpGetter icon)
    {
        _cpMpGetters.Remove(icon);
        _pool.Enqueue(icon);
    }
}
