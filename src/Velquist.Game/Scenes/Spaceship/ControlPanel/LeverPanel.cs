namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A sub-panel worked with levers, which follow the pointer up and down while they are held.</summary>
public abstract class LeverPanel : SystemPanel<Lever>
{
    protected const float DRAG_RATE = 30;

    /// <summary>Units a second by which a free lever returns to its rest.</summary>
    protected const float SPRING_SPEED = 8;

    private Vector2 previousInputPoint;

    protected Lever? selectedLever { get; private set; }

    /// <summary>The lever of a sub-panel that has only one.</summary>
    protected Lever lever => inputElements[0];

    protected override float SnapDistance => FAR_SNAP_DISTANCE;

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        selectedLever = Pick(touchPoint);
        previousInputPoint = handler.GetLastInputPoint();
        if (selectedLever is null)
        {
            return false;
        }

        OnGrab();
        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint) => LetGo();

    public override void Exit()
    {
        base.Exit();
        LetGo();
    }

    protected virtual void OnGrab() => Play("SpaceshipControlPanelLever");

    protected virtual void OnLetGo()
    {
    }

    protected void Drag(Lever held, float rate = DRAG_RATE)
    {
        var point = handler.GetLastInputPoint();
        held.Y += (point.Y - previousInputPoint.Y) * rate * Clock.DeltaTime;
        previousInputPoint = point;
    }

    /// <summary>The springs are worked by the panel's own update, which stops for the cut-scene.</summary>
    protected void DropLevers()
    {
        foreach (var raised in inputElements)
        {
            var rest = raised.Node.LocalPosition with { Y = raised.minY };
            Run(new TranslateLocalToAnimation(raised.Node, raised.Lift / SPRING_SPEED, rest));
        }
    }

    private bool LetGo()
    {
        if (selectedLever is null)
        {
            return false;
        }

        selectedLever = null;
        OnLetGo();
        return true;
    }
}
