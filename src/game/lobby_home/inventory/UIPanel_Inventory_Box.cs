/*
 * Adds a preview button to the item popup, which names the box's grade and opens a list of its
 * possible contents. A subclass says through pHoldsGuardians which table the contents come from,
 * and calls BuildBox from its BuildLayout to get room for its own widgets. Contents are the table
 * rows of the item's grade; for equipment, only those with a combine level of zero or less. OnInit
 * redraws the button for each new item.
 */
namespace Zelk;

/// <summary>A popup for a box of guardians or equipment of the item's grade, with a look at what it can hold.</summary>
public abstract class UIPanel_Inventory_Box : UIPanel_Inventory_Popup
{
    private const float PreviewHeight = 130;

    private Button _btnPreview = null!;
    private Label _textPreview = null!;
    private Box _imgGradeBack = null!;

    /// <summary>
    /// Read while the layout is built, before an item is known, so the answer must not depend on
    /// _tableInfo.
    /// </summary>
    protected abstract bool pHoldsGuardians { get; }

    /// <summary>The keys of everything of the box's kind and grade, in service or not.</summary>
    protected IEnumerable<int> pContents => pHoldsGuardians
        ? _103_char._list.Where(row => row._grade == _tableInfo._grade).Select(row => row._key)
        : _117_equipment._list.Where(row => row._grade == _tableInfo._grade && row._combineLevel <= 0).Select(row => row._key);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnPreview.Clicked += OnBtnPreview;
    }

    protected override void OnInit()
    {
        _imgGradeBack.Style = Theme.Plate(_tableInfo._grade);
        // Only Legend and Epic have a text for guardians. Lower grades get the equipment text
        // whatever pHoldsGuardians says, and an unlisted grade reads as normal equipment.
        _textPreview.Text = UIText.Of(_tableInfo._grade switch
        {
            EGradeType.Legend => pHoldsGuardians ? AccountTexts.LegendGuardians : AccountTexts.LegendEquipment,
            EGradeType.Epic => pHoldsGuardians ? AccountTexts.EpicGuardians : AccountTexts.EpicEquipment,
            EGradeType.Unique => AccountTexts.UniqueEquipment,
            EGradeType.Rare => AccountTexts.RareEquipment,
            EGradeType.Magic => AccountTexts.MagicEquipment,
            _ => AccountTexts.NormalEquipment,
        });
    }

    /// <returns>The room of that height under the preview button.</returns>
    protected RectNode BuildBox(RectNode root, float roomHeight)
    {
        // Asks for the preview, a gap and the subclass's room together: a room of 690 needs 130 +
        // 690 plus the gap.
        RectNode room = BuildPopup(root, AccountTexts.Open, PreviewHeight + Theme.Gap + roomHeight);
        FaceButton preview = room.Pressable().Top(0, PreviewHeight).Named("Preview");
        (_btnPreview, _imgGradeBack) = (preview, preview.Card());
        preview.Icon(pHoldsGuardians ? "guardian" : "sword").At(Anchor.Left, 26, 0, 90, 90);
        _textPreview = preview.Strong().AlignLeft().Fill(140, 6, 130, 6);
        preview.Icon("search").At(Anchor.Right, 26, 0, 84, 84);
        return room.Group().Bottom(0, roomHeight);
    }

    private void OnBtnPreview()
    {
        // The random guardian popup has its own sound here; the other boxes share the button
        // sound.
        Sound.Play(this is UIPanel_Inventory_CharacterRandom ? "Window" : "Button");
        GlobalData player = GlobalData.pInstance;
        Dictionary<int, bool> inService = pHoldsGuardians ? player.pDataCharacter.pDicIsUseInfo : player.pDataEquipment.pDicIsUseInfo;
        // A key that is missing from the dictionary counts as not in service, so it is left out of
        // the preview.
        List<int> keys = [.. pContents.Where(key => inService.GetValueOrDefault(key))];
        if (pHoldsGuardians)
        {
            UIPanel_GuardianDetail.Open().ShowSlots(keys);
        }
        else
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentDetail>(EPanelType.EquipmentDetail).ShowSlots(keys);
        }
    }
}
