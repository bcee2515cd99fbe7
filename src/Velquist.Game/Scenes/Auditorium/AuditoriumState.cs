/*
 * Keeps one flag that is saved under the name in the attribute.
 */
using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Scenes.Auditorium;

/// <summary>The auditorium's saved progress.</summary>
[SavedAs("AuditoriumState")]
public sealed class AuditoriumState : PanelState
{
    public bool androidKickedChair;
}
