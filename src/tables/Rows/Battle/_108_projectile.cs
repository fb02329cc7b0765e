/*
 * Describes a projectile's flight, hit effects, sounds and screen shakes as one flat row, which
 * the loader at the end ties to its int key.
 */
namespace Velmoria.Tables;

/// <summary>The projectiles.</summary>
public sealed class _108_projectile : Table<int, _108_projectile.Values>
{
    public sealed class Values : Row<int>
    {
        public int _index;
        public string _resource = "";
        public EProjectileType _projectile_type;
        public float _speed;
        public EActorBoneType _caster_bone;
        public EActorBoneType _target_bone;
        public string _hitEffect = "";
        public string _hitEffectCri = "";
        public EProjectileHitAngleType _hitAngleType;
        public string _effect_create_sound = "";
        public string _effect_hit_sound = "";
        /// <summary>
        /// Sits between the sounds and the shake numbers in the file too, since columns follow
        /// declaration order.
        /// </summary>
        public float[] _params = new float[3];
        public float _shake_hit_time;
        /// <summary>
        /// Swapping x and y would still compile, both being floats, but would exchange their values
        /// on load.
        /// </summary>
        public float _shake_hit_strength_x;
        public float _shake_hit_strength_y;

        /// <summary>The shake that the figure's "shake" event starts.</summary>
        public float _shake_time;

        public float _shake_strength_x;
        public float _shake_strength_y;
    }
}

public sealed class _108_projectile_Loader : TableLoader<int, _108_projectile.Values>;
