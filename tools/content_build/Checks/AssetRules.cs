/*
 * Holds the asset names in table cells against the sets of names that the AssetCatalog gathers.
 * Check runs one method for each flag it is given, and these methods share nothing but the tables
 * and the catalog, so their order does not matter. Most of them go through Template, for names
 * under a label, or Sprite, for names in atlases. A name that is not found is reported by the
 * cells themselves, and checking goes on.
 */
using Velmoria.ContentBuild.Assets;

namespace Velmoria.ContentBuild.Checks;

/// <summary>Every template, icon, clip, tree and sound that a cell names exists.</summary>
public sealed class AssetRules(Inspector check, AssetCatalog assets)
{
    private const string ItemAtlas = "01_Atlas/UI_Common_Icon";
    private const string GreyItemAtlas = "01_Atlas/UI_Common_Icon_Gray";

    private readonly TableSet _tables = check.Tables;

    public void Check(AssetKinds kinds)
    {
        (AssetKinds Kind, Action Check)[] rules =
        [
            (AssetKinds.Guardians, CheckGuardians),
            (AssetKinds.Monsters, CheckMonsters),
            (AssetKinds.Effects, CheckEffects),
            (AssetKinds.Maps, CheckMaps),
            (AssetKinds.StageIcons, CheckStageIcons),
            (AssetKinds.ShopPictures, CheckShopPictures),
            (AssetKinds.Icons, CheckIcons),
            (AssetKinds.Trees, CheckTrees),
            (AssetKinds.Sounds, CheckSounds),
        ];
        // A flag takes effect only through its pair above, so a new member of AssetKinds needs one
        // too. Flags may be combined, and with None nothing runs.
        foreach (var rule in rules.Where(rule => kinds.HasFlag(rule.Kind)))
        {
            rule.Check();
        }
    }

    private void CheckGuardians()
    {
        Template("Characters", check.Column(_tables.Characters, row => row._resource));
        Template("Characters", check.Column(_tables.Characters, row => row._resource_ui));
        Template("Characters", check.Column(_tables.Characters, row => row._ld));
        // Worked out once for each guardian, because Clips reads rig files from disk and a
        // guardian has a skill row for each level.
        var clips = _tables.Characters.ToDictionary(row => row._key, row => assets.Clips(row._resource));
        // A skill whose _charKey names no guardian finds null here and passes, as BattleRules
        // reports that key. Unfilled places in _animType are not checked.
        check.Elements(_tables.CharacterSkills, row => row._animType).Filled()
            .Must((row, clip) => clips.GetValueOrDefault(row._charKey)?.Contains($"{clip}") != false, "be a clip of the guardian's rig");
    }

    private void CheckMonsters()
    {
        Template("Monsters", check.Column(_tables.Monsters, row => row._resource));
        // Only monsters with a skill need this clip. Its name is taken from the enum member, so
        // renaming the member changes what the rigs must hold.
        check.Column(_tables.Monsters.Where(row => row._skillKey != 0), row => row._resource)
            .Must(name => assets.Clips(name).Contains(nameof(EActorAnimType.Skill_001)), "have a clip Skill_001 to cast its skill with");

        var bosses = _tables.Monsters.Where(row => row._type == EMonsterType.Boss).ToList();
        // A boss whose _resource is X needs both X and X_UI under Monsters; X itself was checked
        // above with all the monsters.
        check.Column(bosses, row => row._resource)
            .Must(name => assets.Templates("Monsters").Contains(name + "_UI"), "have a _UI template too");
        Sprite(check.Column(bosses, row => row._Icon), "BossIcons");
    }

    private void CheckEffects()
    {
        // Every projectile must name a template, while the effects below are optional, and Filled
        // passes over the blank ones.
        Template("Effects", check.Column(_tables.Projectiles, row => row._resource));
        Template("Effects", check.Column(_tables.Projectiles, row => row._hitEffect).Filled());
        Template("Effects", check.Column(_tables.Projectiles, row => row._hitEffectCri).Filled());
        Template("Effects", check.Elements(_tables.CharacterSkills, row => row._effect).Filled());
        Template("Effects", check.Column(_tables.Buffs, row => row._eff_local).Filled());
        Template("Effects", check.Column(_tables.Buffs, row => row._eff_world).Filled());
    }

    private void CheckMaps()
    {
        Template("Maps", check.Column(_tables.Stages, row => row._map));
        Template("Maps", check.Column(_tables.TowerFloors, row => row._map));
    }

