namespace Zelk.Game;

/// <summary>Plays the animations of one body. Its actor ticks it with the battle's time, so a pause freezes it.</summary>
public class Actor_Anim : Component
{
    /// <summary>The clip and loop flag of each kind of animation.</summary>
    private static readonly Dictionary<EActorAnimType, (string name, bool isLoop)> _dicAnimNameAndIsLoop = BuildAnimTable();

    protected EActorAnimType _curAnimType;

    private readonly ClipTimer _timer = new();
    private readonly ColorFade _fade = new();
    private readonly Action<string> _reportEvent;
    private readonly Action _playNext;
    private Actor_Bone? _bones;
    private EActorAnimType _nextAnimType;
    private Action? _onEvent;
    private Node _trans = null!;

    /// <summary>The clip last started on the body. A name that the body lacks leaves it as it was.</summary>
    private Clip? _curTrackEntry;

    public Actor_Anim()
    {
        _reportEvent = _ => _onEvent?.Invoke();
        _playNext = PlayNext;
    }

    public EActorAnimType pCurAnimType => _curAnimType;

    /// <summary>Null between a despawn and the next <see cref="Init"/>.</summary>
    protected Rig? pSpine { get; private set; }

    protected Renderer? pRenderer { get; set; }

    public virtual void Init(Actor_Resource actorResource)
    {
        _timer.Stop();
        _bones = actorResource.GetComponent<Actor_Bone>();
        pRenderer = pSpine = actorResource.pSpine;
        _curAnimType = _nextAnimType = EActorAnimType.None;
        _curTrackEntry = null;
        if (pSpine != null)
        {
            pSpine.Player.SelfAdvancing = false;
            pSpine.Player.ScaleX = 1;
            SetColor(Color.White, 0, false);
            PlayAnim(EActorAnimType.Stop);
            pSpine.Apply();
        }
    }

    public virtual void OnDespawned()
    {
        _timer.Stop();
        pSpine = null;
        _curTrackEntry = null;
    }

    /// <summary>Plays an animation and then the next one. The callbacks of the animation that was playing are dropped.</summary>
    /// <param name="onEvent">Called for each event of the animation, whatever its name.</param>
    /// <param name="maxLength">When above 0, a longer animation is sped up to fit.</param>
    public virtual void PlayAnim(EActorAnimType animType, EActorAnimType nextAnimType = EActorAnimType.None, Action? onEvent = null,
        float maxLength = -1)
    {
        if (pSpine == null)
        {
            return;
        }

        if (!_dicAnimNameAndIsLoop.TryGetValue(animType, out var anim))
        {
            EditorDebug.LogError($"gameObject name = {Node.Name}, Character_Anim::PlayAnim Error 2, animType = {animType}");
            return;
        }

        PlayAnim(anim.name, anim.isLoop, maxLength, onEvent, _playNext);
        _curAnimType = animType;
        _nextAnimType = nextAnimType;
    }

    /// <summary>A looped animation reports its end after the first pass, too. False only when there is no body.</summary>
    public bool PlayAnim(string strAnimName, bool isLoop, float maxLength, Action? onEvent, Action? onEnd)
    {
        if (pSpine?.Player is not { } player)
        {
            EditorDebug.LogError("Actor_Anim::PlayAnim Error 1, name = " + Node.Name);
            return false;
        }

        // Whatever played before is dropped with its callbacks, even when nothing new can start.
        _timer.Stop();

        // An unknown name leaves the last clip playing, and that one is timed, so whoever waits is not left hanging. The body is
        // asked first, so that the failure is this player's to report and not the rig's.
        if (!player.Has(strAnimName))
        {
            EditorDebug.LogError($"Actor_Anim::PlayAnim error, name = {Node.Name}, e.msg = the body has no clip {strAnimName}");
        }
        else if (player.Play(strAnimName, isLoop) is not { } started)
        {
            EditorDebug.LogError($"Actor_Anim::PlayAnim, name = {Node.Name}, animName = {strAnimName}");
            return false;
        }
        else
        {
            // A little faster than needed, so that it is over before the next one is due.
            const float margin = 1.05f;
            _curTrackEntry = started;
            player.Speed = maxLength > 0 && started.Length > maxLength ? started.Length / maxLength * margin : 1;
        }

        // With no clip ever started there is nothing to time: the call still counts as made, but its end never comes.
        _onEvent = onEvent;
        if (_curTrackEntry != null)
        {
            _timer.Start(_curTrackEntry, player.Speed, _reportEvent, onEnd);
        }

        return true;
    }

    public Node? GetBone(EActorBoneType boneType) => _bones?.Get(boneType);

    /// <summary>How far an attachment point lies from the body's root; zero when the body has no such point.</summary>
    public Vector2 GetBonePos(EActorBoneType boneType) => GetBone(boneType) is { } bone ? bone.Position - _trans.Position : Vector2.Zero;

    public void SetSortingLayer(int sortingLayer) => pRenderer?.SortingLayer = sortingLayer;

    public int GetSortingOrder() => pRenderer?.SortingOrder ?? 0;

    public void SetSortingOrder(int sortingOrder) => pRenderer?.SortingOrder = sortingOrder;

    public virtual void SetDirection(int direction)
    {
        if (pSpine != null && pSpine.Player.ScaleX != direction)
        {
            pSpine.Player.ScaleX = direction;
            pSpine.Apply();
        }
    }

    public void SetColor(Color targetColor, float duration, bool isPingPong) =>
        SetColor(pSpine?.Color ?? Color.White, targetColor, duration, isPingPong);

    public void SetColor(Color originColor, Color targetColor, float duration, bool isPingPong)
    {
        if (pSpine != null)
        {
            _fade.Start(pSpine, originColor, targetColor, 0, duration, isPingPong);
        }
    }

    protected override void OnCreate() => _trans = Node;

    public virtual void Tick()
    {
        var deltaTime = Manager_GameTime.pInstance._deltaTime;
        _timer.Step(deltaTime);
        if (pSpine != null)
        {
            _fade.Step(deltaTime);
            pSpine.Player.Advance((float)deltaTime);
        }
    }

    public void Tick_Late() => pSpine?.Apply();

    private static Dictionary<EActorAnimType, (string name, bool isLoop)> BuildAnimTable()
    {
        var table = new Dictionary<EActorAnimType, (string name, bool isLoop)>();
        for (var animType = EActorAnimType.Stop; animType <= EActorAnimType.Special_002; animType++)
        {
            table[animType] = (animType.ToString(), animType is EActorAnimType.Idle or EActorAnimType.Move);
        }

        return table;
    }

    private void PlayNext()
    {
        if (_nextAnimType != EActorAnimType.None)
        {
            PlayAnim(_nextAnimType);
        }
    }
}
