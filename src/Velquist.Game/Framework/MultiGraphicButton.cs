namespace Velquist.Game.Framework;

/// <summary>A button that tints every picture and text on its node and below it, without being given a list.</summary>
public sealed class MultiGraphicButton : Button
{
    private Renderer[]? graphics;

    public override IReadOnlyList<Renderer> Graphics =>
        graphics ??= [.. Node.AllBelow<Renderer>().Where(graphic => graphic.Node.ActiveInScene)];
}
