namespace Zelk.Game;

/// <summary>The board: the guardians' cells, the lane around them and who is on either. It sits on the root of a map template.</summary>
public sealed partial class Manager_Map : Singleton<Manager_Map>
{
    public Node _transBoostAreaEffectParent = null!;
    public Rig _anim = null!;

    private EffectHandle _effBoostArea;

    public List<Entity> pEntities { get; } = new(50);

    public List<Character> pCharacters { get; } = new(_charGridMaxCount);

    /// <summary>The living monsters, which count against the limit. A monster leaves this list when it starts to die.</summary>
    public List<Monster> pMonsters { get; } = new(60);

    public void Add(Entity entity)
    {
        if (entity._entityType == EEntityType.None || pEntities.Contains(entity))
        {
            return;
        }

        pEntities.Add(entity);
        if (entity is Monster monster)
        {
            pMonsters.Add(monster);
        }
        else if (entity is Character character)
        {
            pCharacters.Add(character);
        }
    }

    public void Remove(Entity entity)
    {
        if (!pEntities.Remove(entity))
        {
            return;
        }

        if (entity is Monster monster)
        {
            pMonsters.Remove(monster);
        }
        else if (entity is Character character)
        {
            Vacate(character);
            pCharacters.Remove(character);
        }
    }

    public void DespawnEntityAll() => Entity.DespawnAll(pEntities);

    /// <summary>Plays the board's opening. Each of its events tells <paramref name="onEventShowUI"/> the seconds that are left.</summary>
    public void PlayStartAnim(Action<float>? onEventShowUI, Action? onEnd)
    {
        Routine.Kill(Node);
        Routine.Start(CoStartAnim(onEventShowUI, onEnd), Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tracker<OnStartedBoost>.Subscribe(OnEvent);
        Tracker<OnEndedBoost>.Subscribe(OnEvent);
        CreateCells();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tracker<OnStartedBoost>.Unsubscribe(OnEvent);
        Tracker<OnEndedBoost>.Unsubscribe(OnEvent);
    }

    private void OnEvent(OnStartedBoost msg)
    {
        _effBoostArea.Despawn();
        _effBoostArea = Manager_Entity_Effect.pInstance.SpawnLasting("MonsterBoostArea", _transBoostAreaEffectParent.Position);
    }

    private void OnEvent(OnEndedBoost msg) => _effBoostArea.Despawn();

    private IEnumerator<float> CoStartAnim(Action<float>? onEventShowUI, Action? onEnd)
    {
        var timer = new ClipTimer();
        if (_anim.Player.Play("Start", false) is { } clip)
        {
            timer.Start(clip, _anim.Player.Speed, _ => onEventShowUI?.Invoke((float)timer.pRemainTime), null);
        }

        while (timer.pIsRunning)
        {
            timer.Step(Manager_GameTime.pInstance._deltaTime);
            yield return Routine.NextFrame;
        }

        _anim.Player.Play("Idle");
        onEnd?.Invoke();
    }
}
