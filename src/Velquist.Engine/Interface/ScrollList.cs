using Velquist.Engine.Rendering;

namespace Velquist.Engine.Interface;

/// <summary>Rows of equal height behind a window of its own size. The scrollbar shows only when they do not all fit.</summary>
public sealed class ScrollList : PointerTarget, ILateFrameHook
{
    private float lastDragY;

    /// <summary>A child whose own children are the rows, first at the top.</summary>
    public required Node Content { get; init; }

    public required float RowHeight { get; init; }

    /// <summary>It stands outside this node, which clips what is under it.</summary>
    public required Scrollbar Scrollbar { get; init; }

    private float Overflow => MathF.Max(0, Content.Children.Count * RowHeight - Size.Y);

    /// <summary>Whether the middle of a row lies in the window.</summary>
    public bool Shows(Node row) => MathF.Abs(Content.LocalPosition.Y + row.LocalPosition.Y) <= Size.Y / 2;

    public void OnLateFrame()
    {
        if (Scrollbar.Node.Active != Overflow > 0)
        {
            Scrollbar.Node.Active = Overflow > 0;
        }

        Content.LocalPosition = new(0, Size.Y / 2 + (1 - Scrollbar.Value) * Overflow);
        for (var row = 0; row < Content.Children.Count; row++)
        {
            Content.Children[row].LocalPosition = new(0, -(row + 0.5f) * RowHeight);
        }
    }

    protected internal override void OnDrag(Vector2 point, bool began)
    {
        var y = Node.ToLocal(point).Y;
        if (!began && Overflow > 0)
        {
            Scrollbar.Value -= (y - lastDragY) / Overflow;
        }

        lastDragY = y;
    }

    protected override void OnCreate()
    {
        Node.Attach(new RenderGroup { Clip = Rect.Around(Vector2.Zero, Size) });
        Scrollbar.SetSilently(1);
    }
}
