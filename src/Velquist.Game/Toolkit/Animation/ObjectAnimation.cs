/*
 * Gives an animation a typed object and a test for its loss.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>An animation of one object.</summary>
public class ObjectAnimation<T>(T? obj) : GenericAnimation(obj)
    where T : class
{
    public readonly T? obj = obj;

    /// <summary>
    /// Types other than nodes and components count as missing only when null.
    /// </summary>
    [MemberNotNullWhen(false, nameof(obj))]
    protected bool IsMissing => obj is null or Node { IsDestroyed: true } or Component { IsDestroyed: true };
}
