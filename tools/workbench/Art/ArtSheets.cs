using Velmoria.Engine.Assets;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Text;

namespace Velmoria.Workbench;

/// <summary>Contact sheets of every sprite and atlas, and strips of frames for every clip and effect, at about the size that a player sees.</summary>
/// <param name="filter">Only names that hold this; a template's name is preceded by its label, as in "Effects/Hit_Finn".</param>
internal sealed class ArtSheets(string folder, string filter)
{
    private const int FramesPerStrip = 6;
    private const float Cell = 400;
    private const int Columns = 12;
    private const int Rows = 9;

    private readonly Album _album = new(folder);

    public void SaveAll()
    {
        Stage.Clear();
        AssetStore.MountDownloads(Path.Combine(AppContext.BaseDirectory, "content", "download"));
        Zelk.Game.BattleComponents.Register();
        Screen.Resize((int)(Columns * Cell * 3 / 8), (int)(Rows * Cell * 3 / 8));

        foreach (IGrouping<string, string> group in AssetStore.SpriteNames.Where(IsWanted).Order().GroupBy(name => name.Split('/')[0]))
        {
            Save($"sprites.{group.Key}", group.Select(name => Still(name.Split('/')[^1], AssetStore.GetSprite(name))));
        }

        foreach (string atlas in AssetStore.AtlasNames.Where(name => IsWanted("atlas/" + name)))
        {
            Save($"atlas.{atlas.Split('/')[^1]}", AssetStore.GetAtlas(atlas)?.Select(sprite => Still(sprite.Key, sprite.Value)) ?? []);
        }

        Save("rigs", AssetStore.RigNames.Where(name => IsWanted("rigs/" + name)).Order().Select(name => Still(name, AssetStore.GetSprite(name + "#all"))));
        Save("clips", AssetStore.RigNames.Union(AssetStore.ClipSetNames.Where(name => char.IsUpper(name[0])))
            .Where(name => IsWanted("clips/" + name)).Order().SelectMany(ClipStrips));
        Save("effects", AssetStore.TemplateNames("Effects").Where(name => IsWanted("Effects/" + name)).Order().SelectMany(EffectStrip));
    }

    private static Action<RectNode> Still(string name, Sprite? sprite) => cell =>
    {
        cell.Picture().Fill(30, 10, 30, 70).Sprite = sprite;
        Name(cell, name);
    };

    private static void Name(RectNode cell, string name) =>
        cell.Text(new TextStyle(34) { MinSize = 10, Wrap = false, Rich = false }).Showing(name).Bottom(10, 50);

    private static IEnumerable<Action<RectNode>> ClipStrips(string rig)
    {
        var model = new RigPlayer();
        model.Load(rig);
        Sprite? rest = AssetStore.RigNames.Contains(rig) ? AssetStore.GetSprite(rig + "#all") : null;
        float scale = Math.Min(1, 320 / Math.Max(rest?.Size.X ?? 700, rest?.Size.Y ?? 0));
        return model.ClipNames.SelectMany(clip => Strip($"{rig} {clip}", (cell, share) =>
        {
            RigPlayer player = cell.Animation(rig).Centered(0, 0, 0, model.Has("Spawn") ? -120 : 20).Scaled(scale).Player;
            Pose(player, player.Play(clip, loop: false), share);
        }));
    }

    /// <summary>An effect as its template starts it, at its size in the world.</summary>
    private static IEnumerable<Action<RectNode>> EffectStrip(string name) => Strip(name, (cell, share) =>
    {
        Node? effect = AssetStore.GetTemplate(name)?.Instantiate(cell.Group().Scaled(Screen.ArtUnitsPerWorldUnit));
        effect?.GetComponentsInChildren<Rig>(includeInactive: true).ForEach(rig =>
        {
            rig.Visible = true;
            Pose(rig.Player, rig.Player.Clip, share);
        });
    });

    private static IEnumerable<Action<RectNode>> Strip(string name, Action<RectNode, float> show) =>
        Enumerable.Range(0, FramesPerStrip).Select(frame => (Action<RectNode>)(cell =>
        {
            show(cell, (frame + 0.5f) / FramesPerStrip);
            Name(cell, frame == 0 ? name : "");
        }));

    private static void Pose(RigPlayer player, Clip? clip, float share)
    {
        player.SelfAdvancing = false;
        player.Seek(share * (clip?.Length ?? 0));
    }

    private bool IsWanted(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    private void Save(string name, IEnumerable<Action<RectNode>> cells)
    {
        foreach ((int page, Action<RectNode>[] onPage) in cells.Chunk(Columns * Rows).Index())
        {
            // One camera for the ground, and one above it for the effects of the world and then the rest.
            AddCanvas(depth: 0, cullingMask: 0).Box(new BoxStyle(Color.FromRgb(0x39338A)));
            RectNode sheet = AddCanvas(depth: 1, cullingMask: ~0);
            foreach ((int index, Action<RectNode> fill) in onPage.Index())
            {
                fill(sheet.Group().At(Anchor.TopLeft, index % Columns * Cell, index / Columns * Cell, Cell, Cell));
            }

            _album.Save($"{name}.{page + 1}");
            Stage.Clear();
        }
    }

    private static RectNode AddCanvas(int depth, int cullingMask)
    {
        Canvas canvas = new RectNode().Add(new Canvas { ReferenceSize = new Vector2(Columns, Rows) * Cell });
        canvas.Camera = new Node().Add(new Camera { Depth = depth, CullingMask = cullingMask, Size = Rows * Cell / 200 });
        return canvas.RectNode;
    }
}