    private void CheckStageIcons()
    {
        Template("StageIcons", check.Column(_tables.Stages, row => row._icon));
        // Tested once for the table and not for each cell, because the name is fixed here and need
        // not stand in any row.
        check.Require(_tables.Stages, assets.Templates("StageIcons").Contains("StageIcon_Disabled"), "_icon",
            "locked chapters need StageIcon_Disabled");
    }

    private void CheckShopPictures()
    {
        Template("ShopIcons", check.Column(_tables.FreeOffers, row => row._icon));
        Template("ShopIcons", check.Column(_tables.RubyOffers, row => row._icon));
        Template("ShopIcons", check.Column(_tables.CashOffers, row => row._icon));
        Template("ShopIcons", check.Column(_tables.Packages, row => row._icon));
        Template("ShopIcons", check.Column(_tables.PassProducts, row => row._icon));
        // A package needs two kinds of picture: a template for its icon, checked above, and a
        // sprite for its background.
        Sprite(check.Column(_tables.Packages, row => row._background), "ShopBackgrounds");
    }

    private void CheckIcons()
    {
        // The icon must be in each atlas listed, not just in one. If it is missing from two of the
        // three, that makes two problems for the one cell.
        Sprite(check.Column(_tables.Characters, row => row._icon), "CharacterIcons_Small", "CharacterIcons_Middle", "CharacterIcons_Large_Gray");
        Sprite(check.Column(_tables.CommanderSkills, row => row._icon), "CommanderSkillIcons_Small", "CommanderSkillIcons_Middle");
        Sprite(check.Column(_tables.TacticalCards, row => row._icon), "TacticalCardIcons_Small", "TacticalCardIcons_Middle");
        Sprite(check.Column(_tables.Equipment, row => row._icon), "EquipmentIcons_Small", "EquipmentIcons_Middle", "EquipmentIcons_Big");
        Sprite(check.Column(_tables.Perks, row => row._icon), "PerkIcons");
        Sprite(check.Column(_tables.Items, row => row._icon_small), ItemAtlas);
        Sprite(check.Column(_tables.Items, row => row._icon_middle), ItemAtlas);
        Sprite(check.Column(_tables.Items, row => row._icon_big), ItemAtlas);
        Sprite(check.Column(_tables.Items, row => row._iconGray_small), GreyItemAtlas);
        Sprite(check.Column(_tables.Items, row => row._iconGray_middle), GreyItemAtlas);
        Sprite(check.Column(_tables.Items, row => row._iconGray_big), GreyItemAtlas);
    }

    private void CheckTrees()
    {
        // The cell holds a file's name without its extension. The label counts too: a tree that
        // lies only under MonsterAIs fails for a guardian.
        check.Column(_tables.Characters, row => row._ai).Must(assets.Files("CharacterAIs").Contains, "be a tree under CharacterAIs");
        check.Column(_tables.Monsters, row => row._ai).Must(assets.Files("MonsterAIs").Contains, "be a tree under MonsterAIs");
    }

    private void CheckSounds()
    {
        // Takes in each label that begins with Sounds, so a sound may be declared in any of them.
        // The set is built once for the three columns.
        HashSet<string> sounds = assets.Keys("Sounds");
        check.Column(_tables.Projectiles, row => row._effect_create_sound).Filled().Must(sounds.Contains, "be a sound");
        check.Column(_tables.Projectiles, row => row._effect_hit_sound).Filled().Must(sounds.Contains, "be a sound");
        check.Column(_tables.Buffs, row => row._sound).Filled().Must(sounds.Contains, "be a sound");
    }

    /// <summary>
    /// The set is built once, when Contains is bound to it, and not again for each cell. A label
    /// without templates gives an empty set, so each cell checked against it is reported.
    /// </summary>
    private void Template<TRow>(string label, Cells<TRow, string> cells)
        where TRow : class => cells.Must(assets.Templates(label).Contains, $"be a template under {label}");

    private void Sprite<TRow>(Cells<TRow, string> cells, params string[] atlases)
        where TRow : class
    {
        foreach (string atlas in atlases)
        {
            // Must hands back all its cells, failed or not, but each atlas starts from the same
            // cells anyway. An atlas that no file declares has no sprites, so each cell fails.
            cells.Must(assets.Sprites(atlas).Contains, $"be a sprite of the atlas {atlas}");
        }
    }
}
