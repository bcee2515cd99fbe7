/*
 * Starts the profile's cables swaying as soon as it starts, but leaves the animation state alone
 * until Appear is called; a second call while it is already appearing changes nothing.
 */
namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>The temple android in profile, as it first swims in and as it dies.</summary>
public sealed class TempleAndroidSide : TempleAndroidView
{
    public required Node mainCable1;
    public required Node mainCable2;
    public required Node mainCable3;
    public required Node secCablesMidTop;
    public required Node secCablesMidBottom;
    public required Node secCablesBottom;
    public required PictureRenderer eye;

    public void Appear() => SetAnimationState(AnimationState.Appearing);

    protected override void OnStart()
    {
        // Unequal durations keep the cables out of step: full cycles of 8 s and 10 s bring the
        // first two back together only every 40 s.
        StartCableAnimation(mainCable1, 4, -5, 7);
        StartCableAnimation(mainCable2, 5, -7, 5);
        StartCableAnimation(mainCable3, 5.5f, -8, 9);
        StartCableAnimation(secCablesMidTop, 6, -4, 8);
        StartCableAnimation(secCablesMidBottom, 7, -8, 4);
        StartCableAnimation(secCablesBottom, 7.5f, -10, 11);
    }
}
