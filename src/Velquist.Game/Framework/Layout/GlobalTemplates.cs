namespace Velquist.Game.Framework.Layout;

/// <summary>The sounds that play on from one scene into the next, where they are found by their names.</summary>
public static class GlobalTemplates
{
    /// <summary>Blows as soon as it is made.</summary>
    public static Template<FXManager> FXWind { get; } = new(parent =>
    {
        var wind = parent.AddLoop("Wind", play: true, keep: true);
        wind.Node.Name = nameof(FXWind);
        return wind;
    });

    public static Template<MusicManager> ThemeSatellites { get; } =
        new(parent => parent.AddMusic(nameof(ThemeSatellites), keep: true));

    public static Template<MusicManager> ThemeSpaceshipLiftoff { get; } =
        new(parent => parent.AddMusic(nameof(ThemeSpaceshipLiftoff), loop: false, keep: true));
}
