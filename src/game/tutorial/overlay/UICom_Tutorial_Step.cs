namespace Zelk.UI;

/// <summary>One step: the operator with something to say, a hand, an OK button, or some of these. It only presents.</summary>
public abstract class UICom_Tutorial_Step : UICom_Base
{
    /// <summary>Over the lane above the board, high enough that the OK button under the bubble stays off the board's top row.</summary>
    protected const float AboveBoard = 820;

    /// <summary>Over the command bar, with the OK button above the foot of the screen: the whole board stays free.</summary>
    protected const float BelowBoard = -1040;

    /// <summary>
    /// Over the lower half of the lobby's planet, between the columns of tiles and offers at its sides and above the marks of the
    /// chapter's rewards, so that the operator and her bubble cover no control of the home.
    /// </summary>
    protected const float OverPlanet = 130;

    /// <summary>The room between the lobby's columns of tiles.</summary>
    protected const float LobbyWidth = 1000;

    private const float LeadInSeconds = 1;
    private const float FadeSeconds = 0.3f;
    private const float ReadingSeconds = 1;

    protected UICom_Tutorial_Finger _finger = null!;
    protected Button? _btn;
    private RigGraphic? _npc;
    private UICom_Operator_speech? _uiComSpeech;
    private Action? _onBtn;
    private List<UICom_Tutorial_Finger> _fingers = [];

    protected abstract Script pScript { get; }

    /// <summary>The battle's own mascot, who makes way for this step's.</summary>
    private static UIPanel_Operator? pOperator => Manager_UI.pInstance.FindPanel(EPanelType.Operator) as UIPanel_Operator;

    protected virtual string pText => UIText.Of(pScript._textKey);

    /// <summary>
    /// Whether something that the player opened covers the control that the step points at, the first of its hands' targets that
    /// is there; a step that points at nothing there is covered by anything opened.
    /// </summary>
    public bool pIsCovered
    {
        get
        {
            foreach (UICom_Tutorial_Finger finger in _fingers)
            {
                if (finger.Node.ActiveSelf)
                {
                    // Indexed, as this runs every frame and a list's enumerator would be boxed.
                    IReadOnlyList<Target> targets = finger.pTargets;
                    for (int i = 0; i < targets.Count; i++)
                    {
                        if (targets[i].Locate() is { } node)
                        {
                            return UICom_PanelCover.IsAnyOver(node);
                        }
                    }
                }
            }

            return UICom_PanelCover.pIsAnyUp;
        }
    }

    public virtual void Show(Action? onBtn)
    {
        _onBtn = onBtn;
        Node.SetActive(true);
        _finger.Point(pScript._hand, pScript._targets);
        if (_npc is not null)
        {
            pOperator?.StandAside(true);
            Routine.Start(CoPresent(_npc), Node);
        }
    }

    public virtual void Hide() => Node.SetActive(false);

    protected internal override void BuildLayout(RectNode root)
    {
        if (pScript._textKey != 0)
        {
            RectNode speaker = root.Group("Speaker").Centered(pScript._width, 320, 0, pScript._y);
            _uiComSpeech = UICom_Operator_speech.Build(speaker, Theme.Body with { Size = 50 }).Fill(330, 10, 0, 10);
            _npc = speaker.Animation("Operator", "Idle_Sort").At(Anchor.BottomLeft, 150, -10, 0, 0).Scaled(1.35f);
            if (pScript._hasOk)
            {
                // It overlaps the foot of the bubble rather than hanging below it, where it would hide a guardian.
                _btn = speaker.Button(Tone.Confirm, PopupTexts.Confirm).At(Anchor.BottomRight, 0, -57, 380, 120).Named("Ok");
                _btn.Clicked += OnBtn;
            }
        }

        _finger = root.Widget<UICom_Tutorial_Finger>().Fill();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _fingers = Node.GetComponentsInChildren<UICom_Tutorial_Finger>(includeInactive: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Routine.Kill(Node);
        if (_npc is not null)
        {
            pOperator?.StandAside(false);
        }
    }

    protected void Say(string text, bool isPop) => _uiComSpeech?.Show(null, text, float.MaxValue, isPop, 0);

    private IEnumerator<float> CoPresent(RigGraphic npc)
    {
        _btn?.Node.SetActive(false);
        _btn?.Interactable = false;
        npc.Color = Color.White with { A = 0 };
        _uiComSpeech?.Hide(false);
        if (pScript._targets.Length > 0)
        {
            yield return Routine.Seconds(LeadInSeconds);
        }

        for (float t = 0; t < FadeSeconds; t += Time.Delta)
        {
            npc.Color = Color.White with { A = t / FadeSeconds };
            yield return Routine.NextFrame;
        }

        npc.Color = Color.White;
        Say(pText, isPop: true);
        _btn?.Node.SetActive(true);
        yield return Routine.Seconds(pScript._isOkAtOnce ? 0 : ReadingSeconds);

        _btn?.Interactable = true;
    }

    private void OnBtn()
    {
        UISound.Button(true);
        _onBtn?.Invoke();
    }

    /// <param name="_textKey">0 for a step without the operator.</param>
    /// <param name="_y">Where the operator and her bubble stand, from the middle of the screen.</param>
    /// <param name="_targets">A step that points somewhere gives its hand a head start.</param>
    protected sealed record Script(int _textKey, float _y, params Target[] _targets)
    {
        public EHandPose _hand { get; init; } = EHandPose.FromBelow;

        public bool _hasOk { get; init; }

        public bool _isOkAtOnce { get; init; }

        /// <summary>Of the operator and her bubble together.</summary>
        public float _width { get; init; } = 1360;
    }
}
