namespace Velquist.Game.Framework;

/// <summary>A button that tints every picture and text on its node and below it, not just those it was given.</summary>
public sealed class MultiGraphicButton : Button
{
    protected override void OnCreate()
    {
        Graphics = [.. Node.AllBelow<Renderer>().Where(graphic => graphic.Node.ActiveInScene)];
        base.OnCreate();
    }
}
