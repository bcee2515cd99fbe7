namespace Velquist.Engine.Services;

public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    SoftImpact,
    RigidImpact,
    Success,
    Failure,
    Warning,
}

/// <summary>Vibration. A desktop has no motor, so nothing listens there.</summary>
public static class Haptics
{
    public static event Action<HapticType>? Played;

    public static bool Enabled { get; set; } = true;

    public static void Play(HapticType type)
    {
        if (Enabled)
        {
            Played?.Invoke(type);
        }
    }
}
