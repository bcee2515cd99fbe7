/*
 * Maps a pane's name to the drags that solve it, as fixed data built once when the class is first
 * used; nothing here works out or checks a route.
 */
using Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;
using static Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.LineColor;

namespace Velquist.Rehearsal.Solvers;

/// <summary>The drags that solve each pane of the temple's window: a colour, and the junctions through which it is led.</summary>
public static class PowerSolutions
{
    /// <summary>
    /// Each array keeps its order and its repeats: Necklace lists yellow "QU" three times among its
    /// ten drags, so treating the drags as a set would lose some. Indexing with a name that is not
    /// listed throws.
    /// </summary>
    public static IReadOnlyDictionary<string, (LineColor Color, string Route)[]> ByPane { get; } =
        new Dictionary<string, (LineColor, string)[]>
        {
            // One letter is one junction, so "BCD" leads yellow from B through C to D.
            ["Sun"] = [(Yellow, "BCD")],
            ["Sea"] = [(Yellow, "BCD"), (Yellow, "CE")],
            ["Mountains"] = [(Yellow, "ACMBFGT")],
            ["Rain"] = [(Yellow, "HAR"), (Yellow, "AHKU"), (Yellow, "KHAV"), (Yellow, "AHKT")],
            ["Forest"] = [(Yellow, "KR"), (Yellow, "KPT"), (Yellow, "PQU")],
            ["Shoal"] = [(Yellow, "AHBT"), (Purple, "HCV")],
            ["Worlds"] = [(Yellow, "ABT"), (Yellow, "BN"), (Yellow, "BT"), (Purple, "BAV")],
            ["Crystals"] = [(Purple, "BMN"), (Yellow, "AMBT"), (Purple, "MAV")],
            ["Creature"] =
                [(Yellow, "AMBS"), (Purple, "CBMAV"), (Purple, "AN"), (Purple, "AV"), (Yellow, "BMAR"), (Yellow, "AMBCT")],
            ["Necklace"] =
            [
                (Yellow, "QU"), (Yellow, "QN"), (Yellow, "QU"), (Purple, "RQPLW"), (Purple, "LPQRV"), (Purple, "RS"),
                (Purple, "RV"), (Yellow, "QRY"), (Yellow, "RQPT"), (Yellow, "QU"),
            ],
            ["Dawn"] = [(Yellow, "HO"), (Yellow, "HT")],
        };
}
