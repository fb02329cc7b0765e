namespace Zelk.UI;

/// <summary>The pieces of layout that the mode screens have in common.</summary>
public static class ModeKit
{
    public static Image ItemPicture(this ISceneObject parent, EItemType itemType) => parent.Picture($"items/Item_{itemType}");

    /// <summary>An item's icon and a number, centred together.</summary>
    public static Label ItemAmount(this ISceneObject parent, EItemType itemType, float size = 64)
    {
        (Image icon, Label text) = parent.Amount(null, size);
        icon.Sprite = AssetStore.GetSprite($"items/Item_{itemType}");
        return text;
    }

    /// <summary>A clock, a wording and the time that the code fills in, centred together.</summary>
    public static Label Clock(this ISceneObject parent, int key)
    {
        RowLayout row = parent.Row(12);
        row.Icon("clock").Sized(48, 48);
        row.Tag(key).Tinted(Theme.Quiet).OneLine().Sized(0, 50).FitWidth();
        return row.Tag().OneLine().Sized(0, 50).FitWidth();
    }

    /// <summary>A dark tile with a picture on the left, and a caption over a value that the code fills in.</summary>
    public static (Image Icon, Label Value) Stat(this ISceneObject parent, string? icon, int key)
    {
        Box tile = parent.Well();
        tile.Caption(key).Fill(134, 12, 16, 80);
        Image image = (icon is null ? tile.Picture() : tile.Icon(icon)).At(Anchor.Left, 22, 0, 104, 104);
        return (image, tile.Strong().Tinted(Theme.Number).OneLine().Fill(134, 84, 16, 16));
    }

    /// <summary>A button with its wording above an amount of an item.</summary>
    public static (FaceButton Button, Label Amount) ItemButton(this ISceneObject parent, Tone tone, int key, EItemType itemType)
    {
        (FaceButton button, Image icon, Label price) = parent.PriceButton(tone, key);
        icon.Sprite = AssetStore.GetSprite($"items/Item_{itemType}");
        return (button, price);
    }

    /// <summary>A slanted red label, about 90 high. It starts switched off.</summary>
    public static RectNode SoldOutStamp(this ISceneObject parent)
    {
        Box stamp = parent.Plate(Tone.Danger).Turned(10).Named("SoldOut").Hidden();
        stamp.Strong(ModeTexts.SoldOut).OneLine().Fill(12, 4, 12, 4);
        return stamp.RectNode;
    }
}
