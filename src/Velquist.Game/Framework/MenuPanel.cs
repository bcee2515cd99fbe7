namespace Velquist.Game.Framework;

/// <summary>The options menu, as the scene handler knows it. It raises its state change to ask to be closed.</summary>
public abstract class MenuPanel : ModalPanel
{
    /// <summary>The one dialog that opens over the menu.</summary>
    public abstract DialogPanel? ResetDialog { get; }

    private Node CanvasNode => Node.GetAbove<Canvas>()?.Node ?? Node;

    public override void Exit() => TakeInput(false);

    internal void ShowCanvas() => CanvasNode.Active = true;

    internal void FadeOutCanvas() => Fade(0, new BlockAnimation(() => CanvasNode.Active = false));
}
