/*
 * Keeps a grid of pooled slots and the one key picked from it. OnInit refills the grid for each
 * item; subclasses route slot clicks to OnBtnSlot, and Use hands the picked key to Request.
 */
namespace Zelk;

/// <summary>A box from which the player picks one of everything that it can hold.</summary>
public abstract class UIPanel_Inventory_PickBox<T> : UIPanel_Inventory_Box
    where T : UICom_Base, new()
{
    private readonly SlotPool<T> _pool = new();
    private ScrollView _grid = null!;
    /// <summary>
    /// Zero means that nothing is picked yet.
    /// </summary>
    private int _selectedTableKey;

    protected internal override void BuildLayout(RectNode root) => _grid = BuildBox(root, 690).Well().ScrollGrid(5, 200, 200).Fill(6);

    protected override void OnInit()
    {
        base.OnInit();
        // The popup is reused, so a pick from the last box must not be sent for this one.
        _selectedTableKey = 0;
        _pool.DeactivateAll();
        foreach (int key in pContents)
        {
            Fill(_pool.Activate<T>(Kit.TemplateOf<T>(), _grid.Content), key);
        }
    }

    protected sealed override void Use(int count, Action<bool> onResult)
    {
        UISound.Button();
        if (_selectedTableKey == 0)
        {
            UIText.Toast(AccountTexts.PickFirst);
        }
        else
        {
            Request(count, _selectedTableKey, onResult);
        }
    }

    protected void OnBtnSlot(T slot, int tableKey)
    {
        _selectedTableKey = tableKey;
        // Marks the pressed slot and unmarks the others, so one mark at most remains.
        _pool.pSlots.ForEach(other => Check(other, other == slot));
    }

    protected abstract void Fill(T slot, int tableKey);

    protected abstract void Check(T slot, bool isCheck);

    protected abstract void Request(int count, int tableKey, Action<bool> onResult);
}
