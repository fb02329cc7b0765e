namespace Zelk.Game;

/// <summary>A hit that waits for the late step. The records are pooled.</summary>
public sealed class HitInfo
{
    public int _casterUniqueKey;
    public int _targetUniqueKey;
    public int _casterCharacterKey;
    public string _effKey = "";
    public string _effCriKey = "";
    public EActorBoneType _effBone;
    public float _effAngle;
    public string _soundKey = "";
    public long _damage;
    public bool _isCri;
    public HitBuffInfo _buff;
    public InGameText.EType _inGameTextType;
    public bool _isCameraShake;
    public float _CameraShakeDuration;
    public Vector2 _CameraShakeStrength;

    private double[] _buffParams = [];

    public void Init()
    {
        _casterUniqueKey = _targetUniqueKey = _casterCharacterKey = 0;
        _effKey = _effCriKey = _soundKey = "";
        _effBone = EActorBoneType.None;
        _effAngle = 0;
        _damage = 0;
        _isCri = false;
        _buff = default;
        _inGameTextType = InGameText.EType.None;
        _isCameraShake = false;
        _CameraShakeDuration = 0;
        _CameraShakeStrength = Vector2.Zero;
    }

    /// <summary>Copies the buff's numbers: the projectile gives its array back to the pool before the hit is applied.</summary>
    public void SetBuff(HitBuffInfo buff)
    {
        if (buff._params is { } source)
        {
            Array.Resize(ref _buffParams, source.Length);
            source.CopyTo(_buffParams, 0);
        }

        _buff = new HitBuffInfo(buff._type, _buffParams, isParamsPooled: false);
    }
}
