/*
 * Eases the damage of each formation place, and the total, from the values on display to the
 * battle's counters within half a second. Follow sets new targets and restarts the clock, Step
 * advances it and moves the values, and Jump lands on the targets at once. GetDamage and pTotal
 * read the current values.
 */
using Zelk.Game;

namespace Zelk.UI;

public sealed partial class UIPanel_CharacterInfosInGame
{
    /// <summary>The numbers of the damage meter, which ease after the battle's counters.</summary>
    public sealed class FollowDamageInfo
    {
        private const double FollowSeconds = 0.5;

        /// <summary>
        /// These arrays share their index with pCharacterInfos, one entry for each formation place.
        /// </summary>
        private readonly double[] _dmgs_Start = new double[GameData_Character._formationSize];
        private readonly double[] _dmgs_Current = new double[GameData_Character._formationSize];
        private readonly double[] _dmgs_Target = new double[GameData_Character._formationSize];
        private double _dmgTotal_Start;
        private double _dmgTotal_Current;
        private double _dmgTotal_Target;
        private double _time_Elapsed;
        private float _time_Normalized_Linear;
        private float _time_Normalized_OutSine;
        private long _firstDmgFrame;

        public double pTotal => _dmgTotal_Current;

        public double GetDamage(int index) => _dmgs_Current[index];

        /// <summary>Sets out from the values reached. A total that was still 0 jumps, lest the first shares all be full.</summary>
        public void Follow(GameData_Character data)
        {
            (_time_Elapsed, _time_Normalized_Linear, _time_Normalized_OutSine) = (0, 0, 0);
            // If one guardian deals the first 100 damage, its bar climbs from 0 of 100; an easing
            // total would show it full from the first step. The frame test repeats the jump for
            // later calls in that same frame, when the target is no longer 0.
            if (_dmgTotal_Target == 0 || _firstDmgFrame == Time.Frame)
            {
                (_dmgTotal_Current, _firstDmgFrame) = (data.pTotalDamage, Time.Frame);
            }

            // Comes after the jump because Aim takes the current total as its start. Start and
            // target are then equal, and the total stands still.
            Aim(data);
        }

        public void Jump(GameData_Character data)
        {
            // Aim sets the targets, and the eased time of 1 makes MoveTo land on them. The full
            // elapsed time lets the next Step return false.
            Aim(data);
            (_time_Elapsed, _time_Normalized_Linear, _time_Normalized_OutSine) = (FollowSeconds, 1, 1);
            MoveTo();
        }

        /// <returns>False when it had arrived already.</returns>
        public bool Step(double seconds)
        {
            if (_time_Elapsed >= FollowSeconds)
            {
                return false;
            }

            // The cap prevents overshooting: 0.4 seconds elapsed and a step of 0.3 give 0.5, a
            // normalized time of 1.
            _time_Elapsed = Math.Min(_time_Elapsed + seconds, FollowSeconds);
            _time_Normalized_Linear = (float)(_time_Elapsed / FollowSeconds);
            _time_Normalized_OutSine = Ease.OutSine.Apply(_time_Normalized_Linear);
            MoveTo();
            return true;
        }

        /// <summary>
        /// Starting from the current values means that a new target in the middle of a move causes
        /// no leap. An empty place aims at 0.
        /// </summary>
        private void Aim(GameData_Character data)
        {
            (_dmgTotal_Start, _dmgTotal_Target) = (_dmgTotal_Current, data.pTotalDamage);
            for (int i = 0; i < _dmgs_Target.Length; i++)
            {
                (_dmgs_Start[i], _dmgs_Target[i]) = (_dmgs_Current[i], data.pCharacterInfos[i]?._damage ?? 0);
            }
        }

        private void MoveTo()
        {
            double share = _time_Normalized_OutSine;
            _dmgTotal_Current = double.Lerp(_dmgTotal_Start, _dmgTotal_Target, share);
            for (int i = 0; i < _dmgs_Current.Length; i++)
            {
                _dmgs_Current[i] = double.Lerp(_dmgs_Start[i], _dmgs_Target[i], share);
            }
        }
    }
}
