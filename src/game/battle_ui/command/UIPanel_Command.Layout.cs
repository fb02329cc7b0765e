/*
 * Lays out the command bar at the bottom of the screen: the summon block on the left, the skill
 * cards beside it, and the next card and the mana counter on the right. BuildCounter is shared
 * with the summon block, so the CP and mana counters look the same.
 */
namespace Zelk;

public sealed partial class UIPanel_Command
{
    private const float BarHeight = 466;
    private const int CardCount = 3;

    /// <summary>Where the operator's feet stand, from the middle of the screen's bottom edge.</summary>
    internal static readonly Vector2 OperatorPlace = new(-200, 322);

    /// <summary>A dark pill for a number, with a large icon over its left end.</summary>
    internal static (Box Pill, RectNode Icon, Label Text) BuildCounter(ISceneObject parent, string icon, Color color)
    {
        Box pill = parent.Pill().Named(icon);
        RectNode holder = pill.Group("Icon").At(Anchor.Left, -14, 0, 108, 108);
        // Added before the icon so that it shines from behind, reaching 34 past the holder on each
        // side.
        holder.Glow(color).Fill(-34);
        holder.Icon(icon);
        // The icon covers -14 to 94 from the left end of the pill, so the number starts at 100 to
        // stay clear of it.
        return (pill, holder, pill.Strong().AlignRight().OneLine().Fill(100, 0, 30, 0));
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode bar = root.Group("Bar").Bottom(0, BarHeight);
        bar.Panel().Fill(-24, 0, -24, -60);

        _uiComCharacterSpawer = bar.Widget<UICom_Command_CharacterSpawner>();
        // Set by the spawner's own layout, so it can be read only once that widget has been built.
        _rtCpIconPos = _uiComCharacterSpawer.pRTCpIcon;

        (Box counter, _rtMpIconPos, _textManaPoint) = BuildCounter(bar, "mp", Theme.Mp);
        counter.At(Anchor.TopRight, Theme.Margin, 36, 260, 84);
        _effGetManaPoint = GainShow.BuildFlashes(_rtMpIconPos, Theme.Mp);
        _changeMpSource = GainShow.BuildText(counter.RectNode, Theme.Mp);

        _rtOperatorParent = bar.Group("Operator").At(Anchor.Bottom, OperatorPlace.X, OperatorPlace.Y, 0, 0);
        // The cards start at 510, 750 and 990. At 224 wide they leave gaps of 16.
        _commanderSkillSlots = [.. Enumerable.Range(0, CardCount).Select(index => UICom_Command_CommanderSkill_Slot.Build(bar, index)
            .At(Anchor.BottomLeft, 510 + (index * 240), 50, 224, 264))];
        _commanderSkillSlotReserved = bar.Widget<UICom_Command_CommanderSkill_Slot_Reserved>().At(Anchor.BottomRight, Theme.Margin, 50, 160, 264);
        _commanderSkillEffector = bar.Widget<UICom_Command_CommanderSkill_Effector>();
    }
}
