namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>A layer of a mechanism that is not drawn while the sliding parts on top of it are all in place.</summary>
public sealed class CoveredLayer : RenderGroup, ILateFrameHook
{
    /// <summary>Each is in place at its parent's origin.</summary>
    public required Node[] covers;

    public void OnLateFrame() => Alpha = Array.TrueForAll(covers, static cover => cover.LocalPosition == Vector2.Zero) ? 0 : 1;
}
