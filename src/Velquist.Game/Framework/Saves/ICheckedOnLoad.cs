namespace Velquist.Game.Framework.Saves;

/// <summary>A saved class with rules of its own, which the reader checks before the game sees the object.</summary>
internal interface ICheckedOnLoad
{
    bool IsSound();
}
