using System.Text;

namespace Zelk;

/// <summary>What every look of a guide mission shows: its wording, its progress and its reward.</summary>
internal sealed class MissionCard
{
    /// <summary>The number of the row that stands for the whole chain. Its target is the chain's length.</summary>
    public const int WholeChain = 0;

    private const char NoBreak = '\u00A0';
    private const char Joiner = '\u2060';

    private readonly Label _textMissionName;
    private readonly Slider _sliderMissionProgress;
    private readonly Label _textMissionProgress;
    private readonly Image _imgRewardIcon;
    private readonly Node _gbjRubyEff;
    private readonly Label _textRewardCount;

    /// <param name="reward">A square for the reward.</param>
    /// <param name="task">The room for the wording above the bar.</param>
    public MissionCard(ISceneObject reward, RectNode task)
    {
        Box well = reward.Box(Theme.Well with { Radius = 28 });
        _imgRewardIcon = well.Picture().Fill(18, 10, 18, 26);
        _gbjRubyEff = _imgRewardIcon.Sparkle().Node;
        _textRewardCount = well.Tag().OneLine().Bottom(-4, 48, -8);

        _textMissionName = task.Body().AlignLeft().Fill(6, 0, 0, 54);
        _sliderMissionProgress = task.Bar(Tone.Confirm).Bottom(0, 50);
        _textMissionProgress = _sliderMissionProgress.Tag().OneLine();
    }

    /// <summary>
    /// The mission's wording, whose target stays on one line with what is written against it, as in "(20)", "3-Sterne" or "3回", and with
    /// the words beside that, as in "level 2" or "3 times".
    /// </summary>
    public static string NameOf(_131_guideMission.Values row)
    {
        string format = KeepTogether(Manager_Table.GetText(row._condition_txt), row._guide_num == WholeChain ? "{0}" : "{1}");
        string name = row._guide_num == WholeChain
            ? string.Format(format, row._condition_value)
            : string.Format(format, row._guide_num, row._condition_value);

        // Text written without spaces may end a line between any two letters; the last one is not left alone, as in "にす / る".
        return name.Length > 1 && char.IsLetter(name[^1]) && char.IsLetter(name[^2]) ? name.Insert(name.Length - 1, $"{Joiner}") : name;
    }

    /// <summary>
    /// Joins <paramref name="target"/> to the letters that touch it, and a hyphen after it to the word that it starts, so that no line ends
    /// inside; where that piece of text holds no letter, the spaces around it no longer end a line either.
    /// </summary>
    private static string KeepTogether(string text, string target)
    {
        int at = text.IndexOf(target, StringComparison.Ordinal);
        if (at < 0)
        {
            return text;
        }

        (int start, int end, int after) = (at, at + target.Length, at + target.Length);
        while (start > 0 && text[start - 1] != ' ')
        {
            start--;
        }

        while (end < text.Length && text[end] != ' ')
        {
            end++;
        }

        // A bare number, as in "2" or "(20)", takes the words beside it along; one with letters of its own, as in "3-Sterne", stands as a word, so
        // that a long run of glued words does not leave the mission's own number alone on the first line.
        bool isBare = !text[start..end].Any(char.IsLetter);

        // From the back, so that each index still holds when its turn comes.
        StringBuilder glued = new(text);
        if (isBare && end < text.Length)
        {
            glued[end] = NoBreak;
        }

        if (after < end)
        {
            if (text[after] == '-')
            {
                glued.Insert(after + 1, Joiner);
            }

            glued.Insert(after, Joiner);
        }

        if (at > start)
        {
            glued.Insert(at, Joiner);
        }

        if (isBare && start > 0)
        {
            glued[start - 1] = NoBreak;
        }

        return glued.ToString();
    }

    public void ShowTask(_131_guideMission.Values row, long progress)
    {
        _textMissionName.Text = NameOf(row);
        _sliderMissionProgress.Value = Math.Clamp((float)progress / row._condition_value, 0, 1);
        _textMissionProgress.Text = $"{progress} / {row._condition_value}";
    }

    public void ShowReward(_131_guideMission.Values row, string countFormat, bool sparkles, bool isGrayScale = false)
    {
        _imgRewardIcon.Sprite = isGrayScale
            ? Manager_Resource.pInstance.GetItemIcon_GrayScale(row._reward_itemType, ESizeType.Small)
            : Manager_Resource.pInstance.GetItemIcon(row._reward_itemType, ESizeType.Small);
        _gbjRubyEff.SetActive(sparkles);
        _textRewardCount.Text = row._itemCount.ToString(countFormat);
    }
}
