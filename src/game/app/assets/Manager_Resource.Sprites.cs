namespace Zelk;

// Every lookup gives null, silently, for a size or grade that has no picture.
public sealed partial class Manager_Resource
{
    private const string _atlasIcon = "01_Atlas/UI_Common_Icon";
    private const string _atlasIconGray = "01_Atlas/UI_Common_Icon_Gray";
    private const string _atlasRankIcon = "01_Atlas/UI_Common_RankIcon";
    private const string _atlasEtc = "01_Atlas/UI_Common_Etc";
    private const string _atlasEquipment = "01_Atlas/UI_Lobby_Equipment";

    private IReadOnlyDictionary<string, Sprite>? _sprites_UI_Common_Icon;
    private IReadOnlyDictionary<string, Sprite>? _sprites_UI_Common_Icon_Gray;
    private IReadOnlyDictionary<string, Sprite>? _sprites_UI_Common_RankIcon;
    private IReadOnlyDictionary<string, Sprite>? _sprites_UI_Common_Etc;
    private IReadOnlyDictionary<string, Sprite>? _sprites_UI_Equipment;

    public Sprite? GetItemIcon(EItemType itemType, ESizeType sizeType) => _110_item.GetItem(itemType) is { } item
        ? Find(_sprites_UI_Common_Icon, BySize(sizeType, item._icon_small, item._icon_middle, item._icon_big))
        : null;

    public Sprite? GetItemIcon_GrayScale(EItemType itemType, ESizeType sizeType) => _110_item.GetItem(itemType) is { } item
        ? Find(_sprites_UI_Common_Icon_Gray, BySize(sizeType, item._iconGray_small, item._iconGray_middle, item._iconGray_big))
        : null;

    public Sprite? GetItemBack(EGradeType gradeType, ESizeType sizeType)
    {
        var colour = gradeType switch
        {
            EGradeType.Normal => "gray",
            EGradeType.Magic => "green",
            EGradeType.Rare => "deepblue",
            EGradeType.Unique => "orenge",
            EGradeType.Epic => "puppy",
            EGradeType.Legend => "red",
            _ => null,
        };
        return Find(_sprites_UI_Common_Etc, BySize(sizeType, $"Currency_icon_back_S_{colour}", $"Currency_icon_back_M_{colour}", null));
    }

    /// <summary>From the grade Unique on, a combined piece has a starred frame.</summary>
    public Sprite? GetEquipmentBack(EGradeType gradeType, int combineLevel, ESizeType sizeType)
    {
        var star = combineLevel <= 0 || gradeType < EGradeType.Unique ? ""
            : (gradeType, sizeType) is (EGradeType.Legend, ESizeType.Big) ? "_Star"
            : "_star";
        var grade = (int)gradeType;
        return Find(_sprites_UI_Common_Etc, BySize(sizeType, null, $"icons_Equipment_class_M_{grade}{star}", $"icons_Equipment_class_B_{grade}{star}"));
    }

    public Sprite? GetEquipmentPartsTypeBack(EGradeType gradeType, ESizeType sizeType) =>
        Find(_sprites_UI_Equipment, BySize(sizeType, null, $"icons_Eq_Class_back_{(int)gradeType}_M", $"icons_Eq_Class_back_{(int)gradeType}_B"));

    public Sprite? GetEquipmentPartsTypeIcon(EEquipmentPartsType partsType, ESizeType sizeType)
    {
        var number = partsType switch
        {
            EEquipmentPartsType.Helmet => 2,
            EEquipmentPartsType.Armor => 3,
            _ => (int)partsType,
        };
        return Find(_sprites_UI_Equipment, $"icons_Eq_Class_{number}_{BySize(sizeType, "S", "B", "plus")}");
    }

    public Sprite? GetEquipmentCombineLevelBack(EGradeType gradeType, ESizeType sizeType) =>
        Find(_sprites_UI_Equipment, $"icons_Eq_star_{(int)gradeType:00}_{BySize(sizeType, null, "S", "B")}");

    /// <summary>Badge 8 is the best and 0 is for the unranked. A rank beyond every limit has none.</summary>
    public Sprite? GetRankIcon(int rank, ESizeType sizeType) =>
        Find(_sprites_UI_Common_RankIcon, $"icons_Rating_{GetRankBadge(rank)}_{BySize(sizeType, null, "Middle", "Big")}");

    private static int GetRankBadge(int rank)
    {
        if (rank <= 0)
        {
            return 0;
        }

        var limits = Tuning.RankIconLimit;
        for (var i = 0; i < limits.Count; i++)
        {
            if (rank <= (limits + i).Long)
            {
                return limits.Count - i;
            }
        }

        return -1;
    }

    private static string? BySize(ESizeType sizeType, string? small, string? middle, string? big) => sizeType switch
    {
        ESizeType.Small => small,
        ESizeType.Middle => middle,
        ESizeType.Big => big,
        _ => null,
    };

    private static Sprite? Find(IReadOnlyDictionary<string, Sprite>? sprites, string? spriteName) =>
        spriteName == null ? null : sprites?.GetValueOrDefault(spriteName);

    private static readonly string[] _atlases = [_atlasIcon, _atlasIconGray, _atlasRankIcon, _atlasEtc, _atlasEquipment];

    /// <summary>
    /// The first scene makes this manager, and it waits for the start-up hooks: the atlases, whose sprites are parsed from their files,
    /// are therefore read while the window opens rather than in the first frame. Only the asset store is touched, and nothing on the
    /// main thread uses it before the first scene.
    /// </summary>
    [RunAtStart]
    private static void ReadAtlasesAhead()
    {
        foreach (string atlas in _atlases)
        {
            AssetStore.GetAtlas(atlas);
        }
    }

    /// <summary>Read once, so that a lookup loads nothing.</summary>
    private void LoadAtlases()
    {
        _sprites_UI_Common_Icon = AssetStore.GetAtlas(_atlasIcon);
        _sprites_UI_Common_Icon_Gray = AssetStore.GetAtlas(_atlasIconGray);
        _sprites_UI_Common_RankIcon = AssetStore.GetAtlas(_atlasRankIcon);
        _sprites_UI_Common_Etc = AssetStore.GetAtlas(_atlasEtc);
        _sprites_UI_Equipment = AssetStore.GetAtlas(_atlasEquipment);
    }
}
