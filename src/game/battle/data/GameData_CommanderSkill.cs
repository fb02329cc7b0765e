namespace Zelk.Game;

/// <summary>The queue of commander skills and the cool time that they share.</summary>
public sealed class GameData_CommanderSkill
{
    public const int _stimPackKey = 1090006;

    private const int _nextIndex = 3;

    private static readonly int[] _commonKeys = [1090001, 1090002, _stimPackKey, 1090005];

    // The mine has no boss to be shielded from, so another skill takes the shield's place there.
    private const int _mineOnlyKey = 1090003;
    private const int _shieldKey = 1090004;

    /// <summary>The queue: entries 0 to 2 can be used, entry 3 comes next.</summary>
    public List<_109_commanderSkill.Values> pSkillTableInfos { get; } = new(5);

    /// <summary>The same skills in a fixed order, for the list of skills.</summary>
    public List<_109_commanderSkill.Values> pSkillTableInfos_NotSort { get; } = new(5);

    public double pMaxCoolTime { get; set; }

    public double pRaminCoolTime { get; set; }

    public void Init(EContentType contentType)
    {
        pRaminCoolTime = 0;
        pMaxCoolTime = Tuning.CommanderSkillCooltime.Double;
        pSkillTableInfos.Clear();
        pSkillTableInfos_NotSort.Clear();
        foreach (var key in _commonKeys.Append(contentType == EContentType.ModeMine ? _mineOnlyKey : _shieldKey))
        {
            if (_109_commanderSkill.GetItem(key) is { } skill)
            {
                pSkillTableInfos.Add(skill);
                pSkillTableInfos_NotSort.Add(skill);
            }
            else
            {
                EditorDebug.LogError($"GameData_CommanderSkill::Init, _109_commanderSkill not found, tableKey = {key}");
            }
        }

        Rng.Shuffle(pSkillTableInfos);
    }

    /// <summary>Sends the used skill to the back, gives its place to the next one and starts the cool time.</summary>
    public void OnUsed(_109_commanderSkill.Values skillTableInfo)
    {
        var index = pSkillTableInfos.IndexOf(skillTableInfo);
        if (index < 0)
        {
            Log.Error($"GameData_CommanderSkills::OnUsed, skillInfo not found, skillTableInfo._key = {skillTableInfo._key}");
            return;
        }

        // A queue short of rows has no next skill to bring forward; the used one still goes to the back.
        if (pSkillTableInfos.Count > _nextIndex)
        {
            pSkillTableInfos[index] = pSkillTableInfos[_nextIndex];
            pSkillTableInfos.RemoveAt(_nextIndex);
        }
        else
        {
            pSkillTableInfos.RemoveAt(index);
        }

        pSkillTableInfos.Add(skillTableInfo);
        pRaminCoolTime = pMaxCoolTime;
    }
}
