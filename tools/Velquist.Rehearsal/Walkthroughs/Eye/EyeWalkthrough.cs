using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Rehearsal.Walkthroughs.Eye;

/// <summary>Through the eye's three discs, its covers and its lasers.</summary>
public sealed class EyeWalkthrough() : RepairWalkthrough(AndroidRepairComponent.Eye);
