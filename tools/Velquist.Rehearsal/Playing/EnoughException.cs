namespace Velquist.Rehearsal.Playing;

/// <summary>Ends a walkthrough early, and successfully: whoever was watching has seen what it came for.</summary>
internal sealed class EnoughException : Exception;
