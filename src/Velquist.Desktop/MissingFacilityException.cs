namespace Velquist.Desktop;

/// <summary>This machine lacks something that the game cannot run without. The message is for the player.</summary>
public sealed class MissingFacilityException(string facility, string? detail = null)
    : Exception($"Velquist needs {facility}{(string.IsNullOrEmpty(detail) ? "" : $" ({detail})")}.");
