/*
 * Plays one flight of ten icons as a coroutine and credits the item when they arrive. Init starts
 * CoUpdate, which bursts the icons for 1 second, gathers them for 0.5, pays, pulses for 0.5 and
 * calls End. The owner may also call End earlier, for instance when the scene changes. Pay empties
 * _itemCount, so the amount is credited once on either path, and the callback then tells the owner
 * that the slot is done.
 */
namespace Zelk;

/// <summary>One flight of an item: its icons burst out, gather at the counter and pulse there.</summary>
public sealed class UICom_ItemGetter_Slot : UICom_Base
{
    private const int IconCount = 10;
    private const float BurstSeconds = 1;
    private const float GatherSeconds = 0.5f;
    private const float PulseSeconds = 0.25f;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Image[] _items = null!;
    private EItemType _itemType;
    /// <summary>
    /// The amount still owed; 0 once it has been paid.
    /// </summary>
    private int _itemCount;
    private Action<UICom_ItemGetter_Slot>? _onEnded;

    public void Init(EItemType itemType, int itemCount, Vector2 startPos, Vector2 targetPos, Action<UICom_ItemGetter_Slot>? onEnded)
    {
        (_itemType, _itemCount, _onEnded) = (itemType, itemCount, onEnded);
        Sprite? sprite = Manager_Resource.pInstance.GetItemIcon(itemType, ESizeType.Small);
        Array.ForEach(_items, icon => icon.Sprite = sprite);
        Routine.Start(CoUpdate(startPos, targetPos), Node);
    }

    /// <summary>A flight that is cut short still pays: the server has granted its reward already.</summary>
    public void End()
    {
        Routine.Kill(Node);
        Array.ForEach(_items, icon => Tween.Kill(icon.Node));
        // Credits the amount if the flight was cut before the icons arrived, and does nothing
        // after that.
        Pay();
        _onEnded?.Invoke(this);
    }

    protected internal override void BuildLayout(RectNode root) =>
        _items = [.. Enumerable.Range(0, IconCount).Select(_ => root.Picture().Sized(110, 110))];

    private IEnumerator<float> CoUpdate(Vector2 startPos, Vector2 targetPos)
    {
        foreach (Image icon in _items)
        {
            (float sin, float cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            RectNode node = icon.RectNode;
            // An earlier flight in this slot left nine of its ten icons hidden.
            node.SetActive(true);
            (node.Position, node.LocalScale) = (startPos, new Vector2(0.8f));
            // A random direction on the full circle and a distance from 150 to 250. It starts from
            // AnchoredPosition, which is right only because Position was set just before.
            node.TweenAnchoredPosition(node.AnchoredPosition + (new Vector2(cos, sin) * Rng.Range(150f, 250f)), BurstSeconds).Ease(Ease.OutCubic);
        }

        yield return Routine.Seconds(BurstSeconds);
        foreach (Image icon in _items)
        {
            // The burst's tween drives the same position, so it goes before the gathering begins.
            Tween.Kill(icon.Node);
            icon.Node.TweenPosition(targetPos, GatherSeconds).Ease(Ease.InSine);
        }

        yield return Routine.Seconds(GatherSeconds);
        Pay();
        // The icons now lie on top of each other, so the first one pulses for them all.
        Array.ForEach(_items, icon => icon.Node.SetActive(icon == _items[0]));
        // Two loops with yoyo grow the icon from 1 to 1.5 and bring it back, 0.25 seconds each
        // way, which the wait below covers.
        _items[0].Scaled(1).Node.TweenScale(1.5f, PulseSeconds).Ease(Ease.OutCubic).Loop(2, yoyo: true);
        yield return Routine.Seconds(2 * PulseSeconds);
        End();
    }

    /// <summary>
    /// Takes the count and sets it to 0 before adding: with 30 owed, the first call adds 30 and a
    /// second adds nothing.
    /// </summary>
    private void Pay()
    {
        (int count, _itemCount) = (_itemCount, 0);
        if (count > 0)
        {
            _globalData.AddItem(_itemType, 0, count);
        }
    }
}
