namespace Velquist.Rehearsal.Playing;

/// <summary>The game did not do what a walkthrough expected of it.</summary>
public sealed class WalkthroughException(string message) : Exception(message);
