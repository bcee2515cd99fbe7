using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Hands out rectangles of a square and takes them back. Each one handed out is cut from a free space, leaving the rest as
/// two free strips; when both halves of a cut are free again they are joined, so that a square emptied is whole again.
/// The spaces of joined cuts are kept for the next cuts: tiles come and go on every frame of a zoom.
/// </summary>
internal sealed class Packing
{
    private readonly Stack<Space> spare = [];
    private readonly Space root;

    public Packing(int side) => root = new Space(spare).Reset(SKRectI.Create(side, side), null);

    public bool IsEmpty => root.IsFree;

    /// <summary>The tightest free space that holds the size, with the size cut from its corner; null when none holds it.</summary>
    public Space? Take(int width, int height)
    {
        if (Tightest(root, width, height) is not { } space)
        {
            return null;
        }

        // The cut across the longer leftover leaves one large strip rather than two middling ones.
        var isAcrossFirst = space.Area.Width - width > space.Area.Height - height;
        space = isAcrossFirst ? space.Cut(width, across: true) : space.Cut(height, across: false);
        space = isAcrossFirst ? space.Cut(height, across: false) : space.Cut(width, across: true);
        space.IsUsed = true;
        return space;
    }

    public void Give(Space space)
    {
        space.IsUsed = false;
        for (var parent = space.Parent; parent is { First.IsFree: true, Second.IsFree: true }; parent = parent.Parent)
        {
            parent.Join();
        }
    }

    private static Space? Tightest(Space space, int width, int height)
    {
        if (space.Area.Width < width || space.Area.Height < height || space.IsUsed)
        {
            return null;
        }

        if (space.First is null)
        {
            return space;
        }

        var (first, second) = (Tightest(space.First, width, height), Tightest(space.Second!, width, height));
        return first is null || (second is not null && Area(second) < Area(first)) ? second : first;

        static long Area(Space space) => (long)space.Area.Width * space.Area.Height;
    }

    /// <summary>A rectangle of the square: free, handed out, or cut in two.</summary>
    internal sealed class Space(Stack<Space> spare)
    {
        public SKRectI Area { get; private set; }

        public Space? Parent { get; private set; }

        public Space? First { get; private set; }

        public Space? Second { get; private set; }

        public bool IsUsed { get; set; }

        public bool IsFree => !IsUsed && First is null;

        /// <summary>The first part of a cut at so many texels from the left edge (across) or the top; the whole if it fits exactly.</summary>
        public Space Cut(int at, bool across)
        {
            if (at == (across ? Area.Width : Area.Height))
            {
                return this;
            }

            var (first, second) = across
                ? (Area with { Right = Area.Left + at }, Area with { Left = Area.Left + at })
                : (Area with { Bottom = Area.Top + at }, Area with { Top = Area.Top + at });
            (First, Second) = (Make(first), Make(second));
            return First;
        }

        public void Join()
        {
            spare.Push(First!);
            spare.Push(Second!);
            (First, Second) = (null, null);
        }

        public Space Reset(SKRectI area, Space? parent)
        {
            (Area, Parent, IsUsed) = (area, parent, false);
            return this;
        }

        private Space Make(SKRectI area) => (spare.TryPop(out var space) ? space : new Space(spare)).Reset(area, this);
    }
}
