/*
 * Colour values with componentwise arithmetic, which treats alpha like the other three components
 * and clamps nothing. Hex funnels its four notations into one packed number and hands the bytes to
 * Bytes.
 */
using System.Globalization;

namespace Velquist.Engine.Maths;

/// <summary>A colour with straight alpha. Components may leave 0..1; they are clamped only when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text)
    {
        var digits = text.AsSpan().TrimStart('#');
        digits = digits.Length switch
        {
            3 or 4 => string.Concat(digits.ToArray().Select(digit => new string(digit, 2))),
            6 or 8 => digits,
            _ => throw new FormatException($"\"{text}\" is not a colour."),
        };
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Without alpha digits, the colour moves up a byte and gets full alpha: ff8800 becomes
        // ff8800ff.
        var rgba = digits.Length > 6 ? value : (value << 8) | 0xff;
        return Bytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// From 1 upwards it returns the target itself, free of rounding, so a finished fade lands
    /// exactly; below 0 it stays at the start.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => t >= 1 ? to : from + ((to - from) * Math.Max(t, 0));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Alpha is scaled too: White * 0.5 is half transparent.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
