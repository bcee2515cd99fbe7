using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>The cerebellum as any scene may show it: whole, lit and spinning.</summary>
public static class CerebellumLayout
{
    internal const string ART = "Cerebellum";

    private const float DRAWN_RADIUS = 94;

    private static readonly string[] PIECES = ["Fan", "Drop", "Arch", "Hammer", "Arrow", "Boot"];

    /// <param name="radius">In the parent's units.</param>
    /// <param name="order">The one sorting order that all of it takes.</param>
    public static Cerebellum Build(Node parent, Vector2 at, float radius, int order)
    {
        var wheel = parent.AddArt(ART, "Wheel", at, order);
        wheel.LocalScale = new(radius / DRAWN_RADIUS);
        wheel.Art("Light").Color = LightLayout.POWER;
        foreach (var name in PIECES)
        {
            var socket = wheel[name + "Socket"];
            var piece = wheel.AddArt(ART, name, order: order);
            piece.CopyLocalPose(socket);
            piece["Contacts"].Active = false;
            socket.Active = false;
        }

        return wheel.Attach(new Cerebellum { rotateAlways = true });
    }
}
