namespace Velquist.Engine.Physics;

/// <summary>
/// A component that is told, in the physics step, when a collider of its node
/// and another overlap and one is a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>At every step of the overlap after the first.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>When they move apart. A collider that is switched off leaves without a word.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
