namespace Velmoria.Tables;

/// <summary>The look and sound of each kind of buff.</summary>
public sealed class _102_buff : Table<int, _102_buff.Values>
{
    public sealed class Values : Row<int>
    {
        public EBuffType _type;
        public string _icon = "";

        /// <summary>The effect that follows the owner while the buff lasts.</summary>
        public string _eff_local = "";

        public EActorBoneType _eff_local_pos;

        /// <summary>The effect left at the owner's position, and the hit effect of a poison tick.</summary>
        public string _eff_world = "";

        public EActorBoneType _eff_world_pos;
        public string _sound = "";
    }
}

public sealed class _102_buff_Loader : TableLoader<int, _102_buff.Values>;
