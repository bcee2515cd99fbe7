namespace Velquist.Game.Scenes.Space.Layout;

/// <summary>
/// Strings the cable along a curve: two strands of light twisted round each other, a bright edge where the light catches
/// it, and clamps at its joints, so that it reads as something made and not as a wisp of nebula.
/// </summary>
public static class ConnectorCableLayout
{
    private const int LENGTHS = 32;
    private const float LIFETIME = 1.6f;

    /// <summary>Lengths for one whole twist of the strands.</summary>
    private const int TWIST = 4;

    /// <summary>How far a strand swings from the middle, as a share of the width.</summary>
    private const float SWING = 0.3f;

    /// <summary>The lengths that end in a clamp.</summary>
    private static readonly int[] joints = [9, 22];

    // Particles alive in a stretch as long as the cable is wide.
    private const float CORE_DENSITY = 10;
    private const float STRAND_DENSITY = 18;
    private const float EDGE_DENSITY = 12;
    private const float CLAMP_DENSITY = 60;

    // Each kind of particle is drawn at an order of its own, after all of the kind before it, so that the lengths' emitters
    // of one kind share a single call. Added light comes out the same in any order.
    private const int CORE_ORDER = 0;
    private const int STRAND_ORDER = 1;
    private const int EDGE_ORDER = 2;
    private const int CLAMP_ORDER = 3;

    private static readonly Color CORE = Color.Hex("#3f6fd8");
    private static readonly Color STRAND = Color.Hex("#8feeff");
    private static readonly Color EDGE = Color.Hex("#e8fbff");

    /// <summary>The light runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    /// <param name="bend">The point towards which the cable sags.</param>
    /// <param name="alpha">From 0, unseen, to <see cref="ConnectorCable.MAX_ALPHA"/>.</param>
    /// <param name="endWidth">The width to which it tapers, if it does.</param>
    /// <param name="density">
    /// A share of the usual number of particles, each the brighter for it, so that the cable gives off the same light. Where
    /// it is seen from far off, a few suffice, and each one less is less to paint.
    /// </param>
    public static ConnectorCable Build(
        Node parent,
        Vector2 from,
        Vector2 bend,
        Vector2 to,
        float width,
        float alpha,
        int order,
        float? endWidth = null,
        float density = 1)
    {
        var cable = parent.Add(nameof(ConnectorCable));
        for (var index = 0; index < LENGTHS; index++)
        {
            var (start, end) = (At(index), At(index + 1));
            var length = cable.Add("Length", (start + end) / 2);
            length.LocalAngle = (end - start).Angle();
            var span = Vector2.Distance(start, end);
            var girth = float.Lerp(width, endWidth ?? width, index / (LENGTHS - 1f));

            var core = Flow(length, CORE, CORE_DENSITY, girth, new(span, girth * 0.55f), CORE_ORDER);
            (core.Look, core.StartSize, core.Intensity) = (ParticleLook.Haze, girth * 0.6f, 4);
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                AddStrand(length, index, side, span, girth);
            }

            var edge = Flow(
                length.Add("Edge", new(0, girth * 0.42f)), EDGE, EDGE_DENSITY, girth, new(span, girth * 0.05f), EDGE_ORDER);
            (edge.Look, edge.StartSize, edge.Intensity) = (ParticleLook.Streak, (girth * 0.5f, girth * 0.9f), 20);
            if (joints.Contains(index))
            {
                var clamp = Flow(
                    length.Add("Clamp", new(span / 2, 0)), EDGE, CLAMP_DENSITY, girth, new(girth * 0.14f, girth * 1.15f), CLAMP_ORDER);
                (clamp.Look, clamp.StartSize, clamp.StartSpeed, clamp.Intensity) = (ParticleLook.Dot, girth * 0.12f, 0, 10);
            }
        }

        foreach (var emitter in cable.AllBelow<ParticleEmitter>())
        {
            (emitter.Rate, emitter.Intensity) = (emitter.Rate * density, emitter.Intensity / density);
        }

        return cable.Attach(new ConnectorCable());

        Vector2 At(float step) =>
            Vector2.Lerp(Vector2.Lerp(from, bend, step / LENGTHS), Vector2.Lerp(bend, to, step / LENGTHS), step / LENGTHS);

        // Each strand runs straight from one length's end to the next, crossing the other at every half twist.
        void AddStrand(Node length, int index, float side, float span, float girth)
        {
            var (near, far) = (Swing(index) * side * girth, Swing(index + 1) * side * girth);
            var node = length.Add("Strand", new(0, (near + far) / 2));
            node.LocalAngle = new Vector2(span, far - near).Angle();
            var strand = Flow(node, STRAND, STRAND_DENSITY, girth, new(span, girth * 0.16f), STRAND_ORDER);
            (strand.Look, strand.StartSize, strand.Intensity) = (ParticleLook.Streak, (girth * 0.6f, girth * 1.1f), 14);
        }

        ParticleEmitter Flow(Node node, Color color, float density, float girth, Vector2 box, int kind) => node.Attach(new ParticleEmitter
        {
            Prewarm = true,
            Shape = EmitterShape.Box,
            BoxSize = box,
            Direction = 0,
            Rate = density * Math.Max(box.X, box.Y) / girth / LIFETIME,
            Lifetime = LIFETIME,
            StartSpeed = (girth * 0.1f, girth * 0.3f),
            StartColor = color.WithAlpha(alpha),
            FadeIn = 0.3f,
            SortingOrder = order + kind,
        });
    }

    private static float Swing(int step) => SWING * MathF.Cos(step * 2 * MathF.PI / TWIST);
}
