namespace Zelk.Game;

/// <summary>The health bar over a monster's head. It stays hidden until the monster is hurt.</summary>
public sealed class Monster_Info : Component
{
    private readonly ColorFade[] _fades = [new(), new()];
    private UnitBar _bar = null!;
    private SpriteRenderer[] _spriteRenderers = [];
    private Monster _owner = null!;

    public static string GetPath(EMonsterType type) => type switch
    {
        EMonsterType.Elite => "02_Objects/EntityInfo/MonsterInfo_Elite",
        EMonsterType.Boss => "02_Objects/EntityInfo/MonsterInfo_Boss",
        _ => "02_Objects/EntityInfo/MonsterInfo_Normal",
    };

    public void Init(Monster owner)
    {
        _owner = owner;
        foreach (var renderer in _spriteRenderers)
        {
            renderer.SortingLayer = owner._tableInfo._type switch
            {
                EMonsterType.Elite => GlobalSortingLayers._eliteInfo,
                EMonsterType.Boss => GlobalSortingLayers._bossInfo,
                _ => GlobalSortingLayers._monsterInfo,
            };
        }

        SetAlpha(0, 0, 0, 0);
        _bar.Fill(1);
        FollowHead();
    }

    public void Tick_Late()
    {
        foreach (var fade in _fades)
        {
            fade.Step(Manager_GameTime.pInstance._deltaTime);
        }

        // Without a body there is no head to follow, so the bar stays where it was.
        if (_owner.IsLive() && _owner._anim != null)
        {
            FollowHead();
        }
    }

    public void SetAlpha(float alpha_start, float alpha_end, float duration, float delay)
    {
        for (var i = 0; i < _fades.Length; i++)
        {
            _fades[i].Start(_spriteRenderers[i], Color.White.WithAlpha(alpha_start), Color.White.WithAlpha(alpha_end), delay, duration, false);
        }
    }

    public void OnDamage(double hpPercent_Before, double hpPercent_After) => Refresh(Math.Min(hpPercent_Before, hpPercent_After));

    public void Refresh(double hpPercent)
    {
        SetAlpha(1, 1, 0, 0);
        _bar.Fill((float)hpPercent);
    }

    internal static void Build(Node root, string fillName, Vector2 size)
    {
        var info = root.AddComponent<Monster_Info>();
        info._bar = new UnitBar(root, fillName, size, new Vector2(0, size.Y), GlobalSortingLayers._monsterInfo);
        info._spriteRenderers = info._bar.pRenderers;
    }

    private void FollowHead() => Node.LocalPosition = _owner.GetBonePos(EActorBoneType.Head_Top);
}
