namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// The dusk sky with the haze round the setting sun, painted as one mesh of rings about the sun: the sky is in nearly every
/// view, and a haze laid over it as a second layer would paint most of the screen twice. The haze shines as brightly as the
/// sun's disc does, and the rings are shaded again whenever the disc changes or the view climbs.
/// </summary>
public sealed class SunGlow : Component, ILateFrameHook
{
    /// <summary>Nothing of the haze shows below this height, in the haze's units with the sun's centre at the origin.</summary>
    private const float CUT_OFF_BELOW = -200;

    /// <summary>Every triangle is work in every frame, so there are as few as keep the rings round and the bands smooth.</summary>
    private const int RAYS = 48;
    private const int RINGS_BETWEEN_STOPS = 2;

    /// <summary>Beyond the haze the rings keep this far apart, so that the sky's bands stay as smooth as they are drawn.</summary>
    private const float SKY_RING_SPACING = 400;
    private const float SKY_REACH = 3600;

    /// <summary>A ring so far out that it meets the corners of the sky.</summary>
    private const float BEYOND_THE_SKY = 1e6f;

    /// <summary>Each haze from its pure centre outwards, with its size; the colours stay as they are inside the first ring.</summary>
    private static readonly (Vector2 Radii, (float Share, Color Color)[] Shades)[] hazes =
    [
        (new(1340, 960), Rings(
        [
            (0.3f, Color.Hex("#ffb870").WithAlpha(0.72f)), (0.51f, Color.Hex("#ff9462").WithAlpha(0.34f)),
            (0.76f, Color.Hex("#f0645c").WithAlpha(0.11f)), (1, Color.Hex("#d84c64").WithAlpha(0)),
        ])),
        (new(600, 600), Rings(
        [
            (0.8f, Color.Hex("#ffe2a4").WithAlpha(0.75f)), (0.88f, Color.Hex("#ffc885").WithAlpha(0.25f)),
            (1, Color.Hex("#ffb070").WithAlpha(0)),
        ])),
    ];

    /// <summary>The distances of the rings along one ray, in the haze's units, before they are sorted.</summary>
    private static readonly int RingCount = hazes.Sum(haze => haze.Shades.Length) + SkyRings + 1;

    public required PictureRenderer disc;
    public required MeshRenderer sky;
    public required PerspectiveLayer skyLayer;
    public required PerspectiveLayer hazeLayer;

    /// <summary>
    /// The haze may lag the view's climb by this much, in its units, before the rings are laid out again: laying them out
    /// takes most of a millisecond, and a zoom in the valley moves the haze a little in every frame. The haze is soft
    /// enough that a lag of a few pixels never shows.
    /// </summary>
    private const float PLACING_TOLERANCE = 8;

    /// <summary>The disc's colour and brightness are drawn in steps of this size.</summary>
    private const float LIGHT_STEP = 1 / 255f;

    private float[] distances = [];
    private Color[] unlitHazes = [];
    private Color[] dusks = [];
    private (Vector2 Origin, Vector2 AlongX, Vector2 AlongY) placed = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
    private (Color Disc, float Intensity) lit = (Color.Clear, -1);

    private static int SkyRings => (int)(SKY_REACH / SKY_RING_SPACING);

    /// <summary>The sky, on the node of <paramref name="skyLayer"/>; the haze is centred on that of <paramref name="hazeLayer"/>.</summary>
    public static SunGlow Build(PerspectiveLayer skyLayer, PerspectiveLayer hazeLayer, PictureRenderer disc, int order)
    {
        var vertexCount = 1 + (RingCount * RAYS);
        var sky = skyLayer.Node.Attach(new MeshRenderer
        {
            Vertices = new Vector2[vertexCount],
            Colors = new Color[vertexCount],
            Triangles = Fan(),
            Solid = Rect.Between(DuskGradient.Area.Min, new(DuskGradient.Area.Right, DuskGradient.OpaqueBelow)),
            SortingOrder = order,
        });
        return hazeLayer.Node.Attach(new SunGlow
        {
            disc = disc,
            sky = sky,
            skyLayer = skyLayer,
            hazeLayer = hazeLayer,
            distances = new float[RingCount],
            unlitHazes = new Color[vertexCount],
            dusks = new Color[vertexCount],
        });
    }

    public void OnLateFrame()
    {
        // Either layer's own turn may come later in the frame.
        skyLayer.Place();
        hazeLayer.Place();
        var origin = hazeLayer.Node.ToLocal(skyLayer.Node.ToWorld(Vector2.Zero));
        var alongX = hazeLayer.Node.ToLocal(skyLayer.Node.ToWorld(Vector2.UnitX)) - origin;
        var alongY = hazeLayer.Node.ToLocal(skyLayer.Node.ToWorld(Vector2.UnitY)) - origin;
        var moved = Drifted(origin, placed.Origin, 1) || Drifted(alongX, placed.AlongX, DuskGradient.Area.Width)
            || Drifted(alongY, placed.AlongY, DuskGradient.Area.Height);
        if (moved)
        {
            placed = (origin, alongX, alongY);
            Place();
        }

        var light = (Quantised(disc.Color), MathF.Round(disc.Intensity / LIGHT_STEP) * LIGHT_STEP);
        if (moved || light != lit)
        {
            lit = light;
            Light();
        }
    }

    /// <summary>The haze's colour at a point, in its units, before the disc's light is applied.</summary>
    public static Color HazeAt(Vector2 point)
    {
        var color = Color.Clear;
        if (point.Y < CUT_OFF_BELOW)
        {
            return color;
        }

        foreach (var (radii, shades) in hazes)
        {
            color = SkyShading.Over(ShadeAt(shades, (point / radii).Length()), color);
        }

        return color;
    }

