namespace Velgrith.Engine.Tests;

/// <summary>A fresh scene with one node, a record of calls and a stepped clock.</summary>
public abstract class MotionTest
{
    protected MotionTest()
    {
        Statics.Reset();
        Subject = Scene.Root.Add(new Node());
    }

    protected Node Subject { get; }
    protected List<string> Calls { get; } = [];

    protected static void Pass(float seconds)
    {
        const float frame = 0.05f;
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
        {
            Scene.Step(frame);
            Motion.Update();
        }
    }

    protected Action Note(string call) => () => Calls.Add(call);
}
