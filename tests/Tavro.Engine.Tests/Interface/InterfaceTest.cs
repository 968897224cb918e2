using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Engine.Tests.Interface;

/// <summary>Gives a test a canvas of 1280 by 720 units on a screen of as many pixels, and a mouse.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static readonly TextStyle Style = new(Font.Regular, 20, Color.White);

    protected InputState Input => Loop.Input;

    protected static Image Target() => new Image { IsRaycastTarget = true }.OnNode("Target");

    protected static Label Words(string text) => new Label(Style) { Text = text }.OnNode("Label");

    protected SceneObject Show(params ReadOnlySpan<Part?> parts)
    {
        var canvas = Node("Canvas", new Canvas()).With(parts).Spawn();
        RunFrames();
        return canvas;
    }

    protected void MoveMouse(float x, float y)
    {
        Input.ReportMouseMove(new Vector2(x, y), Vector2.Zero);
        RunFrames();
    }

    /// <summary>Reports a click that is over within one frame.</summary>
    protected void Click(float x, float y)
    {
        MoveMouse(x, y);
        Input.ReportKey(Key.MouseLeft, isDown: true);
        Input.ReportKey(Key.MouseLeft, isDown: false);
        RunFrames(2);
    }

    protected void Finger(int id, TouchPhase phase, float x, float y)
    {
        Input.ReportTouch(id, phase, new Vector2(x, y));
        RunFrames();
    }
}
