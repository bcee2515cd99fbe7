namespace Velquist.Game.Framework;

/// <summary>Marks a pulse element that may also swell as it lights up.</summary>
public sealed class Interactive : SceneObject
{
    public bool scaleOnPulse;
}
