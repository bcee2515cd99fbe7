namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>Puts the android in the evening's light: nearly a silhouette on the cliff, and warmed in the valley.</summary>
public sealed class DuskTint : Component, ILateFrameHook
{
    private static readonly Color againstTheSun = Color.Hex("#5e3c62");
    private static readonly Color inTheValley = Color.Hex("#f2d0d6");

    public required Node cliff;

    private bool? wasOnCliff;

    public void OnLateFrame()
    {
        var onCliff = Node.Parent == cliff;
        if (onCliff == wasOnCliff)
        {
            return;
        }

        wasOnCliff = onCliff;
        foreach (var picture in Node.AllBelow<PictureRenderer>())
        {
            if (picture.Blend == Blend.Normal)
            {
                picture.Tint = onCliff ? againstTheSun : inTheValley;
            }
        }
    }
}
