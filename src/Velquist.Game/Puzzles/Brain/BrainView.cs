namespace Velquist.Game.Puzzles.Brain;

/// <summary>How the brain is looked at. Its works are tiny, so they measure in units of their own.</summary>
public static class BrainView
{
    /// <summary>One of the brain's units, in the world's. Every length in this repair is in the brain's.</summary>
    public const float UNIT = 0.25f;

    /// <summary>Switches off whichever camera is live, and blends to another.</summary>
    public static void TakeOver(this VirtualCamera camera)
    {
        SceneHandler.SharedInstance.ActiveVirtualCamera?.Node.Active = false;
        camera.BringToFront();
    }
}
