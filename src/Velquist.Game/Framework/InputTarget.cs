namespace Velquist.Game.Framework;

/// <summary>A thing in a scene that can be tapped or grabbed. The pad's marker takes its shape from it.</summary>
public class InputTarget : SceneObject
{
    public Type type;

    public enum Type
    {
        Select,
        Drag,
    }
}
