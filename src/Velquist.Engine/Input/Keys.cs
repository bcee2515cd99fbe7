namespace Velquist.Engine.Input;

/// <summary>The keyboard, of which the game needs one key.</summary>
public static class Keys
{
    /// <summary>Whether the back key (Escape) went down this frame.</summary>
    public static bool BackPressed { get; internal set; }
}
