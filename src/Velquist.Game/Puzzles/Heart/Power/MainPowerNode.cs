/*
 * Lets a path end at a goal and shows whose current feeds it. Tap has the inherited Toggle add or
 * remove the goal, then ShowPowerOf recolours its light and the nodes below PowerLights from the
 * source that feeds it now. With no source left, the light fades back to its original colour and
 * the running lights are turned off.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Heart.Power;

/// <summary>A goal, at which one path ends. While it is fed, lights run from it to what it powers.</summary>
public sealed class MainPowerNode : PowerNode
{
    public const string POWER_LIGHTS = "PowerLights";

    private IReadOnlyList<Node> PowerLights => Node[POWER_LIGHTS].Children;

    public override bool Tap(PowerNodePanel panel, StartPowerNode? lastOwnerNode)
    {
        if (lastOwnerNode is null || !Toggle(panel, lastOwnerNode))
        {
            return false;
        }

        // Toggle has already changed the path, so finding this goal at its end means that it was
        // just added, not taken off.
        var joined = lastOwnerNode.End == this;
        if (joined)
        {
            Play($"HeartPowerMainNode{lastOwnerNode.typeIndex + 1}");
        }

        // One path may leave while another stays.
        ShowPowerOf(joined ? lastOwnerNode : panel.HoldersOf(this).FirstOrDefault());
        return true;
    }

    public void StopPowerLights() => TurnPowerLights(false);

    private void ShowPowerOf(StartPowerNode? source)
    {
        StopAllAnimations();
        Run(new LightTextureColorAnimation(Light, COLOR_TIME, source?.GetLightColor() ?? originalColor));
        TurnPowerLights(source is not null);
        if (source is null)
        {
            return;
        }

        foreach (var child in PowerLights)
        {
            child.Get<LightTexture>()?.Color = source.GetLightColor();
        }
    }

    private void TurnPowerLights(bool on)
    {
        foreach (var child in PowerLights)
        {
            child.Get<LightFollowPath>()?.Turn(on);
        }
    }
}
