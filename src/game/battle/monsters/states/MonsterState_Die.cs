/*
 * Handles a death in one pass and then waits. Enter clears the buffs, takes the monster off the
 * map, starts the animation and burst, pays the CP and reports the death; Tick counts battle time
 * and despawns the monster after the linger. Monster.DoDie enters this state only for a live
 * monster, which keeps the payout from happening twice.
 */
namespace Zelk.Game;

/// <summary>The monster leaves the board, pays out, and is despawned a little later. Optional parameter: false for a silent death.</summary>
public sealed class MonsterState_Die : Monster_FSMState
{
    private const double _lingerTime = 2.5;
    private const int _bossVibrationMs = 30;
    private const double _cpTextDelay = 0.3;

    private static readonly string[] _smallBursts = NameBursts("MonsterDie_Smal_{0}");
    private static readonly string[] _largeBursts = NameBursts("MonsterDie_Large_{0}");

    /// <summary>
    /// State objects are reused with their pooled monster, so Enter must reset both counters for
    /// each life.
    /// </summary>
    private int _dieEventCount;
    private double _elapsedTime;

    private static Manager_Entity_Effect pEffects => Manager_Entity_Effect.pInstance;

    public override void Enter(object[] parameters)
    {
        var type = pTableInfo._type;
        (_dieEventCount, _elapsedTime) = (0, 0);
        pBuffs.Clear();
        pManagerMap.Remove(pOwner);
        // Only a boss listens to the animation's events; OnBossDieEvent counts them.
        pAnim?.PlayAnim(EActorAnimType.Die, onEvent: type == EMonsterType.Boss ? OnBossDieEvent : null);
        pOwner._monsterInfo?.SetAlpha(1, 0, 0, 0);
        if (type == EMonsterType.Boss)
        {
            Vibration.Vibrate(_bossVibrationMs);
        }

        var burst = Draw.OneOf(type == EMonsterType.Normal ? _smallBursts : _largeBursts);
        pEffects.SpawnOnce(burst, pOwner.GetPos(), pOwner.GetBonePos(EActorBoneType.Body_Center));
        if (pOwner._dropCp > 0)
        {
            // CollectSunshine also shows its effects, so it is called only when there is CP to
            // pay. With a drop of 50, a flat bonus of 5 and two guardians at 0.1, the player gets
            // 50 + 5 + 5 + 5 = 65.
            var extraCp = GameData.pInstance._dataStatus._addCpAtMonsterKill + CollectSunshine();
            FlyIn.Cp(pOwner._dropCp + extraCp, pOwner.GetPos(EActorBoneType.Body_Center));
        }

        // Only a lone false silences the death, and it drops the gold effect along with the
        // sounds. DoDie passes an empty array for a normal death.
        if (parameters is not [false])
        {
            PlayFanfare(type);
        }

        Tracker<OnDiedMonster>.Track(new OnDiedMonster(pOwner));
    }

    public override void Tick()
    {
        _elapsedTime += pManagerGameTime._deltaTime;
        if (_elapsedTime >= _lingerTime)
        {
            pOwner.Despawn();
        }
    }

    /// <summary>
    /// Fills in 1 to 6, giving names such as MonsterDie_Large_1.
    /// </summary>
    private static string[] NameBursts(string pattern) => [.. Enumerable.Range(1, 6).Select(number => string.Format(pattern, number))];

    /// <summary>Lets every sunshine guardian add its share of the drop, and returns their sum.</summary>
    private int CollectSunshine()
    {
        var sum = 0;
        foreach (var (uniqueKey, rate) in GameData.pInstance._dataStatus._dicCpRateFromSun)
        {
            // A key whose guardian is not found adds nothing.
            if (Manager_Entity_Character.pInstance.GetCharacter_WithUniqueKey(uniqueKey) is { } sun)
            {
                // Each share is cut to a whole number before summing: two guardians at 0.5 of a
                // drop of 3 add 1 + 1, not 3.
                var share = (int)(rate * pOwner._dropCp);
                sum += share;
                pEffects.SpawnOnce("CpUp", sun.GetPos());
                Manager_InGameText.pInstance.Show_CpUp(share, sun.GetPos(EActorBoneType.DamageText), _cpTextDelay);
            }
        }

        return sum;
    }

    private void PlayFanfare(EMonsterType type)
    {
        if (pOwner._isDropGold)
        {
            pEffects.Spawn("DropGold", pOwner.GetPos());
            Sound.Play("GoldDrop");
        }

        if (type is EMonsterType.Boss or EMonsterType.Elite)
        {
            Sound.Play(type == EMonsterType.Boss ? "BossDie" : "EliteDie");
        }
    }

    private void OnBossDieEvent()
    {
        // The count is read before it rises, so the first event matches no case, the second brings
        // the lightning and the third the card effect. Later events do nothing.
        switch (_dieEventCount++)
        {
            case 1:
                pEffects.Spawn("MonsterDie_Boss_Lighting", pOwner.GetPos());
                break;
            case 2:
                // Off the battle's clock, because the choice of a card pauses the battle while this still plays.
                Sound.Play("BossDie_TacticalCardAndReward");
                pEffects.Spawn("MonsterDie_Boss_TacticalCad", pOwner.GetPos(), isGameTime: false);
                break;
        }
    }
}
