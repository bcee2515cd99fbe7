using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>A set of the eight by eight blocks into which a tile is divided: one byte to a row.</summary>
internal readonly record struct Blocks(ulong Bits)
{
    public const int ACROSS = 8;
    public const int COUNT = ACROSS * ACROSS;

    /// <summary>A block's side, in texels.</summary>
    public const int SIZE = 31;

    public static Blocks All => new(ulong.MaxValue);

    public bool IsEmpty => Bits == 0;

    public int Count => BitOperations.PopCount(Bits);

    public static SKRectI At(int index) => SKRectI.Create(index % ACROSS, index / ACROSS, 1, 1);

    /// <summary>The texels of a rectangle of blocks.</summary>
    public static SKRectI Texels(SKRectI blocks) =>
        new(blocks.Left * SIZE, blocks.Top * SIZE, blocks.Right * SIZE, blocks.Bottom * SIZE);

    public bool Has(int column, int row) => (Row(row) & (1u << column)) != 0;

    public bool HasAll(SKRectI blocks) => (~Bits & Of(blocks)) == 0;

    public Blocks With(SKRectI blocks) => new(Bits | Of(blocks));

    public Blocks Without(SKRectI blocks) => new(Bits & ~Of(blocks));

    /// <summary>The smallest rectangle of blocks that holds the whole set, which must not be empty.</summary>
    public SKRectI Bounds()
    {
        var columns = Bits | (Bits >> 32);
        columns |= columns >> 16;
        columns |= columns >> 8;
        var across = (uint)(byte)columns;
        var top = BitOperations.TrailingZeroCount(Bits) / ACROSS;
        var bottom = ACROSS - (BitOperations.LeadingZeroCount(Bits) / ACROSS);
        return new(BitOperations.TrailingZeroCount(across), top, 32 - BitOperations.LeadingZeroCount(across), bottom);
    }

    /// <summary>The first run of blocks in the set, extended down for as long as the rows below hold the same run.</summary>
    public SKRectI FirstRectangle()
    {
        var (top, left) = Math.DivRem(BitOperations.TrailingZeroCount(Bits), ACROSS);
        var found = SKRectI.Create(left, top, BitOperations.TrailingZeroCount(~(Row(top) >> left)), 1);
        while (found.Bottom < ACROSS && HasAll(found with { Bottom = found.Bottom + 1 }))
        {
            found.Bottom++;
        }

        return found;
    }

    /// <summary>How many rectangles <see cref="FirstRectangle"/> cuts the set into.</summary>
    public int Rectangles()
    {
        var count = 0;
        for (var rest = this; !rest.IsEmpty; rest = rest.Without(rest.FirstRectangle()))
        {
            count++;
        }

        return count;
    }

    private static ulong Of(SKRectI blocks)
    {
        const ulong FIRST_COLUMN = 0x0101_0101_0101_0101;
        var run = ((1UL << blocks.Width) - 1) << blocks.Left;
        return ((run * FIRST_COLUMN) >> ((ACROSS - blocks.Height) * ACROSS)) << (blocks.Top * ACROSS);
    }

    private uint Row(int row) => (byte)(Bits >> (row * ACROSS));
}
