/*
 * Fills the stat rows of the card for the level and stars being previewed. DrawStats writes the
 * fixed stats first, then gives the rows left over to the skill's parameters and hides those
 * without one. DescribeAttack and DescribeSkillParam compose the values that can also show a gain
 * or the next level, in coloured markup. BuildStats must have made the rows, and pTableInfo must
 * be set.
 */
namespace Zelk.UI;

public abstract partial class UIPanel_CharacterDetail
{
    /// <summary>
    /// Math.Round takes a half to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static long Rounded(double value) => (long)Math.Round(value);

    /// <summary>
    /// 0 means that the type has no text of its own; DrawStats then leaves the value label as it
    /// is.
    /// </summary>
    private static int GetTargetText(ETargetType targetType) => targetType switch
    {
        ETargetType.Older => CharacterDetailTexts.TargetOlder,
        ETargetType.HpHigh => CharacterDetailTexts.TargetHpHigh,
        ETargetType.HpLow => CharacterDetailTexts.TargetHpLow,
        ETargetType.Random => CharacterDetailTexts.TargetRandom,
        ETargetType.Sword => CharacterDetailTexts.TargetSword,
        _ => 0,
    };

    private void DrawStats()
    {
        Manager_GlobalStatus status = Manager_GlobalStatus.pInstance;
        int row = 0;
        int targetText = GetTargetText(pTableInfo._targetType);
        DrawStat(row++, CharacterDetailTexts.Target, targetText == 0 ? _textParams[0]._textValue.Text : UIText.Of(targetText));
        DrawStat(row++, CharacterDetailTexts.Attack, DescribeAttack(status));
        if (pTableInfo._atk_speed > 0)
        {
            double speed = status.CalculateSkillSpeed(pTableInfo);
            // The speed is in uses per second, with the seconds per use in brackets: 0.8 gives
            // 0.80(1.25s). A speed of 0 shows 10 seconds, which avoids dividing by zero.
            DrawStat(row++, CharacterDetailTexts.SkillSpeed, $"{speed:0.00}({(speed > 0 ? 1 / speed : 10):0.00}s)");
        }

        double chance = Math.Min(status.CalculateCriChance(pTableInfo), Tuning.CriticalChanceCap.Double);
        DrawStat(row++, CharacterDetailTexts.CriticalChance, $"{Rounded(chance * 100)}%");
        DrawStat(row++, CharacterDetailTexts.CriticalDamage, $"{Rounded(status.CalculateCriDmg(pTableInfo) * 100)}%");

        // Title and unit are read as a pair, so the shorter array sets the limit.
        int paramCount = Math.Min(pTableInfo._paramsText_title.Length, pTableInfo._paramsText_unit.Length);
        // Starts at row 5, or at 4 if the speed was left out, so three or four parameters fit. A
        // title of 0 hides its own row only.
        for (int index = 0; row < _textParams.Length; index++, row++)
        {
            if (index < paramCount && pTableInfo._paramsText_title[index] != 0)
            {
                DrawStat(row, pTableInfo._paramsText_title[index], DescribeSkillParam(index));
            }
            else
            {
                _textParams[row]._gbj.SetActive(false);
            }
        }
    }

    private void DrawStat(int row, int titleKey, string value)
    {
        // An earlier guardian with fewer parameters may have left this row hidden.
        _textParams[row]._gbj.SetActive(true);
        _textParams[row]._textTitle.Text = UIText.Of(titleKey);
        _textParams[row]._textValue.Text = value;
    }

    /// <summary>The attack at one star, then what the previewed stars or the next level would add.</summary>
    private string DescribeAttack(Manager_GlobalStatus status)
    {
        status.CalculateAtt(pTableInfo, pCharacterLevel, 1, out long total, out long own, out long added);
        string text = $"{UIText.Amount(total)}({UIText.Amount(own)}+{UIText.Amount(added)})";
        if (_mergeGrade > 1)
        {
            return text + Gain("03E2FF", pCharacterLevel, _mergeGrade);
        }

        // The next level is offered only at the guardian's own level, not while another is being
        // tried out. Previewed stars have already returned above.
        bool showsNext = pIsShowNextLevelValue && pCharacterLevel == pOwnLevel && pCharacterLevel < pMaxLevel;
        return showsNext ? text + Gain("06e701", pCharacterLevel + 1, 1) : text;

        string Gain(string color, int level, int mergeGrade)
        {
            // The gain is measured against the total at one star: 150 against 100 adds 50.
            status.CalculateAtt(pTableInfo, level, mergeGrade, out long raised, out _, out _);
            return $"<color=#{color}>(+{UIText.Amount(raised - total)})</color>";
        }
    }

    private string DescribeSkillParam(int index)
    {
        _104_charSkill.Values skill = Manager_Table.GetCharSkillTableInfo(pTableInfo._key, pCharacterLevel)
            ?? throw new InvalidOperationException($"The guardian {pTableInfo._key} has no skill at level {pCharacterLevel}.");
        return pTableInfo._paramsText_unit[index] switch
        {
            ETextUnitType.None => Values(1),
            ETextUnitType.Second => Values(1) + "s",
            ETextUnitType.Percent => Values(100) + "%",
            _ => "",
        };

        // The unit follows both numbers: 0.25 now and 0.3 next, with factor 100, read as 25(30)%.
        string Values(int factor)
        {
            string current = $"{Rounded(skill._params[index] * factor)}";
            if (!pIsShowNextLevelValue || pCharacterLevel >= pMaxLevel)
            {
                return current;
            }

            double next = Manager_Table.GetCharSkillTableInfo(pTableInfo._key, pCharacterLevel + 1)?._params[index] ?? 0;
            return $"{current}<color=#03E2FF>({Rounded(next * factor)})</color>";
        }
    }
}
