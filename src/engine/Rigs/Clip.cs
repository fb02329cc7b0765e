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
        Events = ReadEvents(json["events"]);
        Emitters = [.. json["emit"].Items().Select((item, index) => new Emitter(item, rig, Length, seed: index))];
        Motions = new Motion?[rig.Bones.Count];
        foreach ((string pattern, JsonNode track) in json["bones"].Entries())
        {
            track.AllowOnly([.. s_channels, "stagger", "ease"]);
            int order = 0;
            foreach (int bone in rig.FindBones(pattern))
            {
                Motion motion = Motions[bone] ??= new Motion();
                motion.Read(track, s_channels, Length, Curve.ParseEase(track["ease"], Ease.InOutSine));
                motion.Lag = (float?)track["stagger"] * order++ ?? motion.Lag;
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

    /// <summary>
    /// In order of time, those at one time in the file's order. A loop and not the sequence operators, whose generic code over the
    /// event would be compiled in the frame that reads the first clip of a run.
    /// </summary>
    private static ClipEvent[] ReadEvents(JsonNode? json)
    {
        JsonNode[] items = [.. json.Items()];
        var events = new ClipEvent[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            var added = new ClipEvent((string)items[i][1]!, (float)items[i][0]!);
            int at = i;
            for (; at > 0 && events[at - 1].Time > added.Time; at--)
            {
                events[at] = events[at - 1];
            }

            events[at] = added;
        }

        return events;
    }
}
