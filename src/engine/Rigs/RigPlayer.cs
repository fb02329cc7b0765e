using System.Text.Json.Nodes;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Rigs;

/// <summary>Plays one clip at a time on a rig. A finished clip holds its last pose; a new one drops the old one's callbacks.</summary>
public sealed partial class RigPlayer
{
    /// <summary>The name under which a clip that a template has written in place can be played again.</summary>
    private const string InPlaceClip = "Anim";

    private Clip? _inPlace;
    private Action? _onComplete;
    private Action<string>? _onEvent;
    private int _nextEvent;
    private int _plays;
    private bool _isFinished;

    /// <summary>The name of the rig.</summary>
    public string RigName => Asset.Name;

    public IReadOnlyCollection<string> ClipNames => Asset.ClipNames;

    public Clip? Clip { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>A factor on the passing time; 0 freezes. Each play starts at 1.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether its component advances it with the frame time. Otherwise the game calls <see cref="Advance"/>.</summary>
    public bool SelfAdvancing { get; set; } = true;

    internal RigAsset Asset { get; private set; } = AssetStore.EmptyRig;

    /// <summary>Shows another rig, at rest; an unknown name is a logged error and shows nothing.</summary>
    public void Load(string? rig)
    {
        Asset = (rig is null ? null : AssetStore.GetRig(rig)) ?? AssetStore.EmptyRig;
        _inPlace = null;
        Stop();
    }

    public bool Has(string clip) => Asset.HasClip(clip);

    /// <param name="loop">Null leaves it to the clip.</param>
    /// <param name="onComplete">Called once, when the clip first reaches its end.</param>
    /// <returns>Null, with a logged error, when the rig has no such clip.</returns>
    public Clip? Play(string name, bool? loop = null, Action? onComplete = null, Action<string>? onEvent = null)
    {
        if ((name == InPlaceClip && _inPlace is not null ? _inPlace : Asset.GetClip(name)) is not { } clip)
        {
            Log.Error($"The rig '{Asset.Name}' has no clip '{name}'.");
            return null;
        }

        Start(clip, loop ?? clip.Loop, onComplete, onEvent);
        return clip;
    }

    /// <summary>Goes back to the rest pose.</summary>
    public void Stop() => Start(null, false, null, null);

    /// <summary>Jumps to a time, without the events on the way.</summary>
    public void Seek(float time)
    {
        if (Clip is { } clip)
        {
            (Time, _isFinished, _nextEvent) = (IsLooping ? time % clip.Length : Math.Clamp(time, 0, clip.Length), false, 0);
            while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < Time)
            {
                _nextEvent++;
            }
        }
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip || _isFinished)
        {
            return;
        }

        // A callback may start another clip, which then is not ours to go on with.
        int play = _plays;
        Time += seconds * Speed;
        while (play == _plays && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Time)
        {
            string name = clip.Events[_nextEvent++].Name;
            _onEvent?.Invoke(name);
        }

        if (play == _plays && Time >= clip.Length)
        {
            (Time, _isFinished, _nextEvent) = (IsLooping ? Time % clip.Length : clip.Length, !IsLooping, 0);
            Interlocked.Exchange(ref _onComplete, null)?.Invoke();
        }
    }

    /// <summary>Plays what a template starts with: a clip's name, or a whole clip written in place.</summary>
    internal void PlayFromTemplate(JsonNode clip)
    {
        if (clip.IsText())
        {
            Play((string)clip!);
            return;
        }

        _inPlace = Asset.GetClip(InPlaceClip, clip);
        Start(_inPlace, _inPlace.Loop, null, null);
    }

    internal void AdvanceBySelf()
    {
        if (SelfAdvancing)
        {
            Advance(Timing.Time.Delta);
        }
    }

    private void Start(Clip? clip, bool loop, Action? onComplete, Action<string>? onEvent)
    {
        (Clip, IsLooping, _onComplete, _onEvent) = (clip, loop, onComplete, onEvent);
        (Time, Speed, _nextEvent, _isFinished) = (0, 1, 0, false);
        _plays++;
    }
}
