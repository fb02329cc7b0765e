namespace Zelk;

/// <summary>Plays a small burst wherever the screen is touched.</summary>
[Panel(EPanelType.TouchEffect)]
public sealed class UIPanel_TouchEffect : UIPanel_Base
{
    private const int SparesAtStart = 5;
    private const double Lifetime = 1.1;
    private const float SparesAfterSeconds = 1;

    // Each burst starts its clip when it is made, and a touch replays whatever clip that is.
    private readonly Template[] _prefabEffects = [EffectTemplate("Ripple"), EffectTemplate("Stars")];

    private readonly Dictionary<int, Queue<Effect>> _effectPool = [];
    private readonly List<Effect> _effects = [];
    private bool _isStop;
    private int _sparesMade;
    private float _untilSpares = SparesAfterSeconds;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        for (int index = _effectPool.Count; index < _prefabEffects.Length; index++)
        {
            _effectPool[index] = new Queue<Effect>();
        }

        _isStop = false;
        return true;
    }

    public override void Tick()
    {
        MakeSpare();
        if (_isStop)
        {
            return;
        }

        for (int i = _effects.Count - 1; i >= 0; i--)
        {
            Effect effect = _effects[i];
            effect._playTime += Time.Delta;
            if (effect._playTime >= Lifetime)
            {
                effect._trans.SetActive(false);
                _effectPool[effect._index].Enqueue(effect);
                _effects.RemoveAt(i);
            }
        }

        if (Pointer.WentDown)
        {
            SpawnEffect(Manager_UI.pInstance.MousePosToWorldPosition());
        }
    }

    public void Stop(bool isStop) => _isStop = isStop;

    protected internal override void BuildLayout(RectNode root) => root.PassThrough();

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
    }

    private void SpawnEffect(Vector2 worldPos)
    {
        int index = Rng.Range(0, _effectPool.Count);
        Effect effect = _effectPool[index].TryDequeue(out Effect? spare) ? spare : CreateEffect(index);
        effect._trans.SetActive(true);
        effect._trans.Position = worldPos;
        effect._trans.LocalScale = new Vector2(0.5f);
        if (effect._anim.Player.Clip is { } clip)
        {
            effect._anim.Player.Play(clip.Name, loop: false);
        }

        effect._playTime = 0;
        _effects.Add(effect);
    }

    private static Template EffectTemplate(string clip) => Template.Of<RigGraphic>("00_UIs/00_Common/TouchEffect_" + clip, (anim, root) =>
    {
        root.SizeDelta = Vector2.Zero;
        anim.Player.Load("UiTouch");
        anim.Player.Play(clip, loop: false);
    });

    /// <summary>
    /// Adds one burst to the idle pools, a frame at a time from a second after the panel is shown, until each holds its spares: the
    /// panel is shown in the first frame of all, and the title is built and shown in the next few, which have enough to do. A touch
    /// before then makes its own.
    /// </summary>
    private void MakeSpare()
    {
        if (_untilSpares > 0)
        {
            _untilSpares -= Time.UnscaledDelta;
        }
        else if (_sparesMade < SparesAtStart * _prefabEffects.Length)
        {
            int index = _sparesMade++ % _prefabEffects.Length;
            _effectPool[index].Enqueue(CreateEffect(index));
        }
    }

    private Effect CreateEffect(int index)
    {
        Node trans = _prefabEffects[index].Instantiate(pRT);
        trans.ResetTransform();
        trans.SetActive(false);
        return new Effect(index, trans, trans.GetComponent<RigGraphic>()!);
    }

    private sealed class Effect(int index, Node trans, RigGraphic anim)
    {
        public readonly int _index = index;
        public readonly Node _trans = trans;
        public readonly RigGraphic _anim = anim;
        public double _playTime;
    }
}
