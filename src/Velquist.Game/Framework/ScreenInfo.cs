namespace Velquist.Game.Framework;

/// <summary>Picking: which thing a touch means.</summary>
public static class ScreenInfo
{
    public static T? GetClosestBehaviour<T>(
        IEnumerable<T> behaviours, Vector2 point, float maxDistance, Func<T, Vector2>? offsetFunc = null)
        where T : Component => GetClosestBehaviour(behaviours, point, maxDistance, offsetFunc, out _);

    /// <summary>The nearest that lies strictly within the distance, once shifted by its offset. The first wins a tie.</summary>
    public static T? GetClosestBehaviour<T>(
        IEnumerable<T> behaviours, Vector2 point, float maxDistance, Func<T, Vector2>? offsetFunc, out float minDistance)
        where T : Component
    {
        T? closest = null;
        minDistance = float.MaxValue;
        foreach (var behaviour in behaviours)
        {
            var distance = Vector2.Distance(behaviour.Node.Position + (offsetFunc?.Invoke(behaviour) ?? Vector2.Zero), point);
            if (distance < maxDistance && distance < minDistance)
            {
                closest = behaviour;
                minDistance = distance;
            }
        }

        return closest;
    }

    /// <summary>Whether the node is part of a canvas, and so lives in the overlay's space.</summary>
    public static bool IsInterface(this Node node) => node.GetAbove<Canvas>() is not null;
}
