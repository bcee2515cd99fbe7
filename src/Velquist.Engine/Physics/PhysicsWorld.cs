using Velquist.Engine.Physics.Solving;

namespace Velquist.Engine.Physics;

/// <summary>The scene's physics: its settings, which a layout makes and a scene load forgets, and its queries.</summary>
public static class PhysicsWorld
{
    private const float EARTH_GRAVITY = 9.81f;
    private const int MAX_LAYERS = 64;

    private static readonly LayerMask[] ignoredLayers = new LayerMask[MAX_LAYERS];
    private static readonly Triggers triggers = new();
    private static Solver? solver;
    private static Vector2? gravity;

    static PhysicsWorld() => Scene.Unloaded += Forget;

    /// <summary>The scene's scale. Set it in the layout, so that solid things measure between 0.1 and 10 metres.</summary>
    public static float UnitsPerMetre { get; set; } = 1;

    /// <summary>In world units a second squared; the Earth's at the scene's scale unless it is set.</summary>
    public static Vector2 Gravity
    {
        get => gravity ?? new(0, -EARTH_GRAVITY * UnitsPerMetre);
        set => gravity = value;
    }

    public static int VelocityIterations { get; set; } = 8;

    public static int PositionIterations { get; set; } = 3;

    internal static LiveList<Collider> Colliders { get; } = new();

    internal static LiveList<Body> Bodies { get; } = new();

    internal static LiveList<Hinge> Hinges { get; } = new();

    /// <summary>Colliders on these two layers, which may be the same one, pass through each other.</summary>
    public static void IgnoreLayers(Layer a, Layer b)
    {
        ignoredLayers[a.Index] = ignoredLayers[a.Index].With(b);
        ignoredLayers[b.Index] = ignoredLayers[b.Index].With(a);
    }

    /// <summary>Replaces the list's content with every collider along the segment, nearest first.</summary>
    public static void CastRay(Vector2 from, Vector2 to, List<RayHit> hits)
    {
        hits.Clear();
        var reach = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (var collider in Colliders)
        {
            if (collider.IsSimulated && collider.Bounds.Overlaps(reach) && collider.Outline.Cast(from, to) is { } fraction)
            {
                hits.Add(new(collider, Vector2.Lerp(from, to, fraction), fraction * Vector2.Distance(from, to)));
            }
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
    }

    internal static bool LayersMeet(Layer a, Layer b) => !ignoredLayers[a.Index].Contains(b);

    internal static void Step()
    {
        if (Bodies.Count > 0)
        {
            (solver ??= new(UnitsPerMetre)).Step();
        }

        triggers.Step();
    }

    private static void Forget()
    {
        solver = null;
        gravity = null;
        UnitsPerMetre = 1;
        Array.Clear(ignoredLayers);
    }
}
