/*
 * Gives the interface tests a canvas to build on, and turns clicks, drags and key taps into input
 * events. Put and PutButton build the controls, and the input helpers all end in Do, which posts
 * one event per frame. Tests can thus check the outcome as soon as a helper returns.
 */
namespace Orvantide.Engine.Tests.Ui;

/// <summary>A runtime with one canvas, and a hand to work it.</summary>
public abstract class Bench : IDisposable
{
    /// <summary>
    /// Needs the current runtime, which the initialiser of Game has made by the time this runs.
    /// </summary>
    protected Bench() => Canvas = World.Add("Canvas").With(new Widget()).Add<Canvas>();

    protected Runtime Game { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        // Disposed before the check, so that faults raised while closing down count too.
        Game.Dispose();
        Assert.Empty(Game.Faults);
    }

    /// <summary>
    /// Offsets are from the parent's centre. The widget goes on before the element, which can then
    /// find it when it is added.
    /// </summary>
    protected static T Put<T>(Element parent, T element, float width = 200, float height = 50, float x = 0, float y = 0)
        where T : Element =>
        parent
            .Object.AddChild(typeof(T).Name)
            .With(new Widget { Size = new(width, height), Offset = new(x, y) })
            .Add(element);

    protected static Button PutButton(Element parent, string text, Action? clicked = null)
    {
        Button button = Put(parent, new Button { Clicked = clicked });
        button.Caption = Put(button, new Label { Text = text });
        return button;
    }

    /// <summary>Lets the screen settle, then plays each event in a frame of its own.</summary>
    protected void Do(params InputEvent[] events)
    {
        // Lays out whatever the test has just built or changed, so the first event meets controls
        // in their final places.
        Game.Step();
        foreach (InputEvent input in events)
        {
            Game.Input.Post(input);
            Game.Step();
        }
    }

    /// <summary>
    /// The pointer is moved before the press because the button events carry no position of their
    /// own.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to) =>
        Do(
            InputEvent.PointerAt(from),
            InputEvent.ButtonChange(MouseButton.Left, true),
            InputEvent.PointerAt(to),
            InputEvent.ButtonChange(MouseButton.Left, false)
        );

    protected void Click(Vector2 point) => Drag(point, point);

    protected void Click(string label)
    {
        Game.Step();
        // Find gives nothing for a label that is not on the screen, and reading Value then throws
        // and fails the test.
        Click(ScreenReader.Find(label)!.Value.Point);
    }

    protected void Tap(Key key) => Do(InputEvent.KeyChange(key, true), InputEvent.KeyChange(key, false));
}
