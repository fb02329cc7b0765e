namespace Zelk;

/// <summary>The cards that a guardian has towards its next level, with an arrow once they are enough.</summary>
public sealed class UICom_Guardian_Cards : UICom_Base
{
    private Slider _sliderExp = null!;
    private Box _boxFill = null!;
    private Label _textExp = null!;
    private Node _gbjExpIcon = null!;

    /// <param name="maxLevelText">What to say when there is no next level.</param>
    public void Draw(GuardianLevelNeed need, string maxLevelText, bool isBarShown = true)
    {
        _sliderExp.Node.SetActive(isBarShown);
        _sliderExp.Value = need.pProgress;
        _boxFill.Style = Theme.Level(need.pIsMaxLevel ? Tone.Main : need.pHasCards ? Tone.Confirm : Tone.Other);
        _textExp.Text = need.pIsMaxLevel ? maxLevelText : $"{need.pOwnedCards}/{need.pCards}";
        _gbjExpIcon.SetActive(need.pHasCards);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Pill();
        _sliderExp = root.Bar(Tone.Other);
        _boxFill = _sliderExp.Fill!.GetComponent<Box>()!;
        _textExp = root.Tag().OneLine().Fill(14, 0, 14, 0);
        _gbjExpIcon = root.Icon("level_up").At(Anchor.Left, -30, 8, 70, 70).Node;
    }
}
