namespace Velquist.Game.Framework;

/// <summary>A long sound that follows the effects volume.</summary>
public class FXManager : AudioSourceManager
{
    public override float Volume => OptionsData.SharedInstance.fxVolume;
}
