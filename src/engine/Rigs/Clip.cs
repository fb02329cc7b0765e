using System.Text.Json.Nodes;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Tweens;

namespace Velmoria.Engine.Rigs;

/// <summary>One animation, bound to the bones of one rig.</summary>
public sealed class Clip
{
    private static readonly string[] s_channels = [.. Motion.ShapeChannels, .. Motion.PlaceChannels];

    internal Clip(string name, JsonNode json, RigAsset rig)
    {
        json.AllowOnly(["length", "loop", "events", "bones", "emit", "extends"]);
        Name = name;
        Length = (float?)json["length"] is > 0 and float length ? length : throw new FormatException($"the clip {name} needs a length");
        Loop = (bool?)json["loop"] ?? false;
        Events = [.. json["events"].Items().Select(item => new ClipEvent((string)item[1]!, (float)item[0]!)).OrderBy(item => item.Time)];
        Emitters = [.. json["emit"].Items().Select((item, index) => new Emitter(item, rig, Length, seed: index))];
        Motions = new Motion?[rig.Bones.Count];
        foreach ((string pattern, JsonNode track) in json["bones"].Entries())
        {
            track.AllowOnly([.. s_channels, "stagger", "ease"]);
            foreach ((int order, int bone) in rig.FindBones(pattern).Index())
            {
                Motion motion = Motions[bone] ??= new Motion();
                motion.Read(track, s_channels, Length, Curve.ParseEase(track["ease"], Ease.InOutSine));
                motion.Lag = (float?)track["stagger"] * order ?? motion.Lag;
            }
        }
    }

    public string Name { get; }

    /// <summary>In seconds; always above 0.</summary>
    public float Length { get; }

    /// <summary>Whether it loops for those who play it without saying.</summary>
    public bool Loop { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>By bone.</summary>
    internal Motion?[] Motions { get; }

    internal Emitter[] Emitters { get; }
}
