/*
 * Counts updates and writes the total to a label about once a second. OnCreate finds the label and
 * OnStart sets the clock that OnUpdate measures against.
 */
namespace Zelk;

/// <summary>Writes the frames of each second into the label beside it.</summary>
public sealed class UICom_FPSDisplay : Component, IUpdate
{
    private Label _text = null!;
    private float _lastCheckTime;
    private int _fpsCounter;

    public void OnUpdate()
    {
        if (Time.SinceStart < _lastCheckTime + 1)
        {
            _fpsCounter++;
            return;
        }

        // Adding 1 instead of taking the current time prevents drift: from 9, a check at 10.02
        // sets 10, so the next is due at 11.
        _lastCheckTime += 1;
        _text.Text = _fpsCounter.ToString();
        _fpsCounter = 0;
    }

    protected override void OnCreate() => _text = GetComponent<Label>()!;

    protected override void OnStart() => (_text.Text, _lastCheckTime, _fpsCounter) = ("", Time.SinceStart, 0);
}
