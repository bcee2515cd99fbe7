using Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.AlienPlanet;

/// <summary>Leads one colour along a route, keeping the pointer a little ahead of its tip.</summary>
public sealed class PowerDrag(Player player, PuzzlePanel puzzle, LineColor color)
{
    private const int POSITIONS_AHEAD = 4;
    private const int STALLED_FRAMES = 12;

    private bool pressed;

    /// <summary>Each channel is followed to its end, or as far as the power will go.</summary>
    public void Lead(string route)
    {
        foreach (var (from, to) in route.Zip(route[1..]))
        {
            var connection = puzzle.connections.Single(channel => channel.Node.Name.All(end => end == from || end == to));
            Follow(connection, forwards: connection.Node.Name[0] == from);
        }

        LetGo();
    }

    private void Follow(Connection connection, bool forwards)
    {
        var junction = connection.GetControlPoint(atStart: forwards);
        if (LineAt(connection, junction) is { } existing)
        {
            LetGo();
            if (!existing.HasLooseEnd)
            {
                return;
            }

            Press(existing.Tip);
        }
        else if (!pressed)
        {
            // Just off the junction, on the side of the colour that is wanted.
            var source = junction.connections.First(other => LineAt(other, junction) is not null);
            Press(source.GetPosition(source.controlPoint1 == junction ? 1 : source.LastIndex - 1));
        }

        var tip = junction.Position;
        for (var still = 0; still < STALLED_FRAMES && LineAt(connection, junction)?.HasLooseEnd != false; still++)
        {
            var ahead = connection.GetClosestPoint(tip).Segment + (forwards ? POSITIONS_AHEAD : -POSITIONS_AHEAD);
            player.GlideTo(puzzle.Node.ToWorld(PointAt(connection, ahead)), frames: 1);
            player.Frames(1);
            if (LineAt(connection, junction) is { } line && line.Tip != tip)
            {
                (tip, still) = (line.Tip, 0);
            }
        }
    }

    /// <summary>Beyond either end it is one step further on, since a pad's cursor may stop just short of its aim.</summary>
    private static Vector2 PointAt(Connection connection, int index)
    {
        var within = Math.Clamp(index, 0, connection.LastIndex);
        var point = connection.GetPosition(within);
        return point + (point - connection.GetPosition(within - Math.Sign(index - within)));
    }

    private Line? LineAt(Connection connection, ControlPoint junction) =>
        connection.lines.Find(line => line.lineColor == color && line.IsAttachedAt(junction));

    private void Press(Vector2 point)
    {
        player.PressAt(puzzle.Node.ToWorld(point));
        pressed = true;
    }

    private void LetGo()
    {
        if (pressed)
        {
            player.Release();
            pressed = false;
        }
    }
}
