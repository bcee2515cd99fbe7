namespace Velquist.Game.Toolkit.Text;

/// <summary>
/// Dark glass behind a left-aligned text, so that it reads on any background. It has a bright rule at the left and melts away
/// at the right; it grows with the text and fades with it.
/// </summary>
public sealed class TextPlate : Component, ILateFrameHook
{
    private const float SIDE_PADDING = 20;
    private const float PADDING = 11;
    private const float RULE_WIDTH = 3;
    private const float HAIRLINE = 1;
    private const float MELT_WIDTH = 56;

    /// <summary>The share of its way to a new height that it goes in a frame.</summary>
    private const float EASE = 0.35f;

    private static readonly Color GLASS = Color.Hex("#040a10e0");

    public required TextRenderer text;
    public required Color accent;

    /// <summary>Whether it spans the text's whole box, however little has been typed.</summary>
    public bool fillsBox;

    private readonly List<Vector2> corners = [];
    private readonly List<Color> colors = [];
    private Vector2 size;

    private MeshRenderer Mesh => field ??= Node.Attach(new MeshRenderer { Vertices = [], SortingOrder = text.SortingOrder - 1 });

    public void OnLateFrame()
    {
        Mesh.Alpha = text.Text.Length > 0 ? text.Alpha : 0;
        var wanted = text.PreferredSize with { X = fillsBox ? text.Box.X : text.PreferredSize.X };
        if (wanted == size)
        {
            return;
        }

        var isGrowing = Mesh.Alpha > 0 && wanted.Y - size.Y > HAIRLINE;
        size = wanted with { Y = isGrowing ? float.Lerp(size.Y, wanted.Y, EASE) : wanted.Y };
        Reshape();
    }

    private void Reshape()
    {
        var left = (-text.Box.X / 2) - SIDE_PADDING;
        var right = (-text.Box.X / 2) + size.X;
        var top = (text.Alignment == TextAlignment.TopLeft ? 0 : size.Y / 2) + PADDING;
        var bottom = top - size.Y - (2 * PADDING);
        var hairline = accent.WithAlpha(0.4f);
        corners.Clear();
        colors.Clear();
        AddQuad(new(left, bottom), new(right, top), GLASS, GLASS);
        AddQuad(new(right, bottom), new(right + MELT_WIDTH, top), GLASS, GLASS.WithAlpha(0));
        AddQuad(new(left, bottom), new(left + MELT_WIDTH, top), accent.WithAlpha(0.13f), accent.WithAlpha(0));
        AddQuad(new(left, top - HAIRLINE), new(right + MELT_WIDTH, top), hairline, hairline.WithAlpha(0));
        AddQuad(new(left, bottom), new(right + MELT_WIDTH, bottom + HAIRLINE), hairline, hairline.WithAlpha(0));
        AddQuad(new(left, bottom), new(left + RULE_WIDTH, top), accent, accent);
        Mesh.Vertices = [.. corners];
        Mesh.Colors = [.. colors];
        Mesh.Triangles ??= [.. Enumerable.Range(0, corners.Count)];
    }

    private void AddQuad(Vector2 min, Vector2 max, Color left, Color right)
    {
        corners.AddRange([min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)]);
        colors.AddRange([left, right, right, left, right, left]);
    }
}
