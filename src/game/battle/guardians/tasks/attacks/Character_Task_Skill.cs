namespace Zelk.Game;

/// <summary>
/// One attack: waits for a target, then plays the skill animation, whose event fires the shot.
/// This class fires the standard shot, and the other kinds change one or another of its steps.
/// </summary>
public class Character_Task_Skill : Character_Task
{
    /// <summary>Which of the skill row's two slots is used.</summary>
    protected int _skillIndex;

    protected Manager_Entity_Monster _managerMonster = null!;
    protected Manager_Entity_Projectile _managerProjectile = null!;

    /// <summary>The skill state's parameters for each slot, made once so that an attack allocates nothing.</summary>
    private readonly object[][] _stateParams;

    private bool _isAttacking;
    private bool _isEndAnim;

    public Character_Task_Skill()
    {
        Action onProjectile = OnProjectile;
        Action onEndAnim = () => _isEndAnim = true;
        _stateParams = [[0, onProjectile, onEndAnim], [1, onProjectile, onEndAnim]];
    }

    protected int pProjectileKey => pOwner.pSkillTableInfo._projectile[_skillIndex];

    protected ETargetType pSlotTargetType => pOwner.pSkillTableInfo._targetType[_skillIndex];

    /// <summary>An instant kill is spent on the healthiest monster.</summary>
    protected virtual ETargetType pTargetType => pOwner._status._isInstaKill ? ETargetType.HpHigh : pSlotTargetType;

    protected virtual int pTargetCount => 1;

    /// <summary>Whether an instant kill is kept for the next attack when this one finds nobody.</summary>
    protected virtual bool pIsInstaKillKept => false;

    protected override void Configure(TreeAsset.Entry entry) => _skillIndex = entry.Values.GetValueOrDefault(nameof(_skillIndex));

    protected override void OnSetUp()
    {
        _managerMonster = Manager_Entity_Monster.pInstance;
        _managerProjectile = Manager_Entity_Projectile.pInstance;
    }

    protected override void OnStart() => (_isAttacking, _isEndAnim) = (false, false);

    protected override TreeStatus OnUpdate()
    {
        if (!_isAttacking && _managerMonster.SearchTargetWithExpectHP(pSlotTargetType) != null)
        {
            _isAttacking = true;
            pOwner._fsm.ChangeState<CharacterState_Skill>(true, _stateParams[_skillIndex]);
        }

        return _isEndAnim ? TreeStatus.Success : TreeStatus.Running;
    }

    protected override void OnEnd()
    {
        if (pOwner._fsm.GetCurrentState() is CharacterState_Skill)
        {
            pOwner.DoIdle();
        }
    }

    /// <summary>One projectile for each target. The instant kill and the hit sound go to the first only.</summary>
    protected virtual void OnProjectile()
    {
        var status = pOwner._status;
        var targets = _managerMonster.SearchTargetsWithExpectHP(pTargetType, pTargetCount, false);
        for (var i = 0; i < targets.Count; i++)
        {
            var shot = i == 0
                ? new Shot(status._isInstaKill, status._instaKillBossDmgPercent)
                : new Shot { IsHitSound = false };
            var spread = targets.Count == 1 ? 0.5f : (float)i / (targets.Count - 1);
            Fire(targets[i], shot with { LastDamageRate = GetDamageRate(targets[i]) }, spread);
        }

        if (targets.Count > 0 || !pIsInstaKillKept)
        {
            status._isInstaKill = false;
        }
    }

    protected virtual double GetDamageRate(Monster target) => 1;

    /// <param name="spread">The target's place among the targets of this attack, from 0 to 1.</param>
    protected virtual void Fire(Monster target, Shot shot, float spread) => _managerProjectile.Spawn(pProjectileKey, pOwner, target, shot);
}
