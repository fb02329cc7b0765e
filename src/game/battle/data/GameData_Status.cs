namespace Zelk.Game;

/// <summary>The player's bonuses, and on top of them what cards, buffs and guardians add during this battle.</summary>
public sealed class GameData_Status : GlobalStatus
{
    /// <summary>Attack rate for each percent of the monster limit that is filled, and what that comes to now.</summary>
    public double _attRate_MonPercent_One;
    public double _attRate_MonPercent_Cur;

    public double _attRate_Below3Grade;
    public double _attRate_More4Grade;
    public double _attRate_HighMergeGrade;
    public double _skillSpeedRate_Below3Grade;
    public double _skillSpeedRate_More4Grade;
    public double _skillSpeedRate_HighMergeGrade;
    public double _criChance_ForSword;
    public double _criChance_Below3Grade;
    public double _criChance_More4Grade;

    public readonly AdrenalineInfo _adrenalineInfo = new();

    /// <summary>The share of a kill's CP that each sunshine guardian adds, by its unique key.</summary>
    public readonly Dictionary<int, double> _dicCpRateFromSun = new(Manager_Map._charGridMaxCount);

    public int _piggyBankStack;

    public bool _isReviveCp;
    public int _reviveCpMonCount;
    public int _reviveCp;

    public bool _isReviveMp;
    public int _reviveMpMonCount;
    public int _reviveMp;

    public bool _isFreeSpawn;
    public int _freeSpawnMaxCount;
    public int _freeSpawnRemainCount;

    /// <summary>The bonus of the guardian that grows stronger as the lane fills.</summary>
    public sealed class AdrenalineInfo
    {
        public bool _isOwned;
        public double _dmgRate;

        /// <summary>The damage bonus at a full monster limit.</summary>
        public double _attRateMax;

        /// <summary>The share of the monster limit from which <see cref="_criChance"/> applies.</summary>
        public double _conditionCriPercent;

        public double _criChance;
        public bool _isAppliedCriChance;

        public void Init(double[] skillParams)
        {
            _attRateMax = (skillParams[0] * 100).RoundToInt();
            _dmgRate = 0;
            _conditionCriPercent = skillParams[1];
            _criChance = skillParams[2];
            _isAppliedCriChance = false;
        }
    }
}
