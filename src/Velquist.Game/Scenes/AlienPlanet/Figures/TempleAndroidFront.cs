/*
 * Puts the face view into its floating state and sets the six cable fields swaying, each on an
 * endless rotation that the base class builds.
 */
namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>The temple android's face.</summary>
public sealed class TempleAndroidFront : TempleAndroidView
{
    public required Node topFrontCables;
    public required Node topBackCables;
    public required Node leftCables1;
    public required Node leftCables2;
    public required Node rightBackCables;
    public required Node bottomCables;

    protected override void OnStart()
    {
        SetAnimationState(AnimationState.Floating);
        // The numbers are seconds per swing and the two end angles, so this cable takes 5 s to go
        // from -3 to 5 and back.
        StartCableAnimation(topFrontCables, 2.5f, -3, 5);
        StartCableAnimation(topBackCables, 3, -5, 3);
        StartCableAnimation(leftCables1, 6, -8, 9);
        StartCableAnimation(leftCables2, 6, -8, 9);
        StartCableAnimation(rightBackCables, 7, -4, 8);
        StartCableAnimation(bottomCables, 4, -8, 4);
    }
}
