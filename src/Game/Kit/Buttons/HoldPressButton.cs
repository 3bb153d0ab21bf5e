using System.Collections;

namespace KRV.Views;

/// <summary>Repeats an action while the button that it is attached to is held: slowly at first, then fast.</summary>
public sealed class HoldPressButton(Action holdPressFunction) : Component
{
    private const int SlowRepeats = 5;
    private const double SlowPeriod = 0.2;
    private const double FastPeriod = 0.05;

    private bool _pointerDown;

    public Action HoldPressFunction { get; set; } = holdPressFunction;

    public void Stop()
    {
        StopRoutines();
        _pointerDown = false;
    }

    protected override void OnAwake()
    {
        var button = (Button)Node;
        button.PointerDown += OnPointerDown;
        button.PointerUp += Stop;
    }

    protected override void OnDisable() => Stop();

    private void OnPointerDown()
    {
        _pointerDown = true;
        HoldPressFunction();
        if (IsLive && _pointerDown)
            Run(Repeat());
    }

    // Each repeat is due a period after the last was due, so that the frame rate does not slow the pace.
    private IEnumerator Repeat()
    {
        var due = Clock.RealTime;
        for (var pressCount = 0; _pointerDown; pressCount++)
        {
            due += pressCount < SlowRepeats ? SlowPeriod : FastPeriod;
            do
                yield return Wait.NextFrame;
            while (Clock.RealTime < due);
            HoldPressFunction();
        }
    }
}
