/*
 * Builds a button with three faces in the same place: the free count, the price and the recruited
 * label. Show activates the button and exactly one of the faces. It never hides the button itself;
 * the pub table does that before choosing which currency to show.
 */
namespace Zelk;

/// <summary>The button of a pub table: free while the table has free scouts, then priced in one currency.</summary>
public sealed class UICom_Shop_SpacePub_Slot_ScoutBtn
{
    private readonly Node _gbjAsset;
    private readonly Label _textRemainFreeCount;
    private readonly Label _textNeedAsset;
    private readonly Label _textRecruited;

    public UICom_Shop_SpacePub_Slot_ScoutBtn(ISceneObject parent, string currencyIcon)
    {
        _btn = parent.Button(Tone.Violet).Bottom(22, 130, 22).Named("Scout");
        RectNode face = _btn.Group().Fill(20, 6, 20, 20);
        Box price = face.Pill().Fill(0, 12, 0, 12);
        (_gbjAsset, (_, _textNeedAsset)) = (price.Node, price.Amount(currencyIcon));
        (_textRemainFreeCount, _textRecruited) = (face.Strong(), face.Strong(ShopTexts.Recruited));
    }

    public FaceButton _btn { get; }

    public void Show(GlobalData_Shop.SpacePubInfo.SlotInfo info, int price)
    {
        // Sold out comes before free: with one free scout left, an open table shows the count in
        // the Confirm tone, while a sold-out one shows the recruited label and cannot be pressed.
        bool isFree = info._remainFreeCount > 0;
        _btn.Node.SetActive(true);
        (_btn.Interactable, _btn.pTone) = (!info._isSoldOut, isFree ? Tone.Confirm : Tone.Violet);
        _textRecruited.Node.SetActive(info._isSoldOut);
        _textRemainFreeCount.Node.SetActive(!info._isSoldOut && isFree);
        _gbjAsset.SetActive(!info._isSoldOut && !isFree);
        (_textRemainFreeCount.Text, _textNeedAsset.Text) = (UIText.Of(ShopTexts.FreeCount, info._remainFreeCount, 1), UIText.Amount(price));
    }
}
