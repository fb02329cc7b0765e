namespace Zelk.Game;

/// <summary>Launches the icons that carry CP and MP from the board to the command bar, where the amount is credited.</summary>
public sealed class Manager_CpMpGetter : Singleton<Manager_CpMpGetter>
{
    private const int _preloadCount = 20;

    private readonly Queue<CpMpGetter> _pool = new(_preloadCount);
    private Action<CpMpGetter>? _onDespawn;
    private bool _isSpawnCp = true;
    private Vector2 _targetPosCp;
    private Vector2 _targetPosMp;

    /// <param name="isSpawnCp">False in the modes in which guardians cost nothing: CP is then neither shown nor credited.</param>
    public void Init(bool isSpawnCp, Vector2 targetPosCp, Vector2 targetPosMp)
    {
        (_isSpawnCp, _targetPosCp, _targetPosMp) = (isSpawnCp, targetPosCp, targetPosMp);
        for (int i = 0; i < _preloadCount; i++)
        {
            _pool.Enqueue(CreateCpMpGetter());
        }
    }

    public void Spawn(bool isCp, int addValue, Vector2 startPos)
    {
        if (!isCp || _isSpawnCp)
        {
            CpMpGetter icon = _pool.TryDequeue(out CpMpGetter? idle) ? idle : CreateCpMpGetter();
            icon.Show(isCp, addValue, startPos, _onDespawn ??= _pool.Enqueue);
        }
    }

    private CpMpGetter CreateCpMpGetter()
    {
        var icon = Utils.CreateGameObjWithComponent<CpMpGetter>("CpMpGetter", Node);
        icon.Node.SetActive(false);
        icon.Init(_targetPosCp, _targetPosMp);
        return icon;
    }
}
