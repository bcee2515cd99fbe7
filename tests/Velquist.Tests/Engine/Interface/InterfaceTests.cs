/*
 * Sends pointer strokes to buttons, toggles and a scrolling list and checks what reacts.
 * OpenCanvas makes a canvas with one unit to a screen pixel and stops scaled time. Stroke turns
 * offsets from the screen's centre into queued input and runs the frames that deliver it, so a
 * check can read the result straight after a stroke.
 */
namespace Velquist.Tests.Engine.Interface;

public class InterfaceTests
{
    private static readonly Vector2 size = new(100, 40);

    [Fact]
    public void AClickNeedsALiveButtonOnTopUnderBothThePressAndTheRelease() => Fresh.Run(() =>
    {
        var canvas = OpenCanvas();
        var button = canvas.Add("Button").Attach(new Button { Size = size });
        var clicks = 0;
        button.Clicked += () => clicks++;
        Stroke(default, default);
        // The release at x 200 is outside the button, which reaches 50 from its centre, so this
        // stroke adds no click.
        Stroke(default, new(200, 0));
        Assert.Equal((1, true), (clicks, PointerRouter.PressBeganOnControl));

        var group = canvas.Attach(new CanvasGroup { Interactable = false });
        Stroke(default, default);
        group.Interactable = true;
        // Added after the button, the shield lies on top and takes the press, but it is no
        // control, hence the false below.
        var shield = canvas.Add("Shield").Attach(new PointerTarget { Size = size });
        Stroke(default, default);
        Assert.Equal((1, false), (clicks, PointerRouter.PressBeganOnControl));

        shield.Node.Attach(new CanvasGroup { BlocksPointer = false });
        Stroke(default, default);
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn() => Fresh.Run(() =>
    {
        var canvas = OpenCanvas();
        var group = new ToggleGroup { AllowAllOff = false };
        var toggles = new[] { 0, 200 }
            .Select(x => canvas.Add("Toggle", new(x, 0))
                .Attach(new Toggle { Size = size, Checkmark = canvas.Add("Mark"), Group = group }))
            .ToArray();
        var changes = 0;
        toggles[0].Changed += () => changes++;
        toggles[0].SetSilently(true);
        Stroke(new(200, 0), new(200, 0));
        // A second press on the toggle that is on must not leave the group with none on. The first
        // press turned the other toggle off, which is the one counted change.
        Stroke(new(200, 0), new(200, 0));
        Assert.Equal([false, true], toggles.Select(toggle => toggle.Checkmark.Active));
        Assert.Equal(1, changes);
    });

    [Fact]
    public void AListScrollsByItsBarAndHiddenRowsTakeNoClicks() => Fresh.Run(() =>
    {
        var canvas = OpenCanvas();
        var bar = canvas.Add("Bar", new(200, 0))
            .Attach(new Scrollbar { Size = new(20, 80), Travel = 60, Handle = canvas.Add("Handle") });
        var window = canvas.Add("List");
        var list = window.Attach(
            new ScrollList { Size = new(100, 80), RowHeight = 40, Content = window.Add("Content"), Scrollbar = bar });
        var rows = Enumerable.Range(0, 5).Select(_ => list.Content.Add("Row").Attach(new Button { Size = size })).ToArray();
        Fixture.Frames(1);
        // Rows are 40 high in a window of 80, so the third lies below it.
        Assert.Null(PointerRouter.TargetAt(Screen.Size / 2 + rows[2].Node.Position));

        // The drag goes 120 down, double the handle's travel of 60, and ends beside the bar, yet
        // it must scroll to the last two rows.
        Stroke(new(200, 30), new(260, -90));
        Assert.Equal([false, false, false, true, true], rows.Select(row => list.Shows(row.Node)));
    });

    private static Node OpenCanvas()
    {
        Fixture.Open(root =>
            root.Add("Canvas").Attach(new Canvas { Camera = root.Add("Camera").Attach(new Camera { Size = 360 }) }));
        Clock.Scale = 0;
        return Scene.Root["Canvas"];
    }

    private static void Stroke(Vector2 from, Vector2 to)
    {
        InputQueue.MovePointer(Screen.Size / 2 + from);
        InputQueue.PressPointer();
        InputQueue.MovePointer(Screen.Size / 2 + to);
        InputQueue.ReleasePointer();
        // Began, Moved and Ended take a frame apiece, and the fourth leaves no touch behind for
        // the next stroke.
        Fixture.Frames(4);
    }
}
