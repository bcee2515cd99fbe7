using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Eye;

/// <summary>The repair of the android's eye.</summary>
public sealed class EyePanel : RepairAttemptPanel
{
    public required Pupil pupil;

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override int ErrorIndex => (int)AndroidRepairComponent.Eye;

    public override bool CanReturn => !IsComplete;

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        SaveState(COMPLETE);
        OnRestoreState(active: true);
        return true;
    }

    protected override void OnRestoreState(bool active)
    {
        if (IsComplete)
        {
            TurnOnRepairCompleteAndroidCircuits();
        }

        if (IsComplete && active)
        {
            OnRepairComplete();
        }
    }

    protected override void OnInitialAnimationComplete() => handler.returnButton.Toggle(true);
}
