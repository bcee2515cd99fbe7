namespace Velquist.Game.Framework;

/// <summary>How a panel's comings and goings are sent to analytics.</summary>
public enum PanelType
{
    PuzzleSet,
    Puzzle,
    Other,
}
