/*
 * Flickers in an endless chain: each round waits 5 to 15 seconds, blinks off twice, and ends by
 * starting the next. Swing is independent of it and gives one sideways push per call, which needs
 * a Body on the node.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Props;

/// <summary>A hanging lamp that flickers now and then, and swings when the ground shakes.</summary>
public sealed class CeilingLamp : SceneObject
{
    private const float MIN_FLICKER_INTERVAL = 5;
    private const float MAX_FLICKER_INTERVAL = 15;
    private const float SWING_FORCE = 25000;

    public required LightTexture light;

    public void Swing() => Node.Require<Body>().AddForce(new(Dice.Range(0, 2) == 1 ? -SWING_FORCE : SWING_FORCE, 0));

    protected override void OnStart() => Flicker();

    private static float Moment() => Dice.Range(0.05f, 0.15f);

    /// <summary>
    /// Delays are drawn while the sequence is built, so calling Flicker again, unlike repeating it,
    /// gives every round new ones.
    /// </summary>
    private void Flicker() => Run(new SequenceAnimation(
        Switch(Dice.Range(MIN_FLICKER_INTERVAL, MAX_FLICKER_INTERVAL), on: false),
        Switch(Moment(), on: true),
        Switch(Moment(), on: false),
        Switch(Moment(), on: true),
        new BlockAnimation(Flicker)));

    private BlockAnimation Switch(float delay, bool on) => new(delay, () => light.Node.Active = on);
}
