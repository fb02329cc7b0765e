namespace Zelk.Game;

/// <summary>The health bar over a monster's head. It stays hidden until the monster is hurt.</summary>
public sealed class Monster_Info : Component
{
    private readonly ColorFade[] _fades = [new(), new()];
    private SpriteRenderer[] _spriteRenderers = [];
    private SpriteRenderer _sprHp = null!;
    private Node _transHp = null!;
    private Monster _owner = null!;

    /// <summary>The fill's full width, as the template drew it.</summary>
    private float _hpWidth;

    private float _hpHalfWidth;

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
        PlaceHp(1);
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

    /// <summary>Shows the bar; the fill only ever shrinks here, so a hit that took nothing leaves it as it was.</summary>
    public void OnDamage(double hpPercent_Before, double hpPercent_After)
    {
        SetAlpha(1, 1, 0, 0);
        if (hpPercent_Before - hpPercent_After > 0)
        {
            PlaceHp(hpPercent_After);
        }
    }

    public void Refresh(double hpPercent)
    {
        SetAlpha(1, 1, 0, 0);
        PlaceHp(hpPercent);
    }

    internal static void Build(Node root, string fillName, Vector2 size)
    {
        var info = root.AddComponent<Monster_Info>();
        var bar = new UnitBar(root, fillName, size, new Vector2(0, size.Y), GlobalSortingLayers._monsterInfo);
        info._spriteRenderers = bar.pRenderers;
        info._sprHp = bar.pFill;
        info._transHp = bar.pFill.Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _hpWidth = _sprHp.Size.X;
        _hpHalfWidth = _hpWidth / 2;
    }

    private void PlaceHp(double hpPercent) => UnitBar.Place(_sprHp, _transHp, _hpWidth, _hpHalfWidth, (float)hpPercent);

    private void FollowHead() => Node.LocalPosition = _owner.GetBonePos(EActorBoneType.Head_Top);
}
