using Velquist.Game.Puzzles.Eye.Iris.Layout;
using Token = Velquist.Game.Puzzles.Eye.Iris.Layout.IrisLevel.Token;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Searches a disc of the iris, breadth first, over where each token lies and how it is turned.</summary>
public sealed class IrisSolver(IrisLevel level)
{
    /// <summary>The fewest moves that gather the tokens on the goal; null if nothing does.</summary>
    public Move[]? Solve(IEnumerable<Token> tokens) =>
        Explore(tokens).FirstOrDefault(found => found.Tokens.All(token => token.Node == IrisLevel.GOAL)).Moves;

    /// <summary>Every position that play can reach, nearest first, with the way there.</summary>
    public IEnumerable<(Token[] Tokens, Move[] Moves)> Explore(IEnumerable<Token> start)
    {
        Queue<(Token[] Tokens, Move[] Moves)> open = new([([.. start], [])]);
        HashSet<string> seen = [];
        while (open.TryDequeue(out var position))
        {
            if (!seen.Add(string.Concat(position.Tokens)))
            {
                continue;
            }

            yield return position;
            foreach (var from in position.Tokens.Select(token => token.Node).Distinct())
            {
                foreach (var move in Neighbours(from).Select(to => new Move(from, to)))
                {
                    open.Enqueue((After(position.Tokens, move), [.. position.Moves, move]));
                }
            }
        }
    }

    private static int Turned(int angle, int clockwise) => (angle + 360 - clockwise) % 360;

    private IEnumerable<string> Neighbours(string node) =>
        level.Links.Select(IrisLevel.EndsOf)
            .Where(link => link.From == node || link.To == node)
            .Select(link => link.From == node ? link.To : link.From);

    private Token[] After(Token[] tokens, Move move)
    {
        var turn = IrisLevel.IsRotator(move.To) ? 90 : 0;
        var target = turn == 0 ? move.To : Neighbours(move.To).FirstOrDefault(node => node != move.From, move.From);
        var moving = tokens.Where(token => token.Node == move.From).ToList();
        var waiting = tokens.Where(token => token.Node == target).Except(moving).ToList();
        var rests = waiting.Count == 0 || waiting.Exists(own =>
            moving.Exists(arriving => Math.Abs(own.Number - arriving.Number) == 1 && own.Angle == Turned(arriving.Angle, turn)));
        var (node, total) = rests ? (target, turn) : (move.From, 2 * turn);
        return [.. tokens.Select(token => moving.Contains(token) ? new(token.Number, node, Turned(token.Angle, total)) : token)];
    }

    /// <summary>A drag from one node to its neighbour.</summary>
    public readonly record struct Move(string From, string To);
}
