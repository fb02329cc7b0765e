using Zelk.Game;

namespace Zelk.UI;

// A result is a window that grows with the bands put into it; each mode's layout picks the bands and their order.
public abstract partial class UIPanel_GameResult
{
    private const float CrestScale = 0.56f;
    private const float NumberHeight = 92;

    /// <summary>The mascot stands between the window and the buttons.</summary>
    private const float WindowFoot = 510;

    /// <param name="textRetryNeed">The price on the retry button.</param>
    /// <returns>The column for the bands, with the crest above it and the buttons below.</returns>
    protected ColumnLayout BuildWindow(RectNode root, string costIcon, out Label textRetryNeed)
    {
        root.Shade();
        _gbjResult = _rtContainer = root.Group("Result");
        RectNode window = _rtContainer.Group("Window").At(Anchor.Bottom, 0, WindowFoot, 1360, 0).PivotAt(Anchor.Bottom).FitHeight();
        window.Add(new Box { Style = Theme.Panel });
        ColumnLayout column = window.Add(new ColumnLayout { Spacing = 18, Padding = new Padding(Theme.Margin), CrossFit = CrossFit.Stretch });
        column.Group("UnderCrest").Sized(0, 44);

        RectNode crest = window.Group("Crest").At(Anchor.Top, 0, -ResultCrest.RibbonDrop * CrestScale, 0, 0).Scaled(CrestScale);
        crest.AddComponent<LayoutElement>().Ignore = true;
        _gbjResultIcons = [ResultCrest.Build(crest, isWin: true).Crest.Node, ResultCrest.Build(crest, isWin: false).Crest.Node];

        RowLayout buttons = _rtContainer.Row(Theme.Margin).Bottom(90, 184);
        (FaceButton retry, Image icon, textRetryNeed) = buttons.PriceButton(Tone.Other, ResultTexts.Retry);
        (_btnRetry, icon.Sprite) = (retry.Sized(520, 184).Named("Retry"), AssetStore.GetSprite(costIcon));
        _btnExit = buttons.Button(Tone.Main, ResultTexts.Exit).Sized(520, 184).Named("Exit");
        return column;
    }

    /// <summary>The report's caption, then the play time and the summons side by side.</summary>
    protected void BuildCommonNumbers(ColumnLayout column)
    {
        column.Strong(ResultTexts.Report).Tinted(Theme.Quiet).OneLine().Sized(0, 56);
        (_textPlayTime, _textSpawnCount) = BuildNumbers(column, "clock", "guardian");
    }

    protected static (Label Left, Label Right) BuildNumbers(ColumnLayout column, string leftIcon, string rightIcon)
    {
        RectNode line = column.Group("Numbers").Sized(0, NumberHeight);
        return (BuildNumber(line.Pill().Cell(0, 2, Theme.Gap), leftIcon), BuildNumber(line.Pill().Cell(1, 2, Theme.Gap), rightIcon));
    }

    protected static Label BuildNumber(ColumnLayout column, string icon) => BuildNumber(column.Pill().Sized(0, NumberHeight), icon);

    protected void BuildGuardians(ColumnLayout column)
    {
        RowLayout row = column.Row().Sized(0, UICom_CharacterSlotInGame.Height + Theme.Gap);
        _characterSlots = [.. Enumerable.Range(0, GameData_Character._formationSize).Select(_ => row.Widget<UICom_CharacterSlotInGame>())];
    }

    /// <returns>The row in which the list stands.</returns>
    protected RowLayout BuildRewards(ColumnLayout column, float height, int columns)
    {
        Box well = column.Group("Rewards").Sized(0, height + 50).Well().Fill(0, 50, 0, 0);
        well.Glow(Theme.Edge).Fill(60, 10, 60, 10);
        well.Plate(Tone.Violet).At(Anchor.Top, 0, -42, 440, 80).Strong(ResultTexts.Rewards).OneLine().Fill(20, 4, 20, 4);
        RowLayout row = well.Row(30).Fill(0, 30, 0, 0);
        _comRewards = UICom_GameResult_Rewards.Build(row, columns, well);
        return row;
    }

    private static Label BuildNumber(Box pill, string icon)
    {
        pill.Icon(icon).At(Anchor.Left, 22, 0, 66, 66);
        return pill.Body().AlignLeft().OneLine().Fill(106, 4, 26, 4);
    }
}
