namespace Velquist.Game.Framework;

/// <summary>A close-up: it swaps the live camera for its own, and reports the first tap so that its owner can end it.</summary>
public class FocusPanel : SceneHandlerPanel
{
    public required VirtualCamera focusCamera;

    private VirtualCamera? activeVirtualCamera;

    public override PanelType PanelType => PanelType.Other;

    public override void Run()
    {
        activeVirtualCamera = handler.ActiveVirtualCamera;
        activeVirtualCamera?.Node.Active = false;
        focusCamera.Node.Active = true;
    }

    public override void Exit()
    {
        focusCamera.Node.Active = false;
        activeVirtualCamera?.Node.Active = true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        RaiseStateChanged();
        return true;
    }
}
