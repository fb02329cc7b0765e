using System.Text.Json;
using Velmoria.Engine.Assets;

namespace Velmoria.Game.Tests.Battle;

/// <summary>The shipped downloads, with a bare map, and a blank in the place of any decorative effect that they lack.</summary>
internal static class BattleContent
{
    public const string Map = "Map_Bare";

    private static readonly Lazy<Dictionary<string, string>> s_files = new(ListFiles);

    // TODO Effects: once all of these are in content/download/Effects, delete this list and the blanks.
    private static readonly (string Prefix, string Names)[] s_effects =
    [
        ("", "MpUp CpUp DropGold Hit_InstaKill Hit_Poison MonsterSkill_Twist Moveable Unmergeable Mergeable_Normal Mergeable_Highlight"),
        ("AttRange_", "Quake Comet Pulsar"),
        ("Buff_", "Poison Shield StimPack SpeedType CriticalType"),
        ("Character", "Skill_Adrenaline Skill_Chorus Targeting_Negative Targeting_Positive_1"),
        ("CharacterSpawn_", "Changed Dispear Grow Grow_2 LowGrade Merge Normal Random Shadow Summon"),
        ("CommanderSkill_", "Twist StimPack Shield_Select"),
        ("MonsterDie_Smal_", "1 2 3 4 5 6"),
        ("MonsterDie_Large_", "1 2 3 4 5 6"),
        ("MonsterSpawn_", "Normal Elite Boss BossSummon"),
        ("TacticalCard_", "Row Column Tile_All Tile_Cp Tile_InstaKill Tile_AltarCri Tile_RandomChange"),
    ];

    public static void Mount() => AssetStore.MountDownloads(s_files.Value);

    private static Dictionary<string, string> ListFiles()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "download");
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));
        AssetStore.MountDownloads(folder);

        var blank = JsonDocument.Parse("""{ "extends": "@effect", "$rig": null, "$clip": { "length": 0.3 } }""").RootElement;
        var lacking = s_effects.SelectMany(group => group.Names.Split(' ').Select(name => group.Prefix + name))
            .Where(name => !AssetStore.HasTemplate(name));
        files["Effects/templates/blanks.json"] = Write("blanks.json", JsonSerializer.Serialize(lacking.ToDictionary(name => name, _ => blank)));
        files["Maps/templates/bare.json"] = Write("bare.json", $$"""{ "{{Map}}": { "extends": "@map", "$rig": null } }""");
        return files;
    }

    private static string Write(string name, string json)
    {
        var path = Path.Combine(AppContext.BaseDirectory, name);
        File.WriteAllText(path, json);
        return path;
    }
}
