using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Scenes.Room.Walking;

/// <summary>
/// An area that the android walks about in: a tap sends it along the walking line, a held touch leads it. Comment objects that
/// it reaches are reported as the new state. The android's parent must share the world's space.
/// </summary>
public partial class AndroidWalkingPanel : SceneHandlerPanel
{
    private const float REAIM_INTERVAL = 0.2f;

    public required Android android;

    /// <summary>The walking line, from left to right.</summary>
    public required Vector2[] walkingPoints;

    /// <summary>How far above or below the line a walk may end.</summary>
    public float maxHeightDifference;

    public float durationMultiplier = 0.25f;
    public float walkSpeedMultiplier = 1;
    public bool touchStarted;

    private float timeSinceLastWalk;

    public override PanelType PanelType => PanelType.Other;

    private static bool PointerIsDown => Gamepad.InUse ? Gamepad.selectDown : Engine.Input.Touch.IsDown;

    public override void Run()
    {
        touchStarted = false;
        handler.RegisterForWorkingUpdate(this);
    }

    public override void Exit() => handler.UnregisterForWorkingUpdate(this);

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        touchStarted = true;
        return false;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        touchStarted = false;
        if (CommentObjectAt(touchPoint) is { } commentObject)
        {
            return Approach(commentObject, touchPoint);
        }

        WalkAndroidTo(touchPoint.X, touchPoint.Y);
        return true;
    }

    public override void OnUpdate()
    {
        // A release goes unheard during a cut-scene or under a menu.
        touchStarted &= PointerIsDown;
        var point = handler.GetCurrentInputPoint();
        if (!touchStarted || CommentObjectAt(point) is not null)
        {
            return;
        }

        timeSinceLastWalk += Clock.DeltaTime;
        if (timeSinceLastWalk > REAIM_INTERVAL)
        {
            timeSinceLastWalk = 0;
            WalkAndroidTo(point.X, point.Y);
        }
    }

    /// <summary>
    /// Walks as near to the point as the line allows. The block runs on arrival, or at once if it is there already.
    /// </summary>
    public void WalkAndroidTo(float targetPositionX, float targetPositionY, BlockAnimation? onWalkEnd = null)
    {
        var points = GetTargetPoints(Math.Clamp(targetPositionX, walkingPoints[0].X, walkingPoints[^1].X), targetPositionY);
        if (points.Count > 0 && !android.PointInside(points[^1].X, points[^1].Y))
        {
            android.WalkTo([.. points], onWalkEnd, durationMultiplier, walkSpeedMultiplier);
        }
        else if (onWalkEnd is not null)
        {
            Run(onWalkEnd);
        }
    }

    /// <summary>The bends between the android's feet and a target within the line, and then the target.</summary>
    public List<Vector2> GetTargetPoints(float targetPositionX, float targetPositionY)
    {
        List<Vector2> points = [];
        var feetX = android.WalkPosition.X;
        var way = Math.Sign(targetPositionX - feetX);
        var line = way > 0 ? walkingPoints : [.. Enumerable.Reverse(walkingPoints)];
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            if ((to.X - targetPositionX) * way > 0)
            {
                var height = float.Lerp(from.Y, to.Y, (targetPositionX - from.X) / (to.X - from.X));
                var y = Math.Clamp(targetPositionY, height - maxHeightDifference, height + maxHeightDifference);
                points.Add(new(targetPositionX, y));
                break;
            }

            if ((to.X - feetX) * way > 0)
            {
                points.Add(to);
            }
        }

        return points;
    }

    public override void OnWorkingUpdate()
    {
        if (targetCamera is not null)
        {
            UpdateParallaxLayers(targetCamera);
            UpdateOrthographicZones(targetCamera);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindCommentObjects(Node);
        InitSizeZones();
        InitParallaxLayers();
        InitRating();
    }
}
