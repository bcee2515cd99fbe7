namespace Velquist.Engine.Particles;

/// <summary>The built-in faces of particles.</summary>
public enum ParticleLook
{
    /// <summary>A bright core in a soft halo: dust, embers, energy.</summary>
    Glow,

    /// <summary>An even, coreless blur: haze, atmospheres, nebulae.</summary>
    Haze,

    /// <summary>A disc with a soft rim: specks, bubbles, lights out of focus.</summary>
    Dot,

    /// <summary>A point of light with four rays.</summary>
    Star,

    /// <summary>A ragged puff.</summary>
    Smoke,

    Ring,

    /// <summary>A thin dash that points the way it flies: sparks, rain, passing stars.</summary>
    Streak,

    /// <summary>Unseen itself, it makes what is behind it waver like hot air.</summary>
    Heat,
}
