/*
 * Builds the pieces of a guardian's card: identity, power, experience, description, stats and
 * preview buttons. Each Build method creates its controls under the parent it is given, keeps
 * those that change later in the fields of UIPanel_CharacterDetail, and returns a RectNode for the
 * caller to place. Only fixed captions, icons and star sprites are set here; Refresh and the Draw
 * methods write the guardian's own values. All six pieces must therefore exist before OnCreate
 * wires the buttons and before the first Init draws.
 */
namespace Zelk.UI;

// The six pieces of the card. A subclass's layout builds each of them once, and places it as a band at least 1200 wide.
public abstract partial class UIPanel_CharacterDetail
{
    protected const float IdentityHeight = 240;
    protected const float ExpHeight = 70;
    protected const float DescHeight = 190;
    /// <summary>
    /// Four lines of 112 with a gap of 12 after each but the last: 8 / 2 * 124 - 12 = 484.
    /// </summary>
    protected const float StatsHeight = (StatRowCount / 2 * (StatHeight + StatGap)) - StatGap;
    protected const float PreviewHeight = 120;

    /// <summary>
    /// Keep this even, because StatsHeight halves it as an integer. DrawStats uses four or five
    /// rows for fixed stats and leaves the rest to the skill's parameters.
    /// </summary>
    private const int StatRowCount = 8;
    private const float StatHeight = 112;
    private const float StatGap = 12;

    /// <summary>The portrait with the name, grade and level beside it; the lowest 80 beside the portrait are free.</summary>
    protected RectNode BuildIdentity(ISceneObject parent)
    {
        RectNode band = parent.Group("Identity");
        RectNode portrait = band.Group("Portrait").At(Anchor.TopLeft, 0, 0, IdentityHeight, IdentityHeight);
        _gbjGradeEffects = portrait.GradeFrames(IdentityHeight);
        _imgIcon = portrait.Picture().Fill(20);
        _textName = band.Text(Theme.Title with { Size = 76 }).AlignLeft().OneLine().At(Anchor.TopLeft, 270, -6, 540, 96);
        RowLayout tags = band.Row(30, Alignment.Start).At(Anchor.TopLeft, 272, 90, 560, 60);
        // The width starts at 0 and follows the text, so the level tag moves along with the length
        // of the grade's name.
        _textGrade = tags.Strong().OneLine().Sized(0, 60).FitWidth();
        _textLevel = tags.Strong().OneLine().Sized(0, 60).FitWidth();
        return band;
    }

    /// <summary>The attack power in a pill; about 380 x 90.</summary>
    protected RectNode BuildPower(ISceneObject parent)
    {
        Box pill = parent.Pill().Named("Power");
        _textAttPower = pill.Amount("attack", 70).Text.Tinted(Theme.Number);
        return pill.RectNode;
    }

    /// <summary>The cards collected towards the next level; any width from 400.</summary>
    protected RectNode BuildExp(ISceneObject parent)
    {
        RectNode block = parent.Group("Exp");
        // The whole block is kept so that DrawExp can hide it for a guardian that is not owned.
        _gbjExpInfo = block;
        // Has the same insets as the bar, so the text still has a ground at the highest level,
        // where DrawExp hides the bar.
        block.Pill().Fill(40, 6, 30, 6);
        _sliderExp = block.Bar(Tone.Other).Fill(40, 6, 30, 6);
        _textExp = block.Tag().OneLine().Fill(90, 6, 80, 6);
        block.Icon("cards").At(Anchor.Left, 0, 0, 84, 84);
        _gbjExpIcon = block.Icon("level_up").At(Anchor.Right, 0, 0, 84, 84).Node;
        _gbjExpIcon.Sparkle();
        return block;
    }

    protected RectNode BuildDesc(ISceneObject parent)
    {
        Box well = parent.Well().Named("Desc");
        _textDesc = well.Text(Theme.Body with { Size = 40 }).Fill(30, 10, 30, 10);
        return well.RectNode;
    }

    /// <summary>The stat rows, two to a line.</summary>
    protected RectNode BuildStats(ISceneObject parent)
    {
        RectNode block = parent.Group("Stats");
        // The spread builds all rows at once, so DrawStats can address them by index. Row 5 gets 5
        // / 2 * 124 = 248 from the top and column 5 % 2 = 1, the right one.
        _textParams = [.. Enumerable.Range(0, StatRowCount).Select(index =>
        {
            RectNode line = block.Group("Line").Top(index / 2 * (StatHeight + StatGap), StatHeight);
            Box tile = line.Box(Theme.Card with { Radius = 26, Shadow = 0 }).Cell(index % 2, 2, StatGap);
            return new UIPanel_CharacterDetail_ParamTexts(
                tile.Node, tile.Caption().AlignLeft().OneLine().Top(6, 48, 26), tile.Strong().AlignLeft().OneLine().Bottom(8, 56, 24));
        })];
        return block;
    }

    /// <summary>The four buttons that try out other levels and stars.</summary>
    protected RectNode BuildPreview(ISceneObject parent)
    {
        RowLayout row = parent.Row(16).Named("Preview");
        // Takes the width that the buttons leave: they need 290 + 220 + 310 + 120 = 940, plus the
        // gaps of the row.
        row.Caption(CharacterDetailTexts.Preview).AlignLeft().Sized(0, PreviewHeight).Flex();
        FaceButton level = row.Button(Tone.Other, 0, Theme.Strong).Sized(290, PreviewHeight).Named("PreviewLevel");
        level.Icon("arrow_up").At(Anchor.Right, 22, 7, 56, 56);
        (_btnStatControlLevelUp, _textStatControlLevelBtn) = (level, level.pLabel.OneLine().Fill(24, 8, 80, 22));
        _btnStatControlLevelMax = row.Button(Tone.Other, CharacterDetailTexts.MaxLevel, Theme.Strong)
            .Sized(220, PreviewHeight).Named("PreviewMax");

        FaceButton stars = row.Button(Tone.Violet).Sized(310, PreviewHeight).Named("PreviewStars");
        stars.Icon("arrow_up").At(Anchor.Right, 22, 7, 56, 56);
        (_btnStatControlMergeGradeUp, _imgMergeGrade) = (stars, stars.Picture().Centered(0, 0, -28, 7));
        // Index 0 holds one star, so Refresh reads at _mergeGrade - 1. The count is the same limit
        // at which OnBtnStatControlMergeGradeUp wraps, which keeps that index in range.
        _sprMergeGrades = [.. Enumerable.Range(1, Tuning.PreviewMergeGradeMax.Int).Select(grade => AssetStore.GetSprite($"unit/grade_{grade}"))];
        _btnStatControlReset = row.IconButton("refresh", Tone.Muted).Sized(PreviewHeight, PreviewHeight).Named("PreviewReset");
        return row.RectNode;
    }
}
