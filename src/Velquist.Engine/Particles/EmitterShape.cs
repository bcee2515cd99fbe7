namespace Velquist.Engine.Particles;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius, heading outwards.</summary>
    Disc,

    /// <summary>At the radius, heading outwards.</summary>
    Ring,

    /// <summary>Along the x axis within the radius, heading in the emitter's direction.</summary>
    Jet,

    /// <summary>Anywhere in the box, heading in the emitter's direction.</summary>
    Box,
}
