/*
 * Lays out the summon button with its price and the CP counter above it, and fills the fields that
 * OnCreate and Refresh read. It also makes the flashes and the hidden template text from which
 * OnCreate builds the gain display.
 */
namespace Zelk;

public sealed partial class UICom_Command_CharacterSpawner
{
    protected internal override void BuildLayout(RectNode root)
    {
        root.Left(Theme.Margin, 440);

        FaceButton button = root.Pressable().Bottom(44, 272).Named("Summon");
        _btnSpawn = button;
        _btnSpawnImage = button.Picture();
        // Refresh picks by position: 0 is the usable button, 1 the blocked one.
        _btnSpawnSprites = [AssetStore.GetSprite("hud/summon"), AssetStore.GetSprite("hud/summon_off")];
        _spawnIconActivated = button.Animation("HudSummonReady", "Idle").Node;
        _spawnIconDisabled = button.Icon("hourglass").At(Anchor.TopRight, -10, -14, 72, 72).Node;
        button.Text(Theme.Title with { Size = 68 }, HudTexts.Summon).OneLine().Top(36, 100, 26);

        Box price = button.Pill().Bottom(50, 80, 56);
        price.Icon("cp").At(Anchor.Left, 14, 0, 60, 60);
        _textNeedCp = price.Strong().OneLine().Fill(76, 0, 24, 0);

        (Box counter, pRTCpIcon, _textCp) = UIPanel_Command.BuildCounter(root, "cp", Theme.Cp);
        counter.At(Anchor.TopLeft, 14, 36, 340, 84);
        // Needs the icon node that BuildCounter has just returned.
        _effGetCp = GainShow.BuildFlashes(pRTCpIcon, Theme.Cp);
        _changeCpSource = GainShow.BuildText(counter.RectNode, Theme.Cp);
        // One icon for the price and one for the counter, shown in place of both numbers when a
        // summon costs nothing.
        _gbjCpInfinityIcons = [price.Icon("infinity").Centered(84, 84, 20).Node, counter.Icon("infinity").Centered(92, 92, 40).Node];
    }
}
