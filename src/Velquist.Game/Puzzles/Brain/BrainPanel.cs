using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Brain;

/// <summary>The repair of the android's brain.</summary>
public sealed class BrainPanel : RepairAttemptPanel
{
    public required Node partsTransform;

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override int ErrorIndex => (int)AndroidRepairComponent.Brain;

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
