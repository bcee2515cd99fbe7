using Velquist.Game.Framework;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Walkthroughs.Lab;
using State = Velquist.Game.Scenes.Room.RoomHandler.State;

namespace Velquist.Tests.Game.Scenes.Room;

public class FinishedRepairTests
{
    /// <summary>
    /// The eye and the brain are resumed finished, and the heart is played to its end: none of them may leave work running
    /// where nobody can see it, under a shut lid or on the tray back in the chest, for the rest of the chapter.
    /// </summary>
    [Fact]
    public void NothingHiddenInAFinishedRepairGoesOnRunning() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.UsingConsole, "EyePanel", "BrainPanel");
        LabWalkthrough.Repair(player, room, AndroidRepairComponent.Heart);
        player.WaitForControl();
        player.Wait(2);

        Assert.True(room.AllAndroidErrorsSolved());
        Assert.Empty(Running(room.heartPanel.trayTransform));
        Assert.DoesNotContain(new[] { room.eyePanel.Node, room.brainPanel.Node }.SelectMany(Running), IsHidden);
    });

    /// <summary>Whatever asks for a call every frame or physics step, is touched by triggers, or has animations to step.</summary>
    private static IEnumerable<Component> Running(Node node) => node.AllBelow<Component>().Where(static component =>
        component.IsLive
        && (component is IFrameHook or ILateFrameHook or IPoseHook or IPhysicsStepHook or Collider
            || component is SceneObject sceneObject && sceneObject.GetAnimationsCount() > 0));

    private static bool IsHidden(Component component)
    {
        for (var node = component.Node; node is not null; node = node.Parent)
        {
            if (node.Get<RenderGroup>() is { IsLive: true, Alpha: <= 0 })
            {
                return true;
            }
        }

        return false;
    }
}
