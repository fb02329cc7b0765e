/*
 * Resolves each layer name to an id through Layers.IdOf when the type is initialised, and keeps
 * the result in a readonly field. Later uses read the stored number without another lookup, so the
 * ids stay those of that first lookup.
 */
namespace Zelk.Common;

/// <summary>The layers by which cameras choose what they see.</summary>
public static class GlobalLayers
{
    public static readonly int _default = Layers.IdOf("Default");
    public static readonly int _map = Layers.IdOf("Map");
    public static readonly int _monster = Layers.IdOf("Monster");
    public static readonly int _character = Layers.IdOf("Character");
    public static readonly int _boss = Layers.IdOf("Boss");
    public static readonly int _effect = Layers.IdOf("Effect");
    public static readonly int _inGameText = Layers.IdOf("InGameText");
    public static readonly int _characterInfo = Layers.IdOf("CharacterInfo");
    public static readonly int _monsterInfo = Layers.IdOf("MonsterInfo");
    public static readonly int _fadeInOut = Layers.IdOf("FadeInOut");
    public static readonly int _cpMp = Layers.IdOf("CpMp");
}
