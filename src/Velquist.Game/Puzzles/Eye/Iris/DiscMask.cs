namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>Lets a finished disc slide away under the rim of the socket, and switches it off once it is out of sight.</summary>
public sealed class DiscMask : Component, ILateFrameHook
{
    public required Node socket;
    public required float socketRadius;
    public required float discRadius;

    public void OnLateFrame()
    {
        var offCenter = Vector2.Distance(Node.Position, socket.Position);
        if (offCenter > socketRadius + discRadius)
        {
            Node.Active = false;
        }
        else if (offCenter > socketRadius - discRadius)
        {
            foreach (var picture in Node.AllBelow<PictureRenderer>())
            {
                picture.RevealCenter = picture.Node.ToLocal(socket.Position);
                picture.RevealRadius = socketRadius / picture.Node.WorldScale.X;
            }
        }
    }
}
