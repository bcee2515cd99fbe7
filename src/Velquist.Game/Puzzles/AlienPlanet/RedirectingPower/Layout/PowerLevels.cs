using static Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.LineColor;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Layout;

/// <summary>
/// The eleven puzzles. Channels are whole tens long, with a notch at each ten, and every body of power ends on a five:
/// whether it fits is never a close thing. Goals are at dead ends only.
/// </summary>
public static class PowerLevels
{
    public static readonly PowerLevel[] OUTER =
    [
        // A chain. The demonstration hand needs it listed from the goal back.
        new("Sun", new("CD", Goal: Yellow), new("BC"), new("AB", Yellow, -45)),

        // Too short until it joins a second line.
        new("Sea", new("AB", Yellow, -25), new("BC"), new("CD", Yellow, -30), new("CE", Goal: Yellow)),

        // The direct ways are too long to cross.
        new("Mountains",
            new("SA", Yellow, -35), new("AB"), new("AC"), new("CM"), new("MB"), new("BF"), new("FG"), new("MG"), new("CE"),
            new("EG"), new("GT", Goal: Yellow)),

        // Each reserve brings the next within reach.
        new("Rain",
            new("SH", Yellow, -25), new("HA"), new("AR", Yellow, -20), new("AV", Yellow, -10), new("HK"),
            new("KU", Yellow, -10), new("KT", Goal: Yellow)),

        // One colour to two goals, by the shortest way between them.
        new("Forest",
            new("SK", Yellow, -65), new("KR", Yellow, -30), new("KP"), new("KQ"), new("PQ"), new("PT", Goal: Yellow),
            new("QU", Goal: Yellow)),

        // Two colours share a junction.
        new("Shoal",
            new("UH", Purple, -35), new("HC"), new("CV", Goal: Purple), new("SA", Yellow, -35), new("AH"), new("HB"),
            new("BT", Goal: Yellow)),

        // One bridge for both, and room for only one tail.
        new("Worlds",
            new("SA", Yellow, -45), new("UB", Purple, -45), new("AB"), new("BN"), new("BT", Goal: Yellow),
            new("AV", Goal: Purple)),
    ];

    public static readonly PowerLevel[] INNER =
    [
        // Each lies before the other's goal, and only one fits the siding.
        new("Crystals",
            new("AV", Yellow, 30, Goal: Purple), new("AM", Yellow, 15), new("MN"), new("MB"),
            new("BT", Purple, 35, Goal: Yellow)),

        // Yellow must grow, but not before it has let purple by.
        new("Creature",
            new("AV", Yellow, 25, Goal: Purple), new("AR", Yellow, -20), new("AN"), new("AM"), new("MB"), new("BS"), new("BC"),
            new("CT", Purple, 35, Goal: Yellow)),

        // Each colour's reserve lies at the other's end of one corridor.
        new("Necklace",
            new("LP", Yellow, -15), new("PQ", Yellow, 30), new("QR", Yellow, 10), new("LW", Purple, -20), new("RS", Purple, 35),
            new("RY", Yellow, -20), new("QN"), new("PT", Goal: Yellow), new("QU", Goal: Yellow), new("RV", Goal: Purple)),

        // The near goal, the source, and the heart, which is out of reach. The story relies on this order.
        new("Dawn", new("HT", Goal: Yellow), new("HS", Yellow, 75), new("OH", Goal: Yellow) { GoalAtStart = true }),
    ];
}
