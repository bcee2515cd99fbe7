namespace Velquist.Game.Scenes.Space.Layout;

/// <summary>Strings the cable along a curve: a sheath of haze, with threads of light running through it.</summary>
public static class ConnectorCableLayout
{
    private const int LENGTHS = 16;
    private const float LIFETIME = 1.6f;

    // Particles alive in a stretch as long as the cable is wide.
    private const float SHEATH_DENSITY = 9;
    private const float THREAD_DENSITY = 46;

    private static readonly Color SHEATH = Color.Hex("#4f8dff");
    private static readonly Color THREAD = Color.Hex("#8feeff");

    /// <summary>The light runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    /// <param name="bend">The point towards which the cable sags.</param>
    /// <param name="alpha">From 0, unseen, to <see cref="ConnectorCable.MAX_ALPHA"/>.</param>
    /// <param name="endWidth">The width to which it tapers, if it does.</param>
    public static ConnectorCable Build(
        Node parent, Vector2 from, Vector2 bend, Vector2 to, float width, float alpha, int order, float? endWidth = null)
    {
        var cable = parent.Add(nameof(ConnectorCable));
        for (var index = 0; index < LENGTHS; index++)
        {
            var (start, end) = (At(index), At(index + 1));
            var length = cable.Add("Length", (start + end) / 2);
            length.LocalAngle = (end - start).Angle();
            var span = Vector2.Distance(start, end);
            var girth = float.Lerp(width, endWidth ?? width, index / (LENGTHS - 1f));

            var sheath = Flow(length, SHEATH, SHEATH_DENSITY, girth, new(span, girth * 0.2f));
            (sheath.Look, sheath.StartSize, sheath.Intensity) = (ParticleLook.Haze, girth * 2.2f, 4);
            var threads = Flow(length.Add("Threads"), THREAD, THREAD_DENSITY, girth, new(span, girth * 0.8f));
            (threads.Look, threads.StartSize, threads.Intensity) = (ParticleLook.Streak, (girth * 0.9f, girth * 1.7f), 16);
        }

        return cable.Attach(new ConnectorCable());

        Vector2 At(float step) =>
            Vector2.Lerp(Vector2.Lerp(from, bend, step / LENGTHS), Vector2.Lerp(bend, to, step / LENGTHS), step / LENGTHS);

        ParticleEmitter Flow(Node node, Color color, float density, float girth, Vector2 box) => node.Attach(new ParticleEmitter
        {
            Prewarm = true,
            Shape = EmitterShape.Box,
            BoxSize = box,
            Direction = 0,
            Rate = density * box.X / girth / LIFETIME,
            Lifetime = LIFETIME,
            StartSpeed = (girth * 0.2f, girth * 0.7f),
            StartColor = color.WithAlpha(alpha),
            FadeIn = 0.3f,
            SortingOrder = order,
        });
    }
}
