/*
 * Counts down from n on each attack event of its owner, shows the count on the card's UI slot, and
 * calls GiveReward when the count runs out. Subclasses store the reward in SetReward, which Init
 * calls, and apply it in GiveReward. The subscription lasts from Init to OnDespawned.
 */
namespace Zelk.Game;

/// <summary>Counts its owner's attacks for a tactical card and acts on every n-th. Parameters: n, the reward, the card's key.</summary>
public abstract class Buff_TacticalCard_Counter : Buff
{
    /// <summary>
    /// Held in a field so that Unsubscribe gets the same delegate as Subscribe, however often the
    /// pooled buff is reused.
    /// </summary>
    private readonly Tracker<OnCharacterSkill>.EventHandler _onCharacterSkill;
    private int _interval;
    private int _remainCount;
    private UICom_HUD_TacticalCardSlot? _uiSlot;

    protected Buff_TacticalCard_Counter(EBuffType buffType)
        : base(buffType)
    {
        _onCharacterSkill = OnEvent;
    }

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        Tracker<OnCharacterSkill>.Subscribe(_onCharacterSkill);
        _interval = _remainCount = ((float)parameters[0]).RoundToInt();
        SetReward((float)parameters[1]);
        _uiSlot = Manager_UI.pInstance.GetPanel<UIPanel_HUD_TacticalCardSlots>(EPanelType.HUD_TacticalCards).GetSlot(((float)parameters[2]).RoundToInt());
        _uiSlot?.SetCount(_remainCount);
        return base.Init(owner, casterEntityType, casterUniqueKey, parameters);
    }

    public override void OnDespawned()
    {
        base.OnDespawned();
        Tracker<OnCharacterSkill>.Unsubscribe(_onCharacterSkill);
    }

    protected abstract void SetReward(float reward);

    protected abstract void GiveReward(Character owner);

    private void OnEvent(OnCharacterSkill msg)
    {
        // The event also arrives for other guardians' attacks, which must not count.
        if (msg._character != pOwner.pOwner)
        {
            return;
        }

        // With n = 3 the slot shows 2, then 1; the third attack pays and the count returns to 3
        // before it is shown.
        if (--_remainCount <= 0)
        {
            GiveReward(msg._character);
            _uiSlot?.PlayActiveAnim();
            _remainCount = _interval;
        }

        _uiSlot?.SetCount(_remainCount);
    }
}
