using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Auditorium;

/// <summary>The hall under the mesa.</summary>
public sealed class AuditoriumPanel : AndroidWalkingPanel
{
    public required VirtualCamera androidWalkingCamera;
    public required ColorGrading auditoriumColorGrading;
    public required CircuitTexture doorCircuit;
    public required Node[] fadeTransforms;

    public State state;

    public enum State
    {
        FuseBox,
        Standing,
    }

    public override PanelState CreatePanelState() => new AuditoriumState();

    public bool OnReturnButtonClick() => state != State.FuseBox;

    public void KickChair() => ((AuditoriumState)PanelState).androidKickedChair |= !RestoringState;

    public void RestoreState(bool active)
    {
        if (active)
        {
            android.Node.SetSorting("Default", -2100);
            android.SetLocalPosition(HandlerAs<BeaconHandler>().androidAuditoriumFinalPosition);
            Array.ForEach(fadeTransforms, wall => wall.Art().Alpha = 0);
            androidWalkingCamera.Node.Active = true;
            handler.SetCurrentPanel(this);
        }
    }

    public void StartTheatre(bool coldIntro)
    {
        if (coldIntro)
        {
            PlayerData.SharedInstance.gameScene = GameScene.Room;
            handler.SaveState((int)BeaconHandler.State.Intro);
            HandlerAs<BeaconHandler>().Wind.Node.DestroyNow();
            Scene.Load(nameof(GameScene.Halvorine));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        onStateChanged += _ =>
        {
            androidWalkingCamera.Node.Active = false;
            HandlerAs<BeaconHandler>().ExitAuditorium();
        };
    }
}
