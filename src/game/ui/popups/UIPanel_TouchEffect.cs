namespace Zelk;

/// <summary>Plays a small burst wherever the screen is touched.</summary>
[Panel(EPanelType.TouchEffect)]
public sealed class UIPanel_TouchEffect : UIPanel_Base
{
    private const int SparesAtStart = 5;
    private const double Lifetime = 1.1;

    private static readonly string[] Clips = ["Ripple", "Stars"];

    private readonly Dictionary<int, Queue<Effect>> _effectPool = [];
    private readonly List<Effect> _effects = [];
    private bool _isStop;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        for (int index = _effectPool.Count; index < Clips.Length; index++)
        {
            _effectPool[index] = new Queue<Effect>(Enumerable.Repeat(index, SparesAtStart).Select(CreateEffect));
        }

        _isStop = false;
        return true;
    }

    public override void Tick()
    {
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
                effect._anim.Node.SetActive(false);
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
        effect._anim.Node.SetActive(true);
        effect._anim.Node.Position = worldPos;
        effect._anim.Player.Play(Clips[index], loop: false);
        effect._playTime = 0;
        _effects.Add(effect);
    }

    private Effect CreateEffect(int index) => new(index, pRT.Animation("UiTouch").Scaled(0.5f).Hidden());

    private sealed class Effect(int index, RigGraphic anim)
    {
        public readonly int _index = index;
        public readonly RigGraphic _anim = anim;
        public double _playTime;
    }
}
