/*
 * Stores each drive's repair as a string of direction initials, picked by zero-based drive number
 * and turned into directions on request.
 */
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Rehearsal.Solvers;

/// <summary>A shortest way to repair each of the beacon's drives, found by breadth-first search.</summary>
public static class HardDriveSolutions
{
    private static readonly string[] moves =
    [
        "RRRLLD",
        "UUUDDDLLR",
        "UURRUUUDDL",
        "RRDRDLDLUDL",
        "UULLUDDLRRRRR",
        "UURRRDRUUDLRRD",
        "UUUDDLLLLLLLRRRR",
        "URRRLLDDRRDRDRUU",
        "DDRRDUULLRRRDURRRR",
        "LLLULUUUUDDLLLLLRRR",
        "LLLLULLLLLLURUUURDDRDRR",
    ];

    public static GridDirection[] For(int drive) => Directions(moves[drive]);

    /// <summary>
    /// The letter's place in "URDL" is the enum value, so `GridDirection` must keep that order from
    /// 0: "RLD" becomes 1, 3, 2.
    /// </summary>
    public static GridDirection[] Directions(string initials) =>
        [.. initials.Select(initial => (GridDirection)"URDL".IndexOf(initial))];
}
