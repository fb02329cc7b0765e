/*
 * Reads an SVG drawing and its clip sets in the constructor into a flat list of bones, a list of
 * pictures tied to those bones by index, and clip sources by name. RigPlayer poses the bones and
 * draws the pieces in list order, while GetClip binds a Clip when first asked and keeps it. A
 * parent stands before its children in the bone list, and both RestColor and the player's PoseOf
 * climb by parent index towards bone 0.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Rigs;

/// <summary>A figure as it was drawn: its bones, the pictures on them and its clips. Every player of the rig shares it.</summary>
internal sealed class RigAsset
{
    public const string RootBone = "root";

    private readonly SvgSource? _svg;
    private readonly Dictionary<string, JsonObject> _clipSources = [];
    /// <summary>
    /// Keyed by the node's identity, not its content: one source gives the same Clip each time,
    /// which FrameAnimator needs to share its baked frames.
    /// </summary>
    private readonly Dictionary<JsonNode, Clip> _clips = [];

    /// <param name="svg">Null for a rig that has only emitters.</param>
    public RigAsset(string name, SvgSource? svg)
    {
        (Name, _svg) = (name, svg);
        Bones.Add(new Bone(RootBone, -1, Vector2.Zero, Color.White, IsAdditive: false, Skin: null, IsPoint: false));
        if (svg is not null)
        {
            ReadGroup(svg, svg.Root, 0);
        }

        string[] sets = ((string?)svg?.Root.Attribute("data-clips"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        // The rig's own set comes last, so that its clip replaces one of the same name from the
        // sets in data-clips.
        foreach (string set in AssetStore.HasClipSet(name) ? [.. sets, name] : sets)
        {
            foreach ((string clip, _) in AssetStore.GetClipSet(set).Entries())
            {
                _clipSources[clip] = ResolveClip(set, clip, depth: 0);
            }
        }
    }

    public string Name { get; }

    public List<Bone> Bones { get; } = [];

    /// <summary>In the order of drawing.</summary>
    public List<(int Bone, Stamp Stamp)> Pieces { get; } = [];

    public IReadOnlyCollection<string> ClipNames => _clipSources.Keys;

    public bool HasClip(string name) => _clipSources.ContainsKey(name);

    public Clip? GetClip(string name) => _clipSources.TryGetValue(name, out JsonObject? source) ? GetClip(name, source) : null;

    /// <summary>Binds a clip, which may be one that a template has written in place.</summary>
    public Clip GetClip(string name, JsonNode source) => _clips.GetValueOrDefault(source) ?? (_clips[source] = new Clip(name, source, this));

    public int GetBone(string name) =>
        Bones.FindIndex(bone => bone.Name == name) is >= 0 and int index ? index : throw new FormatException($"{Name} has no bone {name}");

    /// <summary>The bones of "a,b,star*", in that order.</summary>
    public IEnumerable<int> FindBones(string pattern)
    {
        // Order follows the pattern first and the drawing second, and a bone that matches two
        // parts comes twice. With bones star1, a, star2, the pattern "a,star*" gives a, star1,
        // star2.
        foreach (string part in pattern.Split(',', StringSplitOptions.TrimEntries))
        {
            for (int bone = 0; bone < Bones.Count; bone++)
            {
                string name = Bones[bone].Name;
                if (part.EndsWith('*') ? name.StartsWith(part[..^1], StringComparison.Ordinal) : name == part)
                {
                    yield return bone;
                }
            }
        }
    }

    public bool HasCrop(string crop) => _svg?.Root.Attribute("data-crop-" + crop) is not null;

    /// <summary>The figure at rest: a declared crop, "all" of its view box, or one bone with its children.</summary>
    public Sprite Cut(string part)
    {
        // A declared crop wins, even one called "all". With a frame the whole figure is recorded
        // from bone 0; without one the name must be a bone's, or GetBone throws.
        SKRect? frame = HasCrop(part) ? SvgSource.ToRect(SvgSource.Numbers(_svg!.Root, "data-crop-" + part)!) : part == "all" ? _svg?.ViewBox : null;
        Picture picture = Record(frame is null ? GetBone(part) : 0, frame);
        return new Sprite($"{Name}#{part}", picture, new Vector2(picture.Bounds.Width, picture.Bounds.Height));
    }

    /// <summary>A sprite, or "#id" for a bone of this rig, about the origin; and its native width.</summary>
    public (Stamp Stamp, float Width) GetParticleLook(string name)
    {
        if (name is ['#', .. var boneName])
        {
            int bone = GetBone(boneName);
            Picture picture = Record(bone, null);
            return (new Stamp(picture, Matrix3x2.CreateTranslation(-Bones[bone].Pivot)), picture.Bounds.Width);
        }

        Sprite sprite = RequireSprite(name);
        return (Stamp.Of(sprite, sprite.Size, Vector2.Zero), sprite.Size.X);
    }

    private static Sprite RequireSprite(string name) => AssetStore.GetSprite(name) ?? throw new FormatException($"the sprite {name} is missing");

    private static bool IsBone(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute("id") is not null && element.Attribute("data-pivot") is not null;

    private static JsonObject ResolveClip(string set, string name, int depth)
    {
        if (AssetStore.GetClipSet(set)[name] is not JsonObject clip || depth > JsonContent.DeepestExtension)
        {
            throw new FormatException($"the clip {set}/{name} is missing, or extends itself");
        }

        if (((string?)clip["extends"])?.Split('/') is not { } path)
        {
            return clip;
        }

        // A plain "walk" is looked up in the same set, "common/walk" in common. A circle of
        // extensions ends in the depth check's exception.
        JsonObject basis = ResolveClip(path.Length > 1 ? path[0] : set, path[^1], depth + 1);
        JsonObject merged = JsonContent.Merge(basis, clip);
        // Emitters add up, the basis's first, instead of being replaced. They are cloned because a
        // JsonNode can have only one parent.
        merged["emit"] = new JsonArray([.. basis["emit"].Items().Concat(clip["emit"].Items()).Select(emitter => emitter.DeepClone())]);
        return merged;
    }

    /// <summary>
    /// Visits every piece and leaves it to RestColor to hide those outside the branch. With topBone
    /// 3, a bone 5 under bone 1 climbs to 1, which is below 3 and so clear; under bone 3 it gets
    /// its own colour times that of 3. A skinned bone is clear unless it is topBone itself.
    /// </summary>
    private Picture Record(int topBone, SKRect? frame) => new(
        () => Picture.Record(canvas =>
        {
            foreach ((int bone, Stamp stamp) in Pieces)
            {
                stamp.Draw(canvas, Matrix3x2.Identity, RestColor(bone, topBone), Bones[bone].IsAdditive, isTracing: true);
            }
        }),
        frame);

    /// <summary>Clear outside the branch of <paramref name="topBone"/>, which itself shows even if it is hidden at rest.</summary>
    private Color RestColor(int bone, int topBone) =>
        bone == topBone ? Bones[bone].Color.WithAlpha(1)
        : bone < topBone || Bones[bone].Skin is not null ? Color.Clear
        : Bones[bone].Color * RestColor(Bones[bone].Parent, topBone);

    /// <summary>Turns each run of shapes between bones into one picture.</summary>
    private void ReadGroup(SvgSource svg, XElement group, int bone)
    {
        List<XElement> run = [];
        void EndRun()
        {
            // A copy, since the picture's callback keeps the shapes while the run is cleared and
            // filled again.
            if (run.ToArray() is [_, ..] shapes)
            {
                Pieces.Add((bone, new Stamp(new Picture(() => svg.Record(shapes)), Matrix3x2.Identity)));
                run.Clear();
            }
        }

        foreach (XElement element in group.Elements().Where(element => element.Name.LocalName is not ("defs" or "style" or "title" or "clipPath")))
        {
            if (element.DescendantsAndSelf().Any(IsBone))
            {
                // Closing the run first keeps the drawing order: shapes A and B, a bone, then C
                // give the pieces AB, the bone's, C.
                EndRun();
                ReadGroup(svg, element, IsBone(element) ? AddBone(element, bone) : bone);
            }
            else
            {
                run.Add(element);
            }
        }

        EndRun();
    }

    private int AddBone(XElement element, int parent)
    {
        string? sprite = (string?)element.Attribute("data-sprite");
        Color tint = element.Attribute("data-tint") is { } hex ? Color.Parse(hex.Value) : Color.White;
        // Additive blending is passed down here, while tint and alpha stay the bone's own, because
        // the pose and RestColor multiply them down the chain.
        var bone = new Bone(
            (string)element.Attribute("id")!,
            parent,
            SvgSource.Pair(element, "data-pivot") ?? default,
            tint.WithAlpha((float?)element.Attribute("data-alpha") ?? 1),
            Bones[parent].IsAdditive || (string?)element.Attribute("data-blend") == "add",
            (string?)element.Attribute("data-skin"),
            IsPoint: !element.HasElements && sprite is null);
        if (sprite is not null && RequireSprite(sprite) is var picture)
        {
            // Bones.Count is the index that this bone gets below. The sprite is added before
            // ReadGroup reaches the bone's shapes, so it lies beneath them.
            Pieces.Add((Bones.Count, Stamp.Of(picture, SvgSource.Pair(element, "data-size") ?? picture.Size, bone.Pivot)));
        }

        Bones.Add(bone);
        return Bones.Count - 1;
    }
}
