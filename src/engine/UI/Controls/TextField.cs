using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Text;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.UI;

/// <summary>One line of editable text, with a caret, the input method's composition and paste. Escape stays the back key.</summary>
public sealed class TextField : Control, IUpdate
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.53f;

    private readonly List<float> _caretOffsets = [0];
    private string _text = "";
    private string _composition = "";
    private int _caret;
    private float _scroll;
    private float _blinkStart;
    private Label? _label;
    private Box? _caretBox;

    /// <summary>Raised by every change, also one made from code or inside the handler.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised by Enter, never by a loss of focus.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that has the keyboard. The host takes typed text while there is one.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>In UTF-16 units; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused => Focused == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            string text = Clean(value ?? "", MaxLength > 0 ? MaxLength : int.MaxValue);
            Edit(text, Math.Max(0, text.Length - (_text.Length - _caret)));
        }
    }

    /// <summary>Where on the screen the input method should show its candidates.</summary>
    public Vector2 CaretScreenPosition =>
        Node.GetComponentInParents<Canvas>()?.Camera?.WorldToScreen((_caretBox?.RectNode ?? RectNode).WorldRect.Min) ?? default;

    private protected override bool IsSelected => IsFocused;

    /// <summary>Builds the text and the caret inside <paramref name="viewport"/>, which cuts off what does not fit.</summary>
    public Label ShowIn(RectNode viewport, TextStyle style)
    {
        var left = new Vector2(0, 0.5f);
        viewport.GetOrAddComponent<ClipMask>();
        _label = new RectNode("Text", viewport) { AnchorMin = left, AnchorMax = left, Pivot = left }
            .Add(new Label { Style = style with { Align = TextAlign.Left, Wrap = false, Rich = false } });
        _caretBox = new RectNode("Caret", _label.Node) { Pivot = left, SizeDelta = new Vector2(CaretWidth, style.Size * 1.1f) }
            .Add(new Box { BlocksPointer = false, Enabled = false });
        return _label;
    }

    public void Focus()
    {
        if (IsRunning && IsInteractable && !IsFocused)
        {
            Focused?.Blur();
            Focused = this;
            RefreshState();
            Edit(_text, _text.Length);
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            (Focused, _composition, Keyboard.Composition) = (null, "", "");
            RefreshState();
            Redraw();
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        if (IsFocused && _label is not null && _composition.Length == 0)
        {
            float x = _label.Node.ToLocal(pointer.Position).X;
            // Inside Arabic or Hebrew the places run from right to left, so the nearest is sought among all of them.
            int caret = 0;
            for (int at = 0; at < _text.Length;)
            {
                at = After(at);
                caret = Math.Abs(x - _caretOffsets[at]) < Math.Abs(x - _caretOffsets[caret]) ? at : caret;
            }

            Edit(_text, caret);
        }
    }

    public void OnUpdate()
    {
        if (IsFocused && (!IsInteractable || (Pointer.WentDown && Raycaster.Top(Node, Pointer.PressPosition) is null)))
        {
            Blur();
        }

        if (IsFocused)
        {
            ReadKeyboard();
        }

        _caretBox?.Enabled = IsFocused && (Time.SinceStart - _blinkStart) % (BlinkSeconds * 2) < BlinkSeconds;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Redraw();
    }

    protected override void OnDisable() => Blur();

    /// <summary>Drops line ends and other control characters, and cuts to a length without splitting a pair.</summary>
    private static string Clean(string text, int length)
    {
        text = string.Concat(text.Where(c => !char.IsControl(c)));
        length = Math.Clamp(length, 0, text.Length);
        return text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    private void ReadKeyboard()
    {
        // Keys pressed while composing belong to the input method.
        bool isComposing = _composition.Length > 0 || Keyboard.Composition.Length > 0;
        if (_composition != Keyboard.Composition)
        {
            _composition = Keyboard.Composition;
            Redraw();
        }

        Insert(Keyboard.Typed);
        for (int i = 0; i < Keyboard.Pressed.Count && !isComposing && IsFocused; i++)
        {
            Press(Keyboard.Pressed[i]);
        }
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Submitted?.Invoke(_text);
                break;
            case Key.Paste:
                Insert(Keyboard.Clipboard());
                break;
            case Key.Backspace:
                Edit(_text.Remove(Before(_caret), _caret - Before(_caret)), Before(_caret));
                break;
            case Key.Delete:
                Edit(_text.Remove(_caret, After(_caret) - _caret), _caret);
                break;
            case Key.Left or Key.Right:
                Edit(_text, key == Key.Left ? Before(_caret) : After(_caret));
                break;
            case Key.Home or Key.End:
                Edit(_text, key == Key.Home ? 0 : _text.Length);
                break;
        }
    }

    private int After(int index) => index + StringInfo.GetNextTextElementLength(_text, index);

    private int Before(int index) => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < index);

    private void Insert(string typed)
    {
        if (typed.Length > 0)
        {
            typed = Clean(typed, MaxLength > 0 ? MaxLength - _text.Length : int.MaxValue);
            Edit(_text.Insert(_caret, typed), _caret + typed.Length);
        }
    }

    private void Edit(string text, int caret)
    {
        bool isChanged = text != _text;
        (_text, _blinkStart) = (text, Time.SinceStart);
        _caret = caret > 0 && caret < text.Length && char.IsLowSurrogate(text[caret]) ? caret - 1 : caret;
        Redraw();
        if (isChanged)
        {
            ValueChanged?.Invoke(text);
        }
    }

    private void Redraw()
    {
        string shown = _text.Insert(_caret, _composition);
        Placeholder?.SetActive(shown.Length == 0);
        if (_label?.Node.Parent is not RectNode viewport)
        {
            return;
        }

        _label.Text = shown;
        Typesetter.MeasureCarets(shown, _label.Style, _caretOffsets);
        float caretX = _caretOffsets[_caret + _composition.Length];
        float room = Math.Max(0, viewport.Width - CaretWidth);
        _scroll = IsFocused ? Math.Min(Math.Clamp(_scroll, caretX - room, caretX), Math.Max(0, _caretOffsets.Max() - room)) : 0;
        _label.RectNode.AnchoredPosition = new Vector2(-_scroll, 0);
        _caretBox?.RectNode.AnchoredPosition = new Vector2(caretX, 0);
    }
}
