namespace Velquist.Game.Framework;

/// <summary>The bundle of everything that several scenes share. It is never unloaded.</summary>
public static class GlobalAssetBundle
{
    public static AssetBundle SharedInstance => Content.Global;
}
