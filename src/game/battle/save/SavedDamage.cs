using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>What one kind of guardian has dealt in the battle so far.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record SavedDamage(int characterKey, long damage)
{
    public static SavedDamage Of(CharacterInfo kind) => new(kind._tableInfo._key, kind._damage);

    /// <summary>A kind that the formation no longer holds is left out.</summary>
    public void Restore() => GameData.pInstance._dataCharacter.GetCharacter(characterKey)?._damage = damage;
}
