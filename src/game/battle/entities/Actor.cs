namespace Zelk.Game;

/// <summary>An entity with a body and buffs: a guardian or a monster.</summary>
public abstract class Actor : Entity
{
    private const float _shakeTime = 0.2f;
    private const float _shakeStrength = 0.15f;
    private const int _shakeVibrato = 25;
    private const float _shakeRandomness = 90;

    public readonly Actor_Buffs _buffs;

    /// <summary>Plays the body's animations. Null while there is no body.</summary>
    public Actor_Anim? _anim;

    protected Manager_GameTime _managerGameTime = null!;

    private readonly EAddressableType_Gbj _resourceType;
    private readonly Action _onShaken;
    private Node? _gbjResource;

    /// <summary>Where the body stands within the actor, which a guardian's body sets for itself; a shake ends there.</summary>
    private Vector2 _restResource;

    /// <summary>Set only once the body has been set up, so a body without its parts is never shaken.</summary>
    private Node? _transResource;

    protected Actor(EAddressableType_Gbj resourceType)
    {
        _resourceType = resourceType;
        _buffs = new Actor_Buffs(this);
        _onShaken = () => _transResource?.LocalPosition = _restResource;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        _buffs.Clear();
    }

    public override bool Despawn()
    {
        if (!base.Despawn())
        {
            return false;
        }

        DespawnResource();
        _buffs.Clear();
        return true;
    }

    public override void Tick()
    {
        _anim?.Tick();
        _buffs.Tick();
    }

    public override void Tick_Late() => _anim?.Tick_Late();

    /// <summary>How far an attachment point lies from the body's root.</summary>
    public Vector2 GetBonePos(EActorBoneType boneType) => _anim?.GetBonePos(boneType) ?? Vector2.Zero;

    /// <summary>The actor's position plus the offset of an attachment point.</summary>
    public Vector2 GetPos(EActorBoneType boneType) => GetPos() + GetBonePos(boneType);

    /// <summary>1 is as drawn, -1 mirrored.</summary>
    public void SetDirection(int direction) => _anim?.SetDirection(direction);

    public void SetSoringLayer(int sortingLayer) => _anim?.SetSortingLayer(sortingLayer);

    public void SetSoringOrder(int sortingOrder) => _anim?.SetSortingOrder(sortingOrder);

    public void SetColor(Color color) => _anim?.SetColor(color, 0, false);

    /// <summary>A short tremble from side to side at full strength. A second shake starts from where the first one has got to.</summary>
    public void Shake()
    {
        if (_transResource != null)
        {
            var seconds = _shakeTime / (float)_managerGameTime.pTimeScaleDefault;
            Tween.Kill(_transResource);
            _transResource.TweenShake(new Vector2(_shakeStrength, 0), seconds, _shakeVibrato, _shakeRandomness, isFadeOut: false)
                .OnComplete(_onShaken);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _managerGameTime = Manager_GameTime.pInstance;
    }

    protected Actor_Resource? SpawnResource<TAnim>(string strSpineKey)
        where TAnim : Actor_Anim, new()
    {
        _gbjResource = Manager_Addressable_Gbj.pInstance.Spawn(_resourceType, strSpineKey, Node, true);
        if (_gbjResource == null)
        {
            Log.Error("character not found, pTableInfo._spine = " + strSpineKey);
            return null;
        }

        if (_gbjResource.GetComponent<Actor_Resource>() is not { } resource)
        {
            Log.Error("actorResource not found, pTableInfo._spine = " + strSpineKey);
            return null;
        }

        _transResource = _gbjResource;
        _anim = _gbjResource.GetOrAddComponent<TAnim>();
        _anim.Init(resource);
        _restResource = _transResource.LocalPosition;
        return resource;
    }

    private void DespawnResource()
    {
        Manager_Entity_Effect.pInstance.DespawnFollowers(this);

        // The body may be worn by another actor within this very frame, so nothing of it is kept.
        _anim?.OnDespawned();
        _anim = null;
        if (_gbjResource != null)
        {
            Tween.Kill(_gbjResource);
            Manager_Addressable_Gbj.pInstance.Despawn(_resourceType, _gbjResource);
        }

        (_gbjResource, _transResource) = (null, null);
    }
}
