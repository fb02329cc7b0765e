/*
 * Builds the chapter card's nodes under one Content group, which the fades then move as a whole.
 */
namespace Zelk;

public sealed partial class UICom_Lobby_StageInfo
{
    private const float BarWidth = 800;

    protected internal override void BuildLayout(RectNode root)
    {
        _rtContent = root.Group("Content");
        FaceButton card = _rtContent.Pressable().Fill(0, 0, 0, 250).Named("Planet");
        _btn = card;
        _picture = new SpawnedPicture(EAddressableType_Gbj.StageIcons, card.Group("Icon").At(Anchor.Top, 0, 616, 0, 0));
        _textStageNum = card.Title().OneLine().Top(0, 120);
        _gbjClearCountText = card.Group("ClearCount").Top(116, 60);
        _textClearCount = _gbjClearCountText.Strong().Tinted(Theme.Number).OneLine();
        _btnDropInfo = _rtContent.IconButton("search").At(Anchor.TopRight, 30, 190, 110, 110).Named("DropInfo");

        // The slots below stand at -400 and 400, so the bar reaches 12 beyond each of them.
        _sliderExp = _rtContent.Bar(Tone.Main).At(Anchor.Bottom, 0, 60, BarWidth + 24, 56);
        // All markers start at x 0; Refresh() spreads them between the two slots according to
        // their waves.
        _progressRewards = [.. Enumerable.Range(0, ProgressReward.PerChapter).Select(_ => new ProgressReward(Marker("Marker", 0), 130))];
        (_rtProgressRewardSlotMin, _rtProgressRewardSlotMax) = (Marker("SlotMin", -BarWidth / 2), Marker("SlotMax", BarWidth / 2));

        RectNode Marker(string name, float x) => _rtContent.Group(name).At(Anchor.Bottom, x, 0, 200, 246);
    }
}