    private static Color ShadeAt((float Share, Color Color)[] shades, float share)
    {
        if (share <= shades[0].Share)
        {
            return shades[0].Color;
        }

        for (var ring = 1; ring < shades.Length; ring++)
        {
            if (share <= shades[ring].Share)
            {
                var (inner, outer) = (shades[ring - 1], shades[ring]);
                return SkyShading.Mix(inner.Color, outer.Color, (share - inner.Share) / (outer.Share - inner.Share));
            }
        }

        return Color.Clear;
    }

    /// <summary>The stops, with rings between them whose colours keep to the gradient's.</summary>
    private static (float Share, Color Color)[] Rings((float Share, Color Color)[] stops) =>
    [
        stops[0],
        .. Enumerable.Range(1, stops.Length - 1).SelectMany(stop => Enumerable.Range(1, RINGS_BETWEEN_STOPS).Select(ring =>
        {
            var along = ring / (float)RINGS_BETWEEN_STOPS;
            return (float.Lerp(stops[stop - 1].Share, stops[stop].Share, along),
                Color.Lerp(stops[stop - 1].Color, stops[stop].Color, along));
        })),
    ];

    /// <summary>A fan round the centre, then a band of quads between each ring and the next.</summary>
    private static int[] Fan()
    {
        var triangles = new List<int>();
        for (var ray = 0; ray < RAYS; ray++)
        {
            triangles.AddRange([0, Vertex(0, ray), Vertex(0, ray + 1)]);
            for (var ring = 1; ring < RingCount; ring++)
            {
                int inner = Vertex(ring - 1, ray), innerNext = Vertex(ring - 1, ray + 1);
                int outer = Vertex(ring, ray), outerNext = Vertex(ring, ray + 1);
                triangles.AddRange([inner, outer, innerNext, innerNext, outer, outerNext]);
            }
        }

        return [.. triangles];
    }

    private static int Vertex(int ring, int ray) => 1 + (ring * RAYS) + (ray % RAYS);

    /// <summary>
    /// Lays the rays out from the sun and notes the haze and the sky at each corner. Each ray has a ring at
    /// every stop of both hazes, so the haze is shaded as finely as it was drawn; corners beyond the sky are pulled onto its edge.
    /// </summary>
    private void Place()
    {
        var (origin, alongX, alongY) = placed;
        var determinant = (alongX.X * alongY.Y) - (alongX.Y * alongY.X);
        Vector2 ToSky(Vector2 haze)
        {
            var offset = haze - origin;
            var local = new Vector2(
                ((offset.X * alongY.Y) - (offset.Y * alongY.X)) / determinant,
                ((offset.Y * alongX.X) - (offset.X * alongX.Y)) / determinant);
            return Vector2.Clamp(local, DuskGradient.Area.Min, DuskGradient.Area.Max);
        }

        var vertices = sky.Vertices;
        Corner(0, ToSky(Vector2.Zero));
        for (var ray = 0; ray < RAYS; ray++)
        {
            var direction = Angles.Direction(360f * ray / RAYS);
            var count = 0;
            foreach (var (radii, shades) in hazes)
            {
                // Along this ray, the share of the haze grows in proportion to the distance.
                var sharePerUnit = (direction / radii).Length();
                foreach (var (share, _) in shades)
                {
                    distances[count++] = share / sharePerUnit;
                }
            }

            for (var ring = 1; ring <= SkyRings; ring++)
            {
                distances[count++] = ring * SKY_RING_SPACING;
            }

            distances[count] = BEYOND_THE_SKY;
            Array.Sort(distances);
            for (var ring = 0; ring < RingCount; ring++)
            {
                Corner(Vertex(ring, ray), ToSky(direction * distances[ring]));
            }
        }

        void Corner(int vertex, Vector2 at)
        {
            vertices[vertex] = at;
            unlitHazes[vertex] = HazeAt(origin + (alongX * at.X) + (alongY * at.Y));
            dusks[vertex] = DuskGradient.At(at.Y);
        }
    }

    /// <summary>Shades each corner as the haze, lit by the disc, over the sky.</summary>
    private void Light()
    {
        var colors = sky.Colors;
        for (var vertex = 0; vertex < colors.Length; vertex++)
        {
            colors[vertex] = SkyShading.Over(Lit(unlitHazes[vertex]), dusks[vertex]);
        }
    }

    private static bool Drifted(Vector2 now, Vector2 then, float reach) =>
        Vector2.Distance(now, then) * reach > PLACING_TOLERANCE;

    private static Color Quantised(Color color) => new(
        MathF.Round(color.R / LIGHT_STEP) * LIGHT_STEP, MathF.Round(color.G / LIGHT_STEP) * LIGHT_STEP,
        MathF.Round(color.B / LIGHT_STEP) * LIGHT_STEP, MathF.Round(color.A / LIGHT_STEP) * LIGHT_STEP);

    /// <summary>The haze as the disc's colour and brightness would paint it, as a light is brightened by its intensity.</summary>
    private Color Lit(Color haze)
    {
        var gain = MathF.Sqrt(Math.Max(disc.Intensity, 0));
        var boost = Math.Max(gain, 1);
        var tint = disc.Color;
        return new(
            Math.Min(1, haze.R * tint.R * boost),
            Math.Min(1, haze.G * tint.G * boost),
            Math.Min(1, haze.B * tint.B * boost),
            haze.A * Math.Clamp(tint.A, 0, 1) * Math.Min(gain, 1));
    }
}
