namespace Zelk;

/// <summary>Reads a named tuning value from the game's loaded table: <c>Tuning.StaminaCap.Int</c>.</summary>
public static class TuningValues
{
    extension(WholeTuning tuning)
    {
        public long Long => _101_globalValue.Require(tuning.Key)._value1;

        /// <summary>The low 32 bits.</summary>
        public int Int => unchecked((int)tuning.Long);
    }

    extension(RealTuning tuning)
    {
        public double Double => _101_globalValue.Require(tuning.Key)._value2;

        public float Float => (float)tuning.Double;
    }
}
